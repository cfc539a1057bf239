/*
 * Keeps yes/no flags and the free hint count as whole numbers in the preferences. The flag
 * accessors pass through GetFlag and SetFlag, which store 1 for true and 0 for false. Tutorial
 * flags are kept per level, with the level number added to the key.
 */
namespace Vexmoor.Game;

public static partial class GameData
{
    /// <summary>
    /// These strings name values in existing saves, so changing one makes the stored value
    /// unreachable.
    /// </summary>
    public const string ENABLEIMPACT = KEY_PREFIX + "EnableImpact";
    public const string KEY_FINISHED_TUTORIAL = KEY_PREFIX + "FinishedTutorial";
    public const string KEY_ISFINISHEDHELPTUTORIAL = KEY_PREFIX + "IsFinishedHelpTutorial";
    public const string KEY_FREEHINTCOUNT = KEY_PREFIX + "FreeHintCount";
    public const string KEY_GDPR_EU_USER = KEY_PREFIX + "GDPR_EUUser";
    public const string KEY_GDPR_VERIFY = KEY_PREFIX + "GDPR_Verify";
    public const string KEY_GDPR_ANALYTICS = KEY_PREFIX + "GDPR_ANALYTICS";
    public const string KEY_GDPR_ADS = KEY_PREFIX + "GDPR_ADS";

    /// <summary>The buttons of the levels ask for haptic feedback.</summary>
    public static bool GetEnableImpact() => GetFlag(ENABLEIMPACT, whenAbsent: true);

    public static void SetEnableImpact(bool enable) => SetFlag(ENABLEIMPACT, enable);

    /// <summary>
    /// Level 3 is looked up under "Kestrove_FinishedTutorial3".
    /// </summary>
    public static bool GetIsFinishTutorial(int level) => GetFlag(KEY_FINISHED_TUTORIAL + level);

    public static void SetFinishTutorial(int level) => SetFlag(KEY_FINISHED_TUTORIAL + level, true);

    public static bool GetIsFinishedHelpTutorial(int level) => GetFlag(KEY_ISFINISHEDHELPTUTORIAL + level);

    public static void SetFinishedHelpTutorial(int level) => SetFlag(KEY_ISFINISHEDHELPTUTORIAL + level, true);

    public static int GetFreeHintCount() => DataHelp.GetInt(KEY_FREEHINTCOUNT);

    /// <summary>
    /// A negative mod takes hints away. The sum is held within the range of an int, not at zero: 1
    /// with a mod of -2 stores -1.
    /// </summary>
    public static void ModFreeHintCount(int mod) => DataHelp.AddInt(KEY_FREEHINTCOUNT, mod);

    public static bool GetGDPR_EUUser() => GetFlag(KEY_GDPR_EU_USER);

    public static void SetGDPR_EUUser(bool isInEu) => SetFlag(KEY_GDPR_EU_USER, isInEu);

    public static bool GetGDPR_Verify() => GetFlag(KEY_GDPR_VERIFY);

    public static void SetGDPR_Verify(bool isVerified) => SetFlag(KEY_GDPR_VERIFY, isVerified);

    /// <summary>
    /// Reads true until a refusal has been stored, unlike the EU and verify flags, which start
    /// false.
    /// </summary>
    public static bool GetGDPR_Analytics() => GetFlag(KEY_GDPR_ANALYTICS, whenAbsent: true);

    public static void SetGDPR_Analytics(bool consents) => SetFlag(KEY_GDPR_ANALYTICS, consents);

    public static bool GetGDPR_ADS() => GetFlag(KEY_GDPR_ADS, whenAbsent: true);

    public static void SetGDPR_ADS(bool consents) => SetFlag(KEY_GDPR_ADS, consents);

    /// <summary>
    /// The default counts only while the key is absent; a stored 0 stays false even with whenAbsent
    /// set. Any number but 1 reads as false.
    /// </summary>
    private static bool GetFlag(string key, bool whenAbsent = false) => DataHelp.GetInt(key, whenAbsent ? 1 : 0) == 1;

    private static void SetFlag(string key, bool isSet) => DataHelp.SetInt(key, isSet ? 1 : 0);
}
