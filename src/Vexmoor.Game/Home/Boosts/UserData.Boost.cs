namespace Vexmoor.Game;

public static partial class UserData
{
    public const int CostDiamondSpeedTime = 3;

    /// <summary>The seconds that one boost adds.</summary>
    public const int TimeSpeed = 150;
    public const int MaxTimeSpeed = 1800;
    public const float GoldGrowGapTimeNormal = 4;

    private static readonly List<Action> LastTimeSpeedChangeUpdateList = [];

    /// <summary>The seconds of boost that are left.</summary>
    public static int LastTimeSpeed { get; private set; }

    /// <summary>The part of a second that has passed towards the boost's next tick.</summary>
    public static float LastTimeSpeedTime { get; private set; }

    /// <summary>The seconds between two production ticks of a cell; 0 until the economy starts.</summary>
    public static float GoldGrowGapTime { get; private set; }

    public static Action? GoldGrowGapTimeChangeUpdate { get; set; }

    /// <summary>The listener hears when the boost starts or is extended, and every second of its countdown.</summary>
    public static void SetLastTimeSpeedChangeUpdate(Action listener) => LastTimeSpeedChangeUpdateList.Add(listener);

    public static void RemoveLastTimeSpeedChangeUpdate(Action listener) =>
        LastTimeSpeedChangeUpdateList.Remove(listener);

    public static void InitTimeSpeed()
    {
        // The save holds whole seconds, so a part of one counted before a new scene is not kept.
        (LastTimeSpeed, LastTimeSpeedTime) = (GetTimeSpeedLastTime(), 0);
        GoldGrowGapTime = LastTimeSpeed < 1 ? GoldGrowGapTimeNormal : GoldGrowGapTimeNormal / GameData.GetTimeSpeedNumber();
    }

    public static int GetTimeSpeedLastTime() => SecondsLeftOf(timeSpeedEnd, MaxTimeSpeed);

    /// <summary>How much faster the grid produces now: 1, or the boost's factor.</summary>
    public static float GetNowTimeSpeedValue() =>
        GoldGrowGapTime == GoldGrowGapTimeNormal ? 1 : GameData.GetTimeSpeedNumber();

    public static void AddTimeSpeed()
    {
        LastTimeSpeed = Extend(LastTimeSpeed, TimeSpeed, MaxTimeSpeed);
        SaveTimedEffects();
        Announce(LastTimeSpeedChangeUpdateList);
        if (GoldGrowGapTime != GoldGrowGapTimeNormal)
            return;

        GoldGrowGapTime = GoldGrowGapTimeNormal / GameData.GetTimeSpeedNumber();
        GoldGrowGapTimeChangeUpdate?.Invoke();
    }

    public static void UpdateTimeSpeed()
    {
        if (LastTimeSpeed == 0)
            return;

        LastTimeSpeedTime += Time.Delta;
        if (LastTimeSpeedTime >= 1)
        {
            // One second a frame at most: a long frame leaves the rest for the frames after it.
            LastTimeSpeedTime--;
            LastTimeSpeed--;
            Announce(LastTimeSpeedChangeUpdateList);
        }

        if (LastTimeSpeed > 0)
            return;

        LastTimeSpeed = 0;
        GoldGrowGapTime = GoldGrowGapTimeNormal;
        GoldGrowGapTimeChangeUpdate?.Invoke();
    }

    private static void Announce(List<Action> listeners)
    {
        foreach (Action listener in listeners.ToArray())
            listener();
    }
}
