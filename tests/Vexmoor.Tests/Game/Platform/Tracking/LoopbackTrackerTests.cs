/*
 * Runs the partner tracker against a local HttpListener, to check the bytes on the wire and what
 * happens to events when sending fails. The constructor points both partner hosts at the listener
 * and starts Answer, which records each request in _received and replies as _reply says. Tests set
 * the platform answers and the connection state, call StartTracker, track events and then run
 * frames until the requests arrive. Game time moves through Seconds, but the network needs real
 * time, which FramesUntil and Settle provide. SavedQueue shows which events would survive a
 * restart.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

/// <summary>The partner tracker over real HTTP, to a service of its own on this machine.</summary>
public sealed class LoopbackTrackerTests : PlatformTest
{
    private static readonly string Version = typeof(OrlenbrookHelper).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Held here so that a test can end it early and Dispose can close it.
    /// </summary>
    private readonly WebTransport _transport;
    private readonly HttpListener _listener = new();
    private readonly ConcurrentQueue<Received> _received = new();

    /// <summary>How the service answers its Nth request, from 1: the status, the length of the body, and how late.</summary>
    private Func<int, (int Status, int Bytes, int Milliseconds)> _reply = _ => (200, 0, 0);

    public LoopbackTrackerTests()
        : this(new WebTransport(TimeSpan.FromSeconds(2)))
    {
    }

    /// <summary>
    /// A second constructor lets one transport go both to the host, in the base call, and to the
    /// field.
    /// </summary>
    private LoopbackTrackerTests(WebTransport transport)
        : base(host => host with { Http = transport })
    {
        _transport = transport;
        int port = FreePort();
        var service = new Uri($"http://127.0.0.1:{port}");
        // One listener serves as both hosts, so event posts and the install query land in the same
        // queue. This has to be set before StartTracker.
        PlatformSettings.Current = Hosts with { EventsHost = service, InstallHost = service };
        _listener.Prefixes.Add(service + "/");
        _listener.Start();
        // Runs beside the test without being awaited, and ends when Dispose closes the listener.
        _ = Answer();
    }

    private sealed record Received(string Method, string PathAndQuery, string? Sign, string? ContentType, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }

    /// <summary>
    /// Reads what has been written to the store, not the live queue, and gives an empty string when
    /// nothing has been saved.
    /// </summary>
    private string SavedQueue => Store.Saved.GetValueOrDefault(OBBrokenNetworkLog.OBKeyName) as string ?? "";

    [Fact]
    public void Posts_the_example_body_byte_for_byte_signed_with_the_app_key()
    {
        // The answer to 105 becomes the uid in the body, so it must be in place before the tracker
        // starts.
        Bridge.Answers[105] = "device-1";
        StartTracker();
        Clock.Now = DateTime.UnixEpoch.AddSeconds(1_700_000_000);
        // Sent as 1005, since 1000 is added to the level.
        OrlenbrookHelper.Level = 5;

        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_LEVELSTART, 1, "1001");
        FramesUntil(() => !_received.IsEmpty);

        string expected = "{\"app\":\"1093\",\"client\":\"Android\",\"uid\":\"device-1\",\"ver\":\"1.2.0\","
            + "\"confVersion\":1110,\"fbid\":null,\"events\":[{\"action\":\"levelStart\",\"level\":1005,"
            + "\"time\":\"1700000000\",\"v1\":\"1\",\"v2\":\"1001\"}]}";
        // The version comes from the game's assembly, so the expected text stays right when that
        // number changes.
        byte[] body = Encoding.UTF8.GetBytes(expected.Replace("1.2.0", Version, StringComparison.Ordinal));
        Received post = Assert.Single(_received);
        Assert.Equal(("POST", "/track.do", "application/json"), (post.Method, post.PathAndQuery, post.ContentType));
        Assert.Equal(body, post.Body);
        // The signature is the MD5 of the body bytes followed directly by the key, so one changed
        // byte in the body changes it.
        Assert.Equal(Md5([.. body, .. Encoding.UTF8.GetBytes(AppKey)]), post.Sign);
    }

    [Fact]
    public void A_first_run_reports_the_install_and_the_device_and_asks_for_the_install_with_a_signed_query()
    {
        (Bridge.Answers[105], Bridge.Answers[107], Bridge.Answers[106]) = ("device-1", "Desk Top/x", "Android 14");
        StartTracker(isFirstRun: true);
        FramesUntil(() => _received.Count >= 3);

        Assert.Equal(["install", "deviceinfo"], _received.Where(r => r.Method == "POST").Select(r => Read(r.Text).Action));
        Received install = Assert.Single(_received, r => r.Method == "GET");
        // The channel is kept once it is known in a process, so it is left to what an earlier test may have named.
        string channel = Uri.EscapeDataString(KQUtils.GetChannelName() ?? "");
        // The space and slash in the device name are escaped, and "Android 14" is split into a
        // lower-case name and a version.
        string query = $"/installs.do/orlen/1093?id=device-1&network={channel}&country=CN&deviceName=Desk%20Top%2Fx"
            + "&osName=android&osVersion=14";
        Assert.Equal(query, install.PathAndQuery);
        // The signature covers the path and query in their escaped form, just as sent.
        Assert.Equal(Md5(Encoding.UTF8.GetBytes(query + AppKey)), install.Sign);
    }

    [Fact]
    public void What_was_tracked_offline_arrives_once_and_in_order_after_a_restart_and_reconnection()
    {
        Machine.IsOnline = false;
        StartTracker();
        for (int i = 1; i <= 7; i++)
            OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, i);
        // Gives the queue time to be saved, as the restart keeps only what is in the store.
        Seconds(1.1);

        KillAndRestart();
        StartTracker();
        Seconds(1);
        // The machine is still offline, so the restored events must wait.
        Assert.Empty(_received);

        Machine.IsOnline = true;
        FramesUntil(() => _received.Count >= 7);
        // Leaves time for a repeated event to turn up before the exact list is compared.
        Settle();

        Assert.Equal(["1", "2", "3", "4", "5", "6", "7"], _received.Select(r => Read(r.Text).Values[0]));
        Assert.Equal("", SavedQueue);
    }

    [Fact]
    public void Nothing_reaches_the_service_once_analytics_is_refused_not_even_what_waited()
    {
        Machine.IsOnline = false;
        StartTracker();
        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, 1);
        Seconds(1.1);

        // Refused while still offline, so the first event is waiting in the queue when the
        // connection returns and must be dropped, not sent.
        Preferences.Set(Gdpr.ANALYTICS, 1);
        Machine.IsOnline = true;
        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, 2);
        OrlenbrookHelper.TrackADS("interstitial", 3, 4, OrlenbrookHelper.ADS_FAILED.Cooldown);
        Settle();

        Assert.Empty(_received);
        Assert.Equal("", SavedQueue);
    }

    [Fact]
    public void A_service_that_holds_the_request_stalls_neither_a_frame_nor_the_ending()
    {
        // A bare socket accepts the connection and never answers, which the shared service cannot
        // do.
        using var holding = new TcpListener(IPAddress.Loopback, 0);
        holding.Start();
        PlatformSettings.Current = Hosts with { EventsHost = new Uri($"http://127.0.0.1:{((IPEndPoint)holding.LocalEndpoint).Port}") };
        StartTracker();

        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, 1);
        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, 2);
        // The frames have to start the request before AcceptSocket, which blocks until a
        // connection comes.
        Frames(2);
        using Socket held = holding.AcceptSocket();
        var request = new byte[4096];
        // Bytes received prove that the request is under way, not just that a connection is open.
        Assert.True(held.Receive(request) > 0);
        Frames(30);

        // The frames went on while the service sat on the request: no answer, not even the time-out, has come.
        Assert.DoesNotContain(Logged.Take(Severity.Warning), line => line.StartsWith("OB error", StringComparison.Ordinal));
        Seconds(1);
        // The saving comes before the transport is closed. It must include event 1, still out with
        // the service, as well as event 2, which has not been sent.
        Quit.Bookkeeping();
        _transport.Dispose();
        Assert.True(Quit.IsKept);
        Assert.Equal(["1", "2"], OBBrokenNetworkLog.Parse(SavedQueue).Select(body => Read(body).Values[0]));
    }

    [Fact]
    public void A_call_the_service_sits_on_times_out_and_its_events_wait_in_the_saved_queue()
    {
        using var holding = new TcpListener(IPAddress.Loopback, 0);
        holding.Start();
        PlatformSettings.Current = Hosts with { EventsHost = new Uri($"http://127.0.0.1:{((IPEndPoint)holding.LocalEndpoint).Port}") };
        StartTracker();

        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, 1);
        // FramesUntil tests its condition once more after the loop, so the flag holds on to a line
        // seen in an earlier check.
        bool isTimedOut = false;
        FramesUntil(() => isTimedOut |= Logged.Take(Severity.Warning).Any(line => line.EndsWith("in time.", StringComparison.Ordinal)));
        // Tracked after the time-out, this event must line up behind the first, which went back to
        // the queue.
        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, 2);
        Seconds(1.1);

        Assert.Equal(["1", "2"], OBBrokenNetworkLog.Parse(SavedQueue).Select(body => Read(body).Values[0]));
    }

    [Fact]
    public void An_event_the_service_fails_stays_in_the_saved_queue_until_it_is_taken()
    {
        // Every try is answered late, so that the queue is saved while each is under way.
        _reply = request => (request <= 2 ? 500 : 200, 0, 1500);
        StartTracker();

        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, 1);
        // Counts the saved events during each try. It must be 1 even on the third, as an event
        // leaves the store only after its success is known.
        var savedWhileOut = new List<int>();
        for (int tries = 1; tries <= 3; tries++)
        {
            // Requests are recorded before their answer is sent, so this returns while the try is
            // still open.
            FramesUntil(() => _received.Count == tries);
            Seconds(1.1);
            savedWhileOut.Add(OBBrokenNetworkLog.Parse(SavedQueue).Count);
            bool isAnswered = false;
            FramesUntil(() => isAnswered |= Logged.Take(Severity.Warning).Any(line => line.StartsWith("OB error", StringComparison.Ordinal))
                || Logged.Take(Severity.Info).Contains("OB request successed"));
            // After a failure the queue rests this long before it tries again, so the loop has to
            // pass that time.
            Seconds(OBBrokenNetworkLog.RestAfterFailure);
        }

        Settle();
        Assert.Equal([1, 1, 1], savedWhileOut);
        Assert.Equal("", SavedQueue);
        // Two answers of 500 and one of 200 make three requests, with none after the success.
        Assert.Equal(3, _received.Count);
    }

    [Fact]
    public void A_success_with_a_long_answer_is_a_success_and_the_event_is_sent_once()
    {
        // The body is three times what the transport reads, so the answer is cut short although
        // the status is 200.
        _reply = _ => (200, 3 * WebTransport.MostAnswerBytes, 0);
        StartTracker();

        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, 1);
        FramesUntil(() => !_received.IsEmpty);
        Settle();
        // Goes past the rest after a failure, so an event wrongly taken as failed would have been
        // sent again by now.
        Seconds(OBBrokenNetworkLog.RestAfterFailure + 1);
        Settle();

        Assert.Single(_received);
        Assert.Equal("", SavedQueue);
        Assert.Contains("OB request successed", Logged.Take(Severity.Info));
    }

    [Fact]
    public void A_service_that_is_not_there_leaves_the_event_waiting_in_the_queue()
    {
        // FreePort has closed its probe, so nothing listens there and the connection is refused.
        PlatformSettings.Current = Hosts with { EventsHost = new Uri($"http://127.0.0.1:{FreePort()}") };
        StartTracker();

        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_USECOIN, 1);
        // The live count reaches 1 when the event is waiting in the queue; the time after it lets
        // the queue be saved.
        FramesUntil(() => OBBrokenNetworkLog.Count == 1);
        Seconds(1.1);

        Assert.Equal(["1"], OBBrokenNetworkLog.Parse(SavedQueue).Select(body => Read(body).Values[0]));
    }

    public override void Dispose()
    {
        // Closing the listener first ends the loop in Answer.
        _listener.Close();
        _transport.Dispose();
        base.Dispose();
    }

    private static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The probe is closed on return, so that the
        // caller can bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// Serves one request at a time, so a late answer also holds up the next request, and _received
    /// keeps the order of arrival.
    /// </summary>
    private async System.Threading.Tasks.Task Answer()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener makes this wait throw, which is the normal end of the loop.
                context = await _listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            // Recorded before the reply is worked out, so the count passed to _reply starts at 1
            // and tests can see a request that is still unanswered. RawUrl keeps the escapes that
            // the signature covers.
            _received.Enqueue(new Received(context.Request.HttpMethod, context.Request.RawUrl ?? "",
                context.Request.Headers["sign"], context.Request.ContentType, body.ToArray()));
            (int status, int bytes, int late) = _reply(_received.Count);
            await System.Threading.Tasks.Task.Delay(late);
            context.Response.StatusCode = status;
            try
            {
                await context.Response.OutputStream.WriteAsync(new byte[bytes]);
            }
            catch (HttpListenerException)
            {
                // The game reads only the start of a long answer and may hang up on the rest.
            }

            context.Response.Close();
        }
    }

    /// <summary>Runs frames, on the real clock too, until the condition holds; a few seconds at most.</summary>
    private void FramesUntil(Func<bool> condition)
    {
        // Real time, not the game's Clock, which tests set by hand. Five seconds leave room for
        // the transport's two-second time-out.
        DateTime until = DateTime.UtcNow.AddSeconds(5);
        while (!condition() && DateTime.UtcNow < until)
        {
            Frames();
            Thread.Sleep(2);
        }

        // Checks again, so running out of time fails the test and lists the paths that did arrive.
        Assert.True(condition(), "the service heard only " + string.Join(", ", _received.Select(r => r.PathAndQuery)));
    }

    /// <summary>Gives what is under way a quarter of a second of real time to arrive.</summary>
    private void Settle()
    {
        for (int i = 0; i < 50; i++)
        {
            Frames();
            Thread.Sleep(5);
        }
    }
}
