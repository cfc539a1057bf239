namespace Vexmoor.Game;

/// <summary>
/// The player's saved values and timed state. What only one feature runs, such as the boost or the wheel's refill,
/// lies in that feature's folder.
/// </summary>
public static partial class UserData
{
    /// <summary>Followed by a gun's key.</summary>
    public const string GunBuyNum = "GunBuyNum_";

    /// <summary>The step at which the new player's guide is finished.</summary>
    public const int MaxHelpStep = 4;

    public static readonly DataHelp gold = new("gold", DataHelp.Type.BigDecimal);
    public static readonly DataHelp diamond = new("diamond", DataHelp.Type.Int);
    public static readonly DataHelp coingrow = new("coingrow", DataHelp.Type.BigDecimal);
    public static readonly DataHelp level = new("level", DataHelp.Type.Int);
    public static readonly DataHelp maxgunkey = new("maxgunkey", DataHelp.Type.String);
    public static readonly DataHelp unlockGrid = new("unlockGrid", DataHelp.Type.Int);
    public static readonly DataHelp boxFactory = new("boxFactory", DataHelp.Type.String);
    public static readonly DataHelp gainLevel = new("gainLevel", DataHelp.Type.Int);
    public static readonly DataHelp gainValue = new("gainValue", DataHelp.Type.Float);
    public static readonly DataHelp discountValue = new("discountValue", DataHelp.Type.Float);
    public static readonly DataHelp todayCompoundGun = new("todayCompoundGun", DataHelp.Type.Int);
    public static readonly DataHelp todayWatchVideo = new("todayWatchVideo", DataHelp.Type.Int);
    public static readonly DataHelp signinIndex = new("signinIndex", DataHelp.Type.Int);
    public static readonly DataHelp HelpStep = new("HelpStep", DataHelp.Type.Int);

    // Dates.
    public static readonly DataHelp timeSpeedEnd = new("timeSpeedEnd", DataHelp.Type.String);
    public static readonly DataHelp timeGain5End = new("timeGain5End", DataHelp.Type.String);
    public static readonly DataHelp turntableResetTime = new("turntableResetTime", DataHelp.Type.String);
    public static readonly DataHelp offlineDate = new("offlineDate", DataHelp.Type.String);
    public static readonly DataHelp LastBackgroudTime = new("LastBackgroudTime", DataHelp.Type.String);

    // These four keys differ from their names, and existing saves depend on them as they are.
    public static readonly DataHelp exp = new("DataHelp", DataHelp.Type.BigDecimal);
    public static readonly DataHelp GunIndexkey = new("Gunindexkey", DataHelp.Type.String);
    public static readonly DataHelp discountLevel = new("discount", DataHelp.Type.Int);
    public static readonly DataHelp turntableFreeNumber = new("turntableFreeNunber", DataHelp.Type.Int);

    /// <summary>The grid's cells in the order in which they unlock.</summary>
    public static IReadOnlyList<int> unlockGridRank { get; } = [1, 2, 5, 6, 9, 10, 3, 7, 11, 0, 4, 8];

    public static bool IsInLevel { get; set; }

    /// <summary>The text key of the reward banner that waits for the home screen; empty when none does.</summary>
    public static string MainEffectCode { get; private set; } = "";

    public static string MainEffectIcon { get; private set; } = "";

    /// <summary>Picks the timed state up from the save. The grid calls it once, before it builds its cells.</summary>
    public static void Init()
    {
        InitTimeSpeed();
        InitGain();
        InitTurntableFree();
        InitGain5Time();
        InitBoxFactory();
        InitParachute();
        InitTask();
    }

    /// <summary>The grid calls it in every frame, before its cells produce.</summary>
    public static void Update()
    {
        UpdateTimeSpeed();
        UpdatTurntableFreeTime();
        UpdateGain5Time();
        ParachuteUpdate();
        TotalTimeFromInstallUpdate();
    }

    /// <summary>The best gun ever made.</summary>
    public static string GetMaxGunKey() => maxgunkey.GetString("1001");

    /// <summary>The gun that is carried into the levels.</summary>
    public static string GetChooseGunKey() => GunIndexkey.GetString();

    /// <summary>Counts from 1: it is the number of the gun's next purchase.</summary>
    public static int GetGunBuyNum(string key) => DataHelp.GetInt(GunBuyNum + key, 1);

    public static void AddGunBuyNum(string key) => DataHelp.SetInt(GunBuyNum + key, GetGunBuyNum(key) + 1);

    /// <summary>The key of the last booster bought in <see cref="FunctionTemplate"/>; 1000 before the first.</summary>
    public static int GetGainLevel() => gainLevel.GetInt(1000);

    /// <summary>The key of the last discount bought in <see cref="FunctionTemplate"/>; 2000 before the first.</summary>
    public static int GetDiscountLevel() => discountLevel.GetInt(2000);

    public static int GetNowHelpStep() => HelpStep.GetInt(1);

    public static void SetNowHelpStep(int value) => HelpStep.SetValue(value, isAction: true);

    public static bool IsFinishHelp() => GetNowHelpStep() == MaxHelpStep;

    public static void SetMainEffect(string code, string icon) => (MainEffectCode, MainEffectIcon) = (code, icon);

    public static void ResetMainEffect() => SetMainEffect("", "");
}
