/*
 * Ties the chapter list's UI to a game state: entering opens it, leaving closes it, and a UI not
 * found is skipped.
 */
namespace Vexmoor.Game;

/// <summary>Choosing a level by chapter.</summary>
public sealed class LevelSelectState() : BaseGameState(ClassKey.GetType<LevelSelectState>())
{
    public const string NAME = "LevelSelectState";

    public override void OnEnter(IState lastState)
    {
        LogModule.Debug(NAME);
        UIModule.GetUI<LevelSelectUI>()?.Open();
    }

    public override void OnLeave(IState nextState) => UIModule.GetUI<LevelSelectUI>()?.Close();
}
