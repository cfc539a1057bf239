namespace Vexmoor.Game;

/// <summary>
/// A play state that starts the level before it opens the in-level screen; the game's state machine holds the other
/// play state instead, so only a machine that adds this one enters it.
/// </summary>
public sealed class GameState() : BaseGameState(ClassKey.GetType<GameState>())
{
    public const string NAME = "GameState";

    public override void OnEnter(IState lastState)
    {
        OnEnterState(NAME);
        GamePlayModule.Start();
        UIModule.GetUI<MainUI>()?.Open();
    }

    public override void OnLeave(IState nextState)
    {
        OnLeaveState(NAME);
        UIModule.GetUI<MainUI>()?.Close();
        UIModule.GetUI<SettlementUI>()?.Close();
        GamePlayModule.Stop();
    }
}
