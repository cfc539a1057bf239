namespace Vexmoor.Game;

/// <summary>Leaving the home screen for the next level or for the choice of levels.</summary>
public sealed partial class HomeButtonEvent
{
    /// <summary>From this level on, a level is loaded only with the network.</summary>
    public const int FirstOnlineLevel = 4;

    public static void StartGame()
    {
        int level = Math.Min(LevelTemplate.Lis().Count, GameData.GetMaxPlayableLevel());
        GamePlayModule.CurrentLevel = level;
        if (level >= FirstOnlineLevel && !Device.IsOnline)
        {
            GameUIModule.Advance?.Tips.CommonTips(StringsTemplate.Tem("@1084")?.text ?? "");
            return;
        }

        GameStateModule.ChangeState<PlayState>();
        OrlenbrookHelper.Level = level;
        OrlenbrookHelper.Track("levelStart", 1, UserData.GetChooseGunKey());
        GameData.AddLevelPlayedCount(level);
        LeaveHome();
    }

    public static void Chosselevel()
    {
        UserData.IsInLevel = true;
        GameStateModule.ChangeState<LevelSelectState>();
        LeaveHome();
    }

    private static void LeaveHome()
    {
        GameSceneControl.OpenLevel();
        Home.Hide(false);
        UserData.compoundTime.TimeEnd();
        UserData.IsInLevel = true;
    }
}
