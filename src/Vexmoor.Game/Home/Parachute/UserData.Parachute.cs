namespace Vexmoor.Game;

public static partial class UserData
{
    public const int GetRewardDiamond = 3;
    public const int ParachuteStartLevel = 5;

    /// <summary>The seconds for which the parachute stays away.</summary>
    public const int ParachuteShowGapTime = 60;

    /// <summary>The seconds for which it stays on screen.</summary>
    public const int ParachuteStayTime = 30;

    public static bool IsParachuteStart { get; private set; }

    public static bool IsParachuteShowing { get; private set; }

    /// <summary>The real seconds counted in the present phase.</summary>
    public static float ParachuteUpdateTime { get; private set; }

    /// <summary>The length of the present phase.</summary>
    public static float ParachuteCheakTime { get; private set; }

    public static Action? ParachuteShow { get; set; }

    public static Action? ParachuteClose { get; set; }

    /// <summary>Nothing of the parachute is saved: each start of the economy, a new scene's too, begins it afresh.</summary>
    public static void InitParachute()
    {
        (IsParachuteStart, IsParachuteShowing, ParachuteUpdateTime) = (false, false, 0);
        if (level.GetInt() >= ParachuteStartLevel)
            ParachuteStart();
        else
        {
            level.RemoveAction(ParachuteLevelUpdate);
            level.AddAction(ParachuteLevelUpdate, NowAction: true);
        }
    }

    public static void ParachuteStart()
    {
        IsParachuteStart = true;
        SetParachuteCheakTime();
    }

    /// <summary>Waits for the player level at which the parachute begins, and then shows it at once.</summary>
    public static void ParachuteLevelUpdate()
    {
        if (level.GetInt() < ParachuteStartLevel)
            return;

        // The listeners are called from a copy, so leaving in the middle of the call is safe.
        level.RemoveAction(ParachuteLevelUpdate);
        ParachuteStart();
        ParachuteUpdateTime = ParachuteCheakTime;
    }

    public static void SetParachuteCheakTime() =>
        ParachuteCheakTime = IsParachuteShowing ? ParachuteStayTime : ParachuteShowGapTime;

    /// <summary>The parachute waits on screen while a level is played; while away, it keeps counting.</summary>
    public static void ParachuteUpdate()
    {
        if (!IsParachuteStart || (IsParachuteShowing && IsInLevel))
            return;

        ParachuteUpdateTime += Time.RealDelta;
        if (ParachuteUpdateTime < ParachuteCheakTime)
            return;

        ParachuteUpdateTime -= ParachuteCheakTime;
        IsParachuteShowing = !IsParachuteShowing;
        (IsParachuteShowing ? ParachuteShow : ParachuteClose)?.Invoke();
        SetParachuteCheakTime();
    }

    /// <summary>The gift was taken or turned down: the next one comes after a full wait.</summary>
    public static void ResetParachute()
    {
        IsParachuteShowing = false;
        ParachuteStart();
        ParachuteUpdateTime = 0;
        ParachuteClose?.Invoke();
    }
}
