namespace Vexmoor.Game;

/// <summary>The player's progress through the shooting levels, the A/B group and the build's fixed switches.</summary>
public static partial class GameData
{
    public const string KEY_PREFIX = "Kestrove_";
    public const string KEY_MAXPLAYABLELEVEL = KEY_PREFIX + "MaxPlayableLevel";
    public const string KEY_PASSEDLEVELCOUNT = KEY_PREFIX + "PassedLevelCount";
    public const string KEY_TOTALSTAR = KEY_PREFIX + "TotalStar";
    public const string KEY_TOTALCROWN = KEY_PREFIX + "TotalCrown";

    // Each of these is followed by a level's number.
    public const string KEY_LEVELSTAR = KEY_PREFIX + "LevelStar";
    public const string KEY_LEVELCROWN = KEY_PREFIX + "LevelCrown";
    public const string KEY_LEVELPLAYED = KEY_PREFIX + "LevelPlayed";
    public const string KEY_LEVELFIRSTPASS = KEY_PREFIX + "LevelFirstPass";
    public const string KEY_LEVELFAIL = KEY_PREFIX + "LevelFail";

    public static Action<int>? OnPassedLevelCountUpdate { get; set; }

    public static int GetMaxPlayableLevel() => DataHelp.GetInt(KEY_MAXPLAYABLELEVEL, 1);

    /// <summary>Only ever raises it, and saves at once: a kill just after a first win must not lock the next level.</summary>
    public static void SetMaxPlayableLevel(int level)
    {
        if (level > GetMaxPlayableLevel())
            DataHelp.SetInt(KEY_MAXPLAYABLELEVEL, level);
    }

    public static int GetPassedLevelCount() => DataHelp.GetInt(KEY_PASSEDLEVELCOUNT);

    public static void ModPassedLevelCount(int count)
    {
        DataHelp.AddInt(KEY_PASSEDLEVELCOUNT, count);
        OnPassedLevelCountUpdate?.Invoke(GetPassedLevelCount());
    }

    public static void ClearPassedLevel() => DataHelp.SetInt(KEY_PASSEDLEVELCOUNT, 0);

    public static int GetLevelStar(int level) => DataHelp.GetInt(KEY_LEVELSTAR + level);

    /// <summary>Keeps the level's best. Its first stars also record how many plays they took.</summary>
    public static void SetLevelStar(int level, int star)
    {
        if (star > 0 && GetLevelStar(level) == 0)
            Sql.SetValue(KEY_LEVELFIRSTPASS + level, GetLevelPlayedCount(level), Save: false);
        KeepBest(KEY_LEVELSTAR + level, star, AddTotalStar);
        Preferences.Save();
    }

    public static int GetTotalStar() => DataHelp.GetInt(KEY_TOTALSTAR);

    public static void AddTotalStar(int star) => DataHelp.AddInt(KEY_TOTALSTAR, star);

    public static int GetLevelCrown(int level) => DataHelp.GetInt(KEY_LEVELCROWN + level);

    /// <summary>Keeps the level's best.</summary>
    public static void SetLevelCrown(int level, int crown) => KeepBest(KEY_LEVELCROWN + level, crown, AddTotalCrown);

    public static int GetTotalCrown() => DataHelp.GetInt(KEY_TOTALCROWN);

    public static void AddTotalCrown(int crown) => DataHelp.AddInt(KEY_TOTALCROWN, crown);

    public static int GetLevelPlayedCount(int level) => DataHelp.GetInt(KEY_LEVELPLAYED + level);

    public static void AddLevelPlayedCount(int level) => DataHelp.AddInt(KEY_LEVELPLAYED + level, 1);

    /// <summary>The level's play count when it was first won; 0 until then.</summary>
    public static int GetLevelFirstPass(int level) => DataHelp.GetInt(KEY_LEVELFIRSTPASS + level);

    public static void SetLevelFirstPass(int level)
    {
        if (GetLevelFirstPass(level) == 0)
            DataHelp.SetInt(KEY_LEVELFIRSTPASS + level, GetLevelPlayedCount(level));
    }

    public static int GetLevelFailCount(int level) => DataHelp.GetInt(KEY_LEVELFAIL + level);

    public static void SetLevelFailCount(int level, int failCount) => DataHelp.SetInt(KEY_LEVELFAIL + level, failCount);

    private static void KeepBest(string key, int result, Action<int> addToTotal)
    {
        int gain = result - DataHelp.GetInt(key);
        if (gain <= 0)
            return;

        // Saved together with the total, so that the two can never disagree.
        Sql.SetValue(key, result, Save: false);
        addToTotal(gain);
    }
}
