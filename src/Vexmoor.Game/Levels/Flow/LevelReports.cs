namespace Vexmoor.Game;

/// <summary>
/// The level events of the reports, with their parameters in order, as texts. The levels alone carry no chosen gun:
/// their end event has a zero in its place, after the end code.
/// </summary>
public static class LevelReports
{
    public static void LevelEnd(int level, int endCode) => LevelEnd(level, endCode, GamePlayModule.GetLevelDuration());

    /// <summary>Reports the end of the level with its code; like its start, the event carries the level itself.</summary>
    public static void LevelEnd(int level, int endCode, float seconds, int skipped = 0)
    {
        OrlenbrookHelper.Level = level;
        string time = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string played = Invariant.Text(GameData.GetLevelPlayedCount(level));
        string firstPass = Invariant.Text(GameData.GetLevelFirstPass(level));
        if (GamePlayConst.IsCompoundVersion)
            Send("levelEnd", time, Invariant.Text(endCode), played, firstPass, ChosenGun.Key);
        else
            Send("levelEnd", time, Invariant.Text(endCode), Invariant.Text(skipped), played, firstPass);
    }

    /// <summary>Reports the start of the level with its code and counts one more play of it.</summary>
    public static void LevelStart(int level, int startCode)
    {
        OrlenbrookHelper.Level = level;
        if (GamePlayConst.IsCompoundVersion)
            Send("levelStart", Invariant.Text(startCode), ChosenGun.Key);
        else
            Send("levelStart", Invariant.Text(startCode));
        GameData.AddLevelPlayedCount(level);
    }

    private static void Send(string name, params string[] parameters)
    {
        Journal.Info($"{name} {string.Join(' ', parameters)}");
        OrlenbrookHelper.Track(name, parameters);
    }
}
