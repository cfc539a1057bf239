/*
 * Opens the title screen when the game enters this state and closes it when the game moves on to
 * another.
 */
namespace Vexmoor.Game;

/// <summary>The title screen of the levels alone.</summary>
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
