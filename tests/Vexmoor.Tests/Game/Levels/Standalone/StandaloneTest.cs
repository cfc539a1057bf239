using Vexmoor.Game;
using Vexmoor.Tests.Game.Levels.Screens;

namespace Vexmoor.Tests.Game.Levels.Standalone;

/// <summary>
/// The game scene of the levels alone, with the game's own layouts. The mode is chosen before the scene loads, as the
/// program chooses it from its settings; a first start there plays level 1.
/// </summary>
public abstract class StandaloneTest : LevelScreenTest
{
    // A field's initialiser runs before the base constructor, which loads the scene.
    private readonly bool _isAlone = GoAlone();

    /// <summary>Leaves the first level that the start played, so that each test enters its own.</summary>
    protected StandaloneTest()
    {
        // The levels begin in the frame after the loading cover went.
        Frames(2);
        IsFirstLevelPlayed = _isAlone && IsOpen<MainUI>() && Manager.IsPlaying && Manager.CurrentLevel == 1;
        FirstReports = Reported();

        // The first level of a chapter holds its card for two and a half seconds.
        Seconds(3);
        GameStateModule.ChangeState<NullState>();
        Frames();
    }

    protected bool IsFirstLevelPlayed { get; }

    protected List<string> FirstReports { get; }

    /// <summary>The level events reported since the last call, each as its name and parameters.</summary>
    protected List<string> Reported() =>
        [.. Logged.Take(Severity.Info).Where(line => line.StartsWith("level", StringComparison.Ordinal))];

    protected static bool IsOpen<T>()
        where T : UIable => UIModule.GetUI<T>()?.State == EnumUIState.OPEN;

    public override void Dispose()
    {
        base.Dispose();
        GamePlayConst.IsCompoundVersion = true;
    }

    private static bool GoAlone()
    {
        GamePlayConst.IsCompoundVersion = false;
        return true;
    }
}
