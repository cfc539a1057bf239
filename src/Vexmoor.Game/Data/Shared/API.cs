namespace Vexmoor.Game;

/// <summary>
/// What the home screen, the side features and the levels share. Features that add their own operations here
/// do so from their own folders.
/// </summary>
public static partial class API
{
    /// <summary>The base of the price and reward curves.</summary>
    public const double e = 2.718281828459045;

    /// <summary>The scene of the home screen and the levels.</summary>
    public const string GameScene = "GameScene";

    public static void StartGame() => Scene.Load(GameScene);

    /// <summary>Lets go of whatever nothing refers to any longer.</summary>
    public static void FreeMemory() => GC.Collect();

    /// <summary>Kept for the consent pages and the title screen; this build shows no cross-promotion.</summary>
    public static void ShowNewCrossForCenterBottomHop(Vector3 pos, Node tran)
    {
    }

    public static void HideNewCrossHop()
    {
    }

    /// <summary>At least two digits: 9 is "09", 100 stays "100".</summary>
    public static string GetFormat(int value) => value > 9 ? Invariant.Text(value) : "0" + Invariant.Text(value);

    /// <summary>Hours, minutes and seconds, with the days in front when there are any: "01d 00 : 00 : 05".</summary>
    public static string GetTimeFormat(int time)
    {
        (int days, time) = Math.DivRem(time, 86400);
        (int hours, time) = Math.DivRem(time, 3600);
        (int minutes, int seconds) = Math.DivRem(time, 60);
        string dayPart = days > 0 ? GetFormat(days) + "d " : "";
        return $"{dayPart}{GetFormat(hours)} : {GetFormat(minutes)} : {GetFormat(seconds)}";
    }

    /// <summary>Minutes and seconds with no hours: an hour is "60:00".</summary>
    public static string GetTimeFormatWithMin(int time) => $"{GetFormat(time / 60)}:{GetFormat(time % 60)}";
}
