/*
 * Checks the offline queue: what is kept, when it is saved, how fast it is sent and when it is
 * thrown away. Tests switch Machine.IsOnline or the HTTP answers, let time pass, and compare the
 * recorded calls with the saved preference. The saved text is one string of JSON bodies that
 * OBBrokenNetworkLog.Parse splits again. A counting store wrapped around the host's own store
 * shows how often that string is written.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class TrackerQueueTests : PlatformTest
{
    /// <summary>
    /// Static because the constructor hands it to the base class, where instance members cannot be
    /// used yet.
    /// </summary>
    private static readonly CountingStore Saves = new();

    public TrackerQueueTests()
        : base(host => host with { Store = Saves.Over(host.Store!) })
    {
    }

    /// <summary>
    /// Reads the store and not the memory of the queue, so it shows only what would survive a
    /// restart. A missing entry reads as empty.
    /// </summary>
    private string SavedQueue => Store.Saved.GetValueOrDefault(OBBrokenNetworkLog.OBKeyName) as string ?? "";

    [Fact]
    public void Keeps_what_is_tracked_offline_and_sends_it_later_unchanged_five_a_frame()
    {
        StartTracker();
        Machine.IsOnline = false;
        for (int i = 0; i < 12; i++)
            OrlenbrookHelper.Track("useCoin", i);
        // Time enough for the waiting events to be written to the store.
        Seconds(1.1);
        Assert.Empty(Web.Calls);
        Assert.Equal(12, OBBrokenNetworkLog.Parse(SavedQueue).Count);

        // The body is compared after the clock has moved an hour, so a body rebuilt on sending,
        // with a new time, would fail.
        string first = OBBrokenNetworkLog.Parse(SavedQueue)[0];
        Clock.Now += TimeSpan.FromHours(1);
        Machine.IsOnline = true;
        var sentPerFrame = new List<int>();
        for (int frame = 0; frame < 4; frame++)
        {
            int before = Web.Calls.Count;
            Frames();
            sentPerFrame.Add(Web.Calls.Count - before);
        }

        // Twelve events at five a frame leave as 5, 5 and 2, and the fourth frame has nothing
        // left.
        Assert.Equal([5, 5, 2, 0], sentPerFrame);
        Assert.Equal(first, Web.Calls[0].Body);
        Assert.Equal("", SavedQueue);
    }

    [Fact]
    public void A_first_run_offline_keeps_its_install_reports_and_sends_them_once_online_and_only_once()
    {
        Machine.IsOnline = false;
        StartTracker(isFirstRun: true);
        Seconds(1.1);
        Assert.Empty(Posted());
        Assert.Equal(["install", "deviceinfo"], OBBrokenNetworkLog.Parse(SavedQueue).Select(body => Read(body).Action));

        KillAndRestart();
        // Init is called directly because StartTracker would set the first-run marks itself, and
        // hide whether the first run had saved them.
        OrlenbrookHelper.Init(Hosts.AppId, AppKey);
        Machine.IsOnline = true;
        Frames(2);

        Assert.Equal(["install", "deviceinfo"], Posted().Select(e => e.Action));
        Assert.Equal("", SavedQueue);
    }

    [Fact]
    public void Rests_half_a_minute_after_a_failed_post_and_drops_what_the_service_refuses()
    {
        StartTracker();
        // The first value picks the answer: 400 refuses the event for good, while 500 leaves it in
        // the queue for another try.
        Web.Answer = call => Read(call.Body!).Values[0] == "refused" ? new HttpAnswer(400, "Nope") : new HttpAnswer(500, "");
        OrlenbrookHelper.Track("task", "refused");
        OrlenbrookHelper.Track("task", "failed");
        Seconds(29);
        Assert.Equal(2, Web.Calls.Count);
        // Twenty-nine seconds of frames may write the queue once or twice, not once a frame.
        Assert.InRange(Saves.QueueSaves, 1, 2);
        Assert.Equal(["failed"], OBBrokenNetworkLog.Parse(SavedQueue).Select(body => Read(body).Values[0]));

        // Now 31 seconds have passed since the failure, so the rest is over and a third call goes
        // out. It fails too, and a further 31 seconds lead to the fourth, which succeeds and
        // empties the queue.
        Seconds(2);
        Assert.Equal(3, Web.Calls.Count);
        Web.Answer = _ => new HttpAnswer(200, "");
        Seconds(31);
        Assert.Equal(4, Web.Calls.Count);
        Assert.Equal("", SavedQueue);
    }

    [Fact]
    public void Sends_and_keeps_nothing_once_analytics_is_refused_including_what_waited()
    {
        Machine.IsOnline = false;
        StartTracker();
        OrlenbrookHelper.Track("useCoin", 1);
        Seconds(1.1);
        Assert.NotEqual("", SavedQueue);

        // A value of 1 means refused. It is set while an event is already saved, so the test
        // covers both the waiting event and the new ones.
        Preferences.Set(Gdpr.ANALYTICS, 1);
        OrlenbrookHelper.Track("useCoin", 2);
        OrlenbrookHelper.TrackADS("interstitial", 3, 4, OrlenbrookHelper.ADS_FAILED.Cooldown);
        Machine.IsOnline = true;
        Frames(5);

        Assert.Empty(Web.Calls);
        Assert.Equal("", SavedQueue);
    }

    [Fact]
    public void With_no_event_host_nothing_is_posted_or_queued()
    {
        // Without hosts, tracking must stay quiet online and offline alike; otherwise a queue
        // would grow that has nowhere to go.
        PlatformSettings.Current = Hosts with { EventsHost = null, InstallHost = null };
        StartTracker(isFirstRun: true);
        OrlenbrookHelper.Track("useCoin", 1);
        Machine.IsOnline = false;
        OrlenbrookHelper.Track("useCoin", 2);
        Seconds(2);

        Assert.Empty(Web.Calls);
        Assert.Equal(0, OBBrokenNetworkLog.Count);
        Assert.Equal("", SavedQueue);
    }

    [Fact]
    public void Loads_the_saved_queue_in_its_pieces_and_keeps_the_newest_two_thousand()
    {
        // Six plus signs enclose an empty piece and the text ends in a separator; both are
        // skipped, so two bodies load.
        Preferences.Set(OBBrokenNetworkLog.OBKeyName, "{\"a\":1}++++++{\"b\":2}+++");
        Machine.IsOnline = false;
        StartTracker();
        Assert.Equal(2, OBBrokenNetworkLog.Count);

        // The two loaded bodies and 2000 new ones make 2002. The oldest two are dropped, so the
        // first one saved is the event with value 0.
        for (int i = 0; i < OBBrokenNetworkLog.SaveMaxNum; i++)
            OrlenbrookHelper.Track("useCoin", i, "a+++b");
        Seconds(1.1);

        IReadOnlyList<string> saved = OBBrokenNetworkLog.Parse(SavedQueue);
        Assert.Equal(OBBrokenNetworkLog.SaveMaxNum, saved.Count);
        Assert.Equal(["0", "a+++b"], Read(saved[0]).Values);
    }

    /// <summary>Counts the saves that wrote the offline queue.</summary>
    private sealed class CountingStore : IPreferenceStore
    {
        private IPreferenceStore _inner = new MemoryStore();

        public int QueueSaves { get; private set; }

        /// <summary>
        /// Starts the count again for a new world and returns itself, so the call can stand
        /// directly in the host expression.
        /// </summary>
        public CountingStore Over(IPreferenceStore inner)
        {
            (_inner, QueueSaves) = (inner, 0);
            return this;
        }

        public IReadOnlyDictionary<string, object> Load() => _inner.Load();

        public bool Commit(IReadOnlyDictionary<string, object?> changes)
        {
            // Counts commits that mention the queue's key, whatever the value, and passes them on
            // unchanged.
            if (changes.ContainsKey(OBBrokenNetworkLog.OBKeyName))
                QueueSaves++;
            return _inner.Commit(changes);
        }
    }
}
