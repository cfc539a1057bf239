namespace Vexmoor.Game;

/// <summary>A level skipped for a video: it counts as passed with one star, and the next level starts in place.</summary>
public static class LevelSkip
{
    public static void Skip(int level, float seconds)
    {
        LevelReports.LevelEnd(level, LevelStarts.SkipCode, seconds, skipped: 1);
        if (level >= LevelTemplate.Dic().Count)
            return;

        // A level already passed, the last one included, is passed once: only a new one raises the count.
        if (level > GameData.GetPassedLevelCount())
        {
            GameData.SetLevelStar(level, 1);
            GameData.ModPassedLevelCount(1);
            GameData.SetMaxPlayableLevel(level + 1);
        }

        GamePlayModule.CurrentLevel = level + 1;
        LevelReports.LevelStart(level + 1, LevelStarts.SkipCode);
        GamePlayModule.Reset();
    }
}
