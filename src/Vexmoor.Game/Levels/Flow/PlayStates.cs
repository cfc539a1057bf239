namespace Vexmoor.Game;

/// <summary>Playing a level: the in-level screen is open while the run goes on.</summary>
public sealed class PlayState() : BaseGameState(ClassKey.GetType<PlayState>())
{
    public const string NAME = "PlayState";

    public override void OnEnter(IState lastState)
    {
        OnEnterState(NAME);
        UIModule.GetUI<MainUI>()?.Open();
        GamePlayModule.Start();
    }

    public override void OnLeave(IState nextState)
    {
        OnLeaveState(NAME);
        UIModule.GetUI<MainUI>()?.Close();
        UIModule.GetUI<SettlementUI>()?.Close();
        GamePlayModule.Stop();
    }
}

/// <summary>A won level is shown off: the winner's pose, then the result screen.</summary>
public sealed class SettlementState() : BaseGameState(ClassKey.GetType<SettlementState>())
{
    public const string NAME = "SettlementState";

    public override void OnEnter(IState lastState)
    {
        LogModule.Debug(NAME);
        OnEnterState(NAME);
        GamePlayModule.GetGamePlayManager()?.ShowWin();
        UIModule.GetUI<MainUI>()?.Close();
        if (GamePlayConst.IsCompoundVersion)
            GameResult.Create();
        else
            UIModule.GetUI<SettlementUI>()?.Open();
    }

    public override void OnLeave(IState nextState)
    {
        if (!GamePlayConst.IsCompoundVersion)
            UIModule.GetUI<SettlementUI>()?.Close();
    }
}
