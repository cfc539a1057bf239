using System.Reflection;
using Vexmoor.Content;
using Vexmoor.Game;
using Vexmoor.Tests.Game.Platform;

namespace Vexmoor.Tests.Game.Levels.Screens;

/// <summary>The game scene with the game's own layouts, where a level can be entered and left by its states.</summary>
public abstract class LevelScreenTest : WorldTest
{
    protected LevelScreenTest()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue(), Native = Bridge, Speakers = new HeardSpeakers() })
    {
        Machine.StreamingFolder = _folder;

        // The first levels are there for the level list to start.
        for (int level = 1; level <= 5; level++)
            WriteDuel(level);
        Bridge.Clear();
        Bridge.Answers[52] = "1";
        Scene.Load(GameScenes.GameScene);
        Frames(2);
        Scene.Require("Loading").DestroyNow();
        if (Scene.Find<KQSound2D>() is null)
            Scene.Add(new Node("player")).Add<KQSound2D>();
        if (Scene.Find<AdsManager>() is null)
            Scene.Add(new Node("ads")).Add<AdsManager>();
        Heard.Clear();
        InputController.CanFire = true;
    }

    private readonly string _folder = Directory.CreateTempSubdirectory("levels").FullName;

    protected static PlatformTest.RecordingNative Bridge { get; } = new();

    /// <summary>The clips given to the speakers, by name, in order.</summary>
    protected List<string> Heard => ((HeardSpeakers)World.Host.Speakers!).Heard;

    /// <summary>The clips heard of these sound keys only, so that taps and music do not count.</summary>
    protected List<string> HeardOf(params string[] keys)
    {
        HashSet<string> names = [.. keys.Select(ClipOf)];
        return [.. Heard.Where(names.Contains)];
    }

    protected static string ClipOf(string key) => SoundTemplate.Tem(key)?.Name ?? throw new InvalidOperationException(key);

    /// <summary>Whether the home screen's top bar, with its counters, is showing.</summary>
    protected static bool IsHomeTopVisible => Vexmoor.Game.Home.Instance?.cctop?.IsActive == true;

    protected static GamePlayManager Manager =>
        GamePlayModule.GetGamePlayManager() ?? throw new InvalidOperationException("No level flow.");

    /// <summary>Gives the running level a decided result, as its judgement would, without playing the shots.</summary>
    protected static void Judge(EnumGameResult result, int level, int lastStar = 0, bool isCrown = false)
    {
        GamePlayManager manager = Manager;
        (manager.CurrentLevel, manager.LastStar, manager.IsCrown) = (level, lastStar, isCrown);
        Set(manager, "_result", result);
        Set(manager, "_reward", LevelRules.IsWin(result) ? LevelReward.Of(result, level, lastStar, isCrown) : null);
    }

    private static void Set(GamePlayManager manager, string field, object? value) =>
        typeof(GamePlayManager).GetField(field, BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(manager, value);

    protected static MainUI Main => UIModule.GetUI<MainUI>()!;

    protected static Node MainRoot => Main.Root!;

    /// <summary>Enters the play state on the level, as a level button does, and lets the screen open.</summary>
    protected void EnterLevel(int level)
    {
        WriteDuel(level);
        GamePlayModule.CurrentLevel = level;
        GameStateModule.ChangeState<PlayState>();
        Frames(2);
    }

    /// <summary>
    /// Level N as two unarmed gunners, so that the run loads and a tap on a button cannot decide it; the screens read
    /// the allowance from the templates.
    /// </summary>
    protected void WriteDuel(int level)
    {
        string path = Path.Join(_folder, LevelFiles.PathOf(level));
        if (File.Exists(path))
            return;

        LevelSourceRead read = LevelSource.Parse("ally 0 0 -6 arms none\nenemy 0 0 6 yaw 180 arms none");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, LevelFiles.Pack(LevelText.Write(read.level!.data, read.level.meta)));
    }

    protected void LeaveLevel()
    {
        GameStateModule.ChangeState<NullState>();
        Frames();
    }

    /// <summary>The node of each name in turn, found anywhere below the one before.</summary>
    protected static Node At(Node root, string path) =>
        path.Split('/').Aggregate((Node?)root, (node, name) => node?.FindBelow(name)) ?? throw new InvalidOperationException(path);

    protected static void Send<T>(Action<T>? fill = null)
        where T : Msg, new() => MainUIMsg.Send(fill);

    /// <summary>The rewarded video of that kind plays to its end and grants its reward.</summary>
    protected void WatchVideo(ERewardVideoType type)
    {
        KQUtils.HandleActionCallback(0, type.ToString(), 53);
        KQUtils.HandleActionCallback(0, type.ToString(), 55);
        Frames();
    }

    private sealed class HeardSpeakers : ISpeakers
    {
        public List<string> Heard { get; } = [];

        public void Play(Playback playback) => Heard.Add(playback.Clip.Name);
    }

    public override void Dispose()
    {
        GameResult.Close();
        GamePlayModule.CurrentLevel = 1;
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
