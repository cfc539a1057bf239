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

    /// <summary>The seconds between two production ticks of a cell.</summary>
    public static float GoldGrowGapTime { get; private set; }

    public static Action? GoldGrowGapTimeChangeUpdate { get; set; }

    /// <summary>The listener hears when the boost starts or is extended, and every second of its countdown.</summary>
    public static void SetLastTimeSpeedChangeUpdate(Action listener) => LastTimeSpeedChangeUpdateList.Add(listener);

    public static void RemoveLastTimeSpeedChangeUpdate(Action listener) =>
        LastTimeSpeedChangeUpdateList.Remove(listener);

    public static void InitTimeSpeed() => GoldGrowGapTime = GoldGrowGapTimeNormal;

    public static void UpdateTimeSpeed()
    {
    }
}
