/*
 * Runs the grid's frame: play time gathers in real seconds and the free-box timer in game seconds,
 * then each cell takes its production step. The static callback methods reach the cells through
 * Inst, so they do nothing before Init has set it or for an index outside the list.
 */
namespace Vexmoor.Game;

public sealed partial class UserDataManager
{
    /// <summary>Real seconds between two play-time reports.</summary>
    public const float PlayTimeReport = 30;

    /// <summary>Real seconds played since the last play-time report.</summary>
    public static float playTime { get; set; }

    protected override void OnStep()
    {
        playTime += Time.RealDelta;
        if (playTime >= PlayTimeReport)
        {
            // Subtracting keeps the overshoot: 30.02 seconds leave 0.02 for the next period.
            playTime -= PlayTimeReport;
            SendAppflyserGameTime(false);
        }

        // The timer stands still until the best gun is above 1001.
        if (Invariant.Int(UserData.GetMaxGunKey()) > 1001)
        {
            if (t < intervalTime)
            {
                t += Time.Delta;
            }
            else
            {
                t -= intervalTime;
                BoxRange(BoxClic.FreeBox, "", false);
            }
        }

        UserData.Update();
        foreach (Car car in carlist)
            car.Step();
        if (Pointer.WasPressed)
            Home.Instance?.RestartHint();
    }

    /// <summary>Reports the play time: a full period while playing, what was played when the game goes away.</summary>
    public static void SendAppflyserGameTime(bool backgroud)
    {
        string seconds = backgroud ? playTime.ToString(System.Globalization.CultureInfo.InvariantCulture) : "30";
        AttributionEventHelper.TrackEvent("w_play_time", new Dictionary<string, string> { ["time"] = seconds });
        if (backgroud)
            playTime = 0;
    }

    /// <summary>
    /// A cell has one callback, so this replaces the income animation that GunInfo set.
    /// </summary>
    public static void AddAction(int index, ED_Void call)
    {
        if (Inst is { } grid && index >= 0 && index < grid.carlist.Count)
            grid.carlist[index].call = call;
    }

    public static void RemoveAction(int index)
    {
        if (Inst is { } grid && index >= 0 && index < grid.carlist.Count)
            grid.carlist[index].call = null;
    }
}
