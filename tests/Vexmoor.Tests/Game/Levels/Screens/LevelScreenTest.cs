using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Screens;

/// <summary>The game scene with the game's own layouts, where a level can be entered and left by its states.</summary>
public abstract class LevelScreenTest : WorldTest
{
    protected LevelScreenTest()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue() })
    {
        Scene.Load(GameScenes.GameScene);
        Frames(2);
        Scene.Require("Loading").DestroyNow();
        Common.SoundsPlayed.Clear();
        CurrencyEffect.Forget();
        GamePlayModule.Manager = null;
        InputController.CanFire = true;
    }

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

    public override void Dispose()
    {
        GameResult.Close();
        GamePlayModule.CurrentLevel = 1;
        base.Dispose();
    }
}
