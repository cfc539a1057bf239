using System.Globalization;

namespace Vexmoor.Game;

/// <summary>
/// A stopwatch on the wall clock, running from its creation. Given a key, it keeps its total from run to run.
/// </summary>
public sealed class GameTimer(string savekey = "")
{
    /// <summary>The moment from which the time not yet in the total is counted.</summary>
    private DateTime Time = Stage.Time.Now;
    private double TotalTime = Load(savekey);

    public bool IsEnd { get; private set; }

    public void TimeStart()
    {
        IsEnd = false;
        Time = Stage.Time.Now;
    }

    public void TimeEnd()
    {
        SaveTime(IsGet: true);
        IsEnd = true;
    }

    /// <summary>Saves the total, if asked after bringing it up to date.</summary>
    public void SaveTime(bool IsGet)
    {
        if (IsGet && !IsEnd)
            CatchUp();
        if (savekey.Length > 0)
            Sql.SetValue(savekey, TotalTime.ToString("G15", CultureInfo.InvariantCulture));
    }

    /// <summary>In whole seconds.</summary>
    public int GetTotalTime()
    {
        if (!IsEnd)
            SaveTime(IsGet: true);
        return (int)TotalTime;
    }

    public void ResetTime()
    {
        Time = Stage.Time.Now;
        TotalTime = 0;
        SaveTime(IsGet: false);
    }

    private static double Load(string key) =>
        key.Length > 0
        && double.TryParse(Sql.GetString(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out double total)
        && double.IsFinite(total)
            ? total
            : 0;

    private void CatchUp()
    {
        // A clock that was set back takes no play time away.
        DateTime now = Stage.Time.Now;
        TotalTime += Math.Max((now - Time).TotalSeconds, 0);
        Time = now;
    }
}
