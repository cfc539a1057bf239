namespace Vexmoor.Game;

/// <summary>
/// The ways into a level of the levels alone: each sets the level, enters the play state, and reports the start
/// with its code.
/// </summary>
public static class LevelStarts
{
    /// <summary>From this level on, a level is loaded only with the network.</summary>
    public const int FirstOnlineLevel = 4;

    public const int TitleCode = 1;
    public const int AutomaticRestartCode = 3;
    public const int NextCode = 4;
    public const int RestartCode = 5;
    public const int SkipCode = 6;
    public const int FirstEntryCode = 8;

    /// <summary>
    /// Once the loading cover has gone, so that the first level's chapter card is seen: the first level plays at
    /// once, and a player who is past it starts on the title screen.
    /// </summary>
    public static void EnterWhenLoaded()
    {
        if (CoroutineScript.Start(AfterTheCover()) is null)
            FirstEntry();
    }

    public static void FirstEntry()
    {
        int level = GameData.GetMaxPlayableLevel();
        if (level != 1)
        {
            GameStateModule.ChangeState<LoginState>();
            return;
        }

        Play(level, FirstEntryCode);
    }

    private static IEnumerator<Wait> AfterTheCover()
    {
        while (Scene.Find<Loading>() is not null)
            yield return Wait.Frame;
        FirstEntry();
    }

    public static void Play(int level, int code)
    {
        GamePlayModule.CurrentLevel = level;
        GameStateModule.ChangeState<PlayState>();
        LevelReports.LevelStart(level, code);
    }

    /// <summary>False, with the tip, when the level needs the network that is not there.</summary>
    public static bool CanLoad(int level)
    {
        if (level < FirstOnlineLevel || Device.IsOnline)
            return true;

        GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1084"));
        return false;
    }

    /// <summary>The interstitial between levels waits until the tenth.</summary>
    public static int InterstitialFrom => GameData.IsOpenLevelShortStartInterstitial() ? 3 : 10;
}
