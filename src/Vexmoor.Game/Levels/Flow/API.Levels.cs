namespace Vexmoor.Game;

public static partial class API
{
    /// <summary>
    /// Leaves a shooting level for the home screen, whose bars show again and whose play time counts again; the
    /// level's objects and its waiting steps end.
    /// </summary>
    public static void BackToHome()
    {
        UserData.IsInLevel = false;
        GameSceneControl.OpenMain();
        Home.Hide(true);
        GameStateModule.ChangeState<NullState>();
        GamePlayModule.GetGamePlayManager()?.ClearScene();
        GameResult.Close();
        UserData.compoundTime.TimeStart();
    }
}
