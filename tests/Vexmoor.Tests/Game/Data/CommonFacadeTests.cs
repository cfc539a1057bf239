/*
 * The static helpers of Common are driven in a test world whose native layer is replaced by a
 * recorder. Calls from Common to the platform land in Done as an action number and a payload, and
 * questions are answered from Answers. Other tests look at the scene itself: labels, sound sources
 * and camera pictures. The recorder is shared by the tests, so its state has to be cleared before
 * each one.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class CommonFacadeTests : WorldTest
{
    /// <summary>
    /// It is static because the call to the base constructor cannot reach instance fields. The
    /// constructor empties it, or calls from an earlier test would be counted.
    /// </summary>
    private static readonly RecordingNative Bridge = new();

    public CommonFacadeTests()
        : base(host => host with { Native = Bridge }) => Bridge.Clear();

    [Fact]
    public void Fills_every_label_named_after_a_text_key_hidden_or_not()
    {
        Catalogue.AddLayout("UI/Prefab/Quit", () =>
        {
            Node root = Node.OnCanvas("Quit", 600, 400);
            // The node name is the text key; the label's own "?" must be replaced even though the
            // node is inactive.
            Node hidden = root.AddChild(Node.OnCanvas("@1085"));
            hidden.Add<Label>().Text = "?";
            hidden.IsActive = false;
            root.AddChild(Node.OnCanvas("Title")).Add<Label>().Text = "Mine";
            return root;
        });
        Node canvas = Scene.Add(Canvas.Create("Canvas"));

        Node quit = Common.InstantiateDump("UI/Prefab/Quit", canvas)!;

        Assert.Same(canvas, quit.Parent);
        // The placeholder stays in the text, as no argument is given at this point. A label whose
        // name is no key keeps its own text.
        Assert.Equal(["Level {0} ", "Mine"], quit.GetAllBelow<Label>(includeInactive: true).Select(label => label.Text));
        Assert.Null(Common.InstantiateDump("UI/Prefab/Nothing", canvas));
    }

    /// <summary>
    /// Of seven unforced chances the third and the sixth ask, which makes 2; the forced call asks
    /// at once and makes 3.
    /// </summary>
    [Fact]
    public void Asks_for_an_interstitial_every_third_chance_or_when_forced()
    {
        for (int chance = 0; chance < 7; chance++)
            Common.ShowChartBoost(forceCount: false, forceShow: false);
        Assert.Equal(2, Bridge.Done.Count(call => call.Action == 31));

        Common.ShowChartBoost(forceCount: true, forceShow: true);
        Assert.Equal(3, Bridge.Done.Count(call => call.Action == 31));
    }

    [Fact]
    public void Opens_the_rating_prompt_once_per_install()
    {
        Common.StorePage = "https://example.org/vexmoor";

        // The first call opens the prompt and saves a mark; the second finds the mark, returns
        // false and sends nothing.
        Assert.True(Common.ShowFirstTimeRate());
        Assert.False(Common.ShowFirstTimeRate());
        Assert.Equal([(124, "," + Common.RATE_MESSAGE + ",https://example.org/vexmoor")], Bridge.Done);
        Assert.Equal(1, Store.Saved["first_rate_show"]);
    }

    [Fact]
    public void Places_the_banner_and_reads_the_device()
    {
        Common.ShowAds(Common.AdsPosition.Top);
        // This repeats the last position, so its payload must equal that of the Top call before
        // it.
        Common.ShowAdsLastPos();
        Common.ShowAds(Common.AdsPosition.Bottom);
        Bridge.Answers[33] = "iPhoneXR";
        Bridge.Answers[102] = "(1080,168)";

        Assert.Equal(["5,-2,-1,0,0,,0,0", "5,-2,-1,0,0,,0,0", "5,-2,-2,0,0,,0,0"],
            Bridge.Done.Select(call => call.Payload));
        // An XR belongs to the X series but is not the X itself.
        Assert.Equal((true, false, false), (Common.IsIphoneXSeries(), Common.IsIPhoneX(), Common.IsIpad()));
        Assert.Equal(new Vector2(1080, 168), Common.GetAdsRealSize());
        Assert.False(Common.IsAdsReallyVisible());
    }

    /// <summary>
    /// Stands in for the platform: it notes what it is told to do and gives prepared answers.
    /// </summary>
    private sealed class RecordingNative : INativeLayer
    {
        public List<(int Action, string Payload)> Done { get; } = [];

        public Dictionary<int, string> Answers { get; } = [];

        public void Clear()
        {
            Done.Clear();
            Answers.Clear();
        }

        public void Do(int action, string payload) => Done.Add((action, payload));

        /// <summary>
        /// An action without a prepared answer gives null, the same as a platform that has nothing
        /// to say.
        /// </summary>
        public string? Ask(int action, string payload) => Answers.GetValueOrDefault(action);

        /// <summary>
        /// The call is noted like Do; the tag is dropped and no answer is sent back.
        /// </summary>
        public void DoAndCallBack(int action, int tag, string payload) => Done.Add((action, payload));
    }

    [Fact]
    public void Plays_a_placed_sound_from_the_source_of_its_index_and_stops_one_or_all()
    {
        Catalogue.Add("Audio/boom", () => new SoundClip("boom", 1, () => new float[88200]));
        Node crate = Scene.Add(new Node("crate"));
        // The crate starts without sources, so asking for index 1 creates two, and the one at
        // index 0 stays silent.
        Common.PlaySoundEffect3D(crate, "Common:boom", isloop: true, 2, 20, 0.5f, 0, audioSourceIndex: 1);
        Frames();

        SoundSource[] sources = [.. crate.Components.OfType<SoundSource>()];
        Assert.Equal(2, sources.Length);
        Assert.Equal(("boom", true, 0.5f, (2f, 20f)), (sources[1].Clip?.Name, sources[1].Loops, sources[1].Volume, sources[1].Range));
        Assert.True(sources[1].IsPlaying);
        Assert.False(sources[0].IsPlaying);

        // The index -1 stops the sources of the node together, not one of them.
        Common.StopSoundEffect3D(crate, -1);
        Assert.False(sources[1].IsPlaying);

        // With the voice off, the request must not start the source.
        Voice.SetVoice(false);
        Common.PlaySoundEffect3D(crate, "Common:boom", false, 2, 20, 1, 0, 0);
        Assert.False(sources[0].IsPlaying);
    }

    [Fact]
    public void Photographs_a_camera_at_the_size_asked()
    {
        Camera camera = Scene.Add(new Node("eye")).Add<Camera>();

        Assert.Equal((64, 32), (Common.Snapshoot(camera, 64, 32)?.Width, Common.Snapshoot(camera, 64, 32)?.Height));
        Assert.Null(Common.Snapshoot(null, 64, 32));
    }
}
