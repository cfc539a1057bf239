using Vexmoor.Content;
using Vexmoor.Game;
using Vexmoor.Tests.Game.Platform;

namespace Vexmoor.Tests.Game.Levels.Screens;

/// <summary>The game scene with the game's own layouts, where a level can be entered and left by its states.</summary>
public abstract class LevelScreenTest : WorldTest
{
    protected LevelScreenTest()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue(), Native = Bridge })
    {
        Bridge.Clear();
        Bridge.Answers[52] = "1";
        Scene.Load(GameScenes.GameScene);
        Frames(2);
        Scene.Require("Loading").DestroyNow();
        if (Scene.Find<AdsManager>() is null)
            Scene.Add(new Node("ads")).Add<AdsManager>();
        Common.SoundsPlayed.Clear();
        CurrencyEffect.Forget();
        GamePlayModule.Manager = null;
        InputController.CanFire = true;
    }

    protected static PlatformTest.RecordingNative Bridge { get; } = new();

    protected static MainUI Main => UIModule.GetUI<MainUI>()!;

    protected static Node MainRoot => Main.Root!;

    /// <summary>Enters the play state on the level, as a level button does, and lets the screen open.</summary>
    protected void EnterLevel(int level)
    {
        GamePlayModule.CurrentLevel = level;
        GameStateModule.ChangeState<PlayState>();
        Frames(2);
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

    public override void Dispose()
    {
        GameResult.Close();
        GamePlayModule.CurrentLevel = 1;
        base.Dispose();
    }
}
