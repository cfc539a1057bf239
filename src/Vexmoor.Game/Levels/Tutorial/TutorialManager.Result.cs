namespace Vexmoor.Game;

// The end of a tutorial run: decided one frame after a shot, as failed or won, and both simply stop the level.
public sealed partial class TutorialManager
{
    /// <summary>What a completed tutorial would save and report; nothing calls it yet.</summary>
    public void CompleteGame()
    {
        _isRunning = false;
        LevelMessages.CompleteLevel();
        int level = GamePlayModule.CurrentLevel;
        if (GameData.GetPassedLevelCount() < level)
        {
            GameData.ModPassedLevelCount(1);
            GameData.SetMaxPlayableLevel(level + 1);
            EventTrackingHelper.TrackLevelAchievedEvent(level + 1);
        }

        OrlenbrookHelper.Level = level;
        if (GamePlayConst.IsCompoundVersion)
            LogModule.Debug("The tutorial reports no level end with the home screen.");
        else
            OrlenbrookHelper.Track("levelEnd", _levelDuration, 1, 0);
        EventTrackingHelper.TrackLevelComplete(level);
    }

    /// <summary>On the run's host, so that clearing the stage ends it.</summary>
    private IEnumerator<Wait> DelayCalculateResultAfterOpenFire()
    {
        yield return Wait.Frame;
        s_alive.RemoveMarkedDead();
        if (s_alive.Allies.Count < _originalAllyCount)
        {
            Journal.Info("击中友方, 游戏失败");
            GamePlayModule.Stop();
        }
        else if (s_alive.Enemies.Count == 0)
        {
            Journal.Info("击毙全部敌人, 游戏成功");
            GamePlayModule.Stop();
        }
    }
}
