namespace Vexmoor.Game;

public static partial class UserData
{
    public const int TurntableDiamond = 5;
    public const int MaxTurntableFreeNunber = 3;

    /// <summary>The seconds that the free spins take to refill.</summary>
    public const int TurntableFreeResetTime = 28800;

    /// <summary>The spins since the partner tracker last reported them.</summary>
    public static int TurntablePlayNum { get; set; }

    /// <summary>The seconds that are left until the free spins refill.</summary>
    public static int LastTurntableResetTime { get; private set; }

    /// <summary>The part of a second that has passed towards the countdown's next tick.</summary>
    public static float LastTurntableFreeTime { get; private set; }

    public static Action? LastTurntableResetTimeChangeUpdate { get; set; }

    public static void InitTurntableFree()
    {
    }

    public static void UpdatTurntableFreeTime()
    {
    }
}
