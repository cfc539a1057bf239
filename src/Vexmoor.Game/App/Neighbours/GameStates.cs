namespace Vexmoor.Game;

/// <summary>Playing a level: the in-level screen is open while the level runs.</summary>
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

/// <summary>After a won level: the in-level screen gives way to the result.</summary>
public sealed class SettlementState() : BaseGameState(ClassKey.GetType<SettlementState>())
{
    public const string NAME = "SettlementState";

    public override void OnEnter(IState lastState)
    {
        LogModule.Debug(NAME);
        UIModule.GetUI<MainUI>()?.Close();
    }

    public override void OnLeave(IState nextState)
    {
    }
}

/// <summary>A title screen, which this game never shows.</summary>
public sealed class LoginState() : BaseGameState(ClassKey.GetType<LoginState>())
{
    public const string NAME = "LoginState";

    public override void OnEnter(IState lastState)
    {
        LogModule.Debug(NAME);
        UIModule.GetUI<LoginUI>()?.Open();
    }

    public override void OnLeave(IState nextState) => UIModule.GetUI<LoginUI>()?.Close();
}
