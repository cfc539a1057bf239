namespace Vexmoor.Game;

public static partial class GameData
{
    /// <summary>Set on every new install. A save without it is older than the test, and belongs to group "b".</summary>
    public const string ABTESTSIGN = "A_BTEST1.1.1";
    public const string FixTaskDay = "FixTaskDay";

    private static string abtype = "";

    /// <summary>Reported with every partner event; empty until the group is decided.</summary>
    public static string confVersion { get; private set; } = "";

    public static void InitAbType()
    {
        bool isNewInstall = DataHelp.GetInt(ABTESTSIGN) != 0;
        SetAbType(isNewInstall ? "a" : "b");
        if (isNewInstall || DataHelp.GetInt(FixTaskDay) != 0)
            return;

        // Stamped once, so that the first start in this group does not reset the day's tasks.
        DataHelp.SetInt(FixTaskDay, 1);
        UserData.SetResetTodayTaskDate();
    }

    public static string GetAbType()
    {
        if (abtype.Length > 0)
            return abtype;

        Journal.Warning("AB test status is invalid!");
        return "a";
    }

    /// <summary>For this run only.</summary>
    public static void SetAbType(string typeString)
    {
        abtype = typeString;
        confVersion = typeString switch { "a" => "1110", "b" => "1111", _ => confVersion };
    }
}
