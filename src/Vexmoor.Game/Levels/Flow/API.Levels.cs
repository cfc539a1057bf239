namespace Vexmoor.Game;

public static partial class API
{
    /// <summary>Raised on the way home, for the home screen and the result screen to show and close themselves.</summary>
    public static event Action? WentHome;

    /// <summary>Leaves a shooting level for the home screen; the level's objects and its waiting steps end.</summary>
    public static void BackToHome()
    {
        UserData.IsInLevel = false;
        GameSceneControl.OpenMain();
        GameStateModule.ChangeState<NullState>();
        GamePlayModule.GetGamePlayManager()?.ClearScene();
        GameResult.Close();
        WentHome?.Invoke();
    }
}
