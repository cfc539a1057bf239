namespace Vexmoor.Game;

/// <summary>What a saved value is, to the player who is told that it was reset.</summary>
public enum SavedPart
{
    Coins,
    Diamonds,
    Experience,
    PlayerLevel,
    Grid,
    Levels,
    Other,
}

/// <summary>A key of the save, or the stem of a family of keys, with its form.</summary>
public sealed record SavedKey(string Name, SavedForm Form, SavedPart Part = SavedPart.Other, bool IsStem = false);

/// <summary>
/// Every key that the game saves, with its form. A start checks the save against it, so that no reader meets a value
/// it cannot use: one that cannot be read at all is taken from the backup or forgotten, one out of range is mended.
/// It is built of constants alone, for the save is checked before any world runs.
/// </summary>
public static class SaveLayout
{
    private static readonly SavedForm Count = SavedForms.Whole(0);

    public static IReadOnlyList<SavedKey> Keys { get; } =
    [
        new("gold", SavedForms.Amount, SavedPart.Coins),
        new("diamond", Count, SavedPart.Diamonds),
        new("coingrow", SavedForms.Amount),
        new("DataHelp", SavedForms.Amount, SavedPart.Experience),
        new("level", SavedForms.Whole(1, ExpTemplate.Count), SavedPart.PlayerLevel),
        new("maxgunkey", SavedForms.Gun, SavedPart.Grid),
        new("Gunindexkey", SavedForms.Gun, SavedPart.Grid),
        new("unlockGrid", SavedForms.Whole(0, UserDataManager.CellCount), SavedPart.Grid),
        new("boxFactory", SavedForms.Guns, SavedPart.Grid),
        new(UserDataManager.cellIndex, SavedForms.Cell, SavedPart.Grid, IsStem: true),
        new("gainLevel", Count),
        new("gainValue", SavedForms.Real(0, 1000)),
        new("discount", Count),
        new("discountValue", SavedForms.Real(0, 0.99f)),
        new("turntableFreeNunber", SavedForms.Whole(0, UserData.MaxTurntableFreeNunber)),
        new("todayCompoundGun", Count),
        new("todayWatchVideo", Count),
        new("signinIndex", SavedForms.Whole(0, UserData.SignInMaxIndex + 1)),
        new("HelpStep", SavedForms.Whole(1, UserData.MaxHelpStep)),
        new("timeSpeedEnd", SavedForms.Date),
        new("timeGain5End", SavedForms.Date),
        new("turntableResetTime", SavedForms.Date),
        new("offlineDate", SavedForms.Date),
        new("LastBackgroudTime", SavedForms.Date),
        new(UserData.OfflinePaidFrom, SavedForms.Date),
        new(UserData.OfflinePaidUntil, SavedForms.Date),
        new(UserData.OfflineBoot, SavedForms.AnyText),
        new(UserData.OfflineSinceBoot, SavedForms.Seconds),
        new(UserData.ResetTodayTaskDate, SavedForms.Date),
        new(UserData.TodaySigninDate, SavedForms.Date),
        new(UserData.TodayOnlineTimeDate, SavedForms.Date),
        new("todayonlineTime", SavedForms.Seconds),
        new("totalTimeFromInstall", SavedForms.Seconds),
        new("IsGunFirstInit", SavedForms.AnyWhole),
        new("BugFixed2019.9.18", SavedForms.AnyWhole),
        new(UserData.GunBuyNum, SavedForms.Whole(1), IsStem: true),
        new(UserData.OwnGun, Count, IsStem: true),
        new(UserData.TaskFinish, SavedForms.AnyWhole, IsStem: true),
        new(UserData.AchievementFinish, SavedForms.AnyWhole, IsStem: true),
        new(GameData.KEY_MAXPLAYABLELEVEL, SavedForms.Whole(1, LevelTemplate.Count), SavedPart.Levels),
        new(GameData.KEY_PASSEDLEVELCOUNT, Count, SavedPart.Levels),
        new(GameData.KEY_TOTALSTAR, Count, SavedPart.Levels),
        new(GameData.KEY_TOTALCROWN, Count, SavedPart.Levels),
        new(GameData.KEY_LEVELSTAR, SavedForms.Whole(0, 3), SavedPart.Levels, IsStem: true),
        new(GameData.KEY_LEVELCROWN, Count, SavedPart.Levels, IsStem: true),
        new(GameData.KEY_LEVELPLAYED, Count, SavedPart.Levels, IsStem: true),
        new(GameData.KEY_LEVELFIRSTPASS, Count, SavedPart.Levels, IsStem: true),
        new(GameData.ENABLEIMPACT, SavedForms.AnyWhole),
        new(GameData.ABTESTSIGN, SavedForms.AnyWhole),
        new(GameData.FixTaskDay, SavedForms.AnyWhole),
        new("GameSetting_voice", SavedForms.OneOf("0", "1")),
        new("GameSetting_music", SavedForms.OneOf("0", "1")),
        new("GameSetting_vibrator", SavedForms.OneOf("0", "1")),
        new("isSound2DMute", SavedForms.AnyWhole),
        new("isSound2DMuteSoundEffect", SavedForms.AnyWhole),
        new("isSound2DMuteBackground", SavedForms.AnyWhole),
        new("IsCheaked", SavedForms.AnyWhole),
        new("IsEUName", SavedForms.AnyWhole),
        new("UserChoose", SavedForms.AnyWhole),
        new("ANALYTICS", SavedForms.AnyWhole),
        new("ADVERTISING", SavedForms.AnyWhole),
        new("first_rate_show", SavedForms.AnyWhole),
        new("RegisterNotification", SavedForms.AnyWhole),
        new(OrlenbrookHelper.LevelKey, SavedForms.AnyWhole),
        new("_OB_INSTALL", SavedForms.AnyWhole),
        new(OrlenbrookHelper.SESSION_INDEX_KEY, Count),
        new(OrlenbrookHelper.SESSION_OVER_KEY, SavedForms.AnyText),
        new(OBBrokenNetworkLog.OBKeyName, SavedForms.AnyText),
        new("IsNewCendrelAndroidNativeVersion", SavedForms.AnyWhole),
    ];

    private static readonly Dictionary<string, SavedKey> s_exact =
        Keys.Where(key => !key.IsStem).ToDictionary(key => key.Name, StringComparer.Ordinal);

    // Longest first, so that a stem that begins another is not taken for it.
    private static readonly SavedKey[] s_stems =
        [.. Keys.Where(key => key.IsStem).OrderByDescending(key => key.Name.Length)];

    /// <summary>The key's entry, or null for a key that the game does not know, which is kept as it is.</summary>
    public static SavedKey? Find(string key) =>
        s_exact.GetValueOrDefault(key) ?? s_stems.FirstOrDefault(stem => key.StartsWith(stem.Name, StringComparison.Ordinal));

    public static SavedCheck Check(string key, object value) => Find(key)?.Form(value) ?? SavedCheck.Clean;
}
