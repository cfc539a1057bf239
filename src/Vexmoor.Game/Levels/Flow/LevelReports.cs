namespace Vexmoor.Game;

/// <summary>The level events of the reports, with their parameters in order, as texts.</summary>
public static class LevelReports
{
    public static void LevelEnd(int level, int endCode) => Send(
        "levelEnd",
        GamePlayModule.GetLevelDuration().ToString(System.Globalization.CultureInfo.InvariantCulture),
        Invariant.Text(endCode),
        Invariant.Text(GameData.GetLevelPlayedCount(level)),
        Invariant.Text(GameData.GetLevelFirstPass(level)),
        ChosenGun.Key);

    public static void LevelStart(int startCode) => Send("levelStart", Invariant.Text(startCode), ChosenGun.Key);

    private static void Send(string name, params string[] parameters)
    {
        Journal.Info($"{name} {string.Join(' ', parameters)}");
        OrlenbrookHelper.Track(name, parameters);
    }
}
