namespace Vexmoor.Game;

public static partial class UserData
{
    public const int TurntableDiamond = 5;
    public const int MaxTurntableFreeNunber = 3;

    /// <summary>The seconds that the free spins take to refill.</summary>
    public const int TurntableFreeResetTime = 28800;

    /// <summary>The spins since the partner tracker last reported them.</summary>
    public static int TurntablePlayNum { get; set; }

    /// <summary>The seconds that are left until the free spins refill; 0 when none are being waited for.</summary>
    public static int LastTurntableResetTime { get; private set; }

    /// <summary>The part of a second that has passed towards the countdown's next tick.</summary>
    public static float LastTurntableFreeTime { get; private set; }

    public static Action? LastTurntableResetTimeChangeUpdate { get; set; }

    /// <summary>
    /// Reads the countdown from the saved refill moment, at the start of the game and again on every resume, for no
    /// frames pass while the game is minimised or the machine sleeps.
    /// </summary>
    public static void InitTurntableFree()
    {
        LastTurntableResetTime = GetTurntableFreeLastTime();
        if (LastTurntableResetTime < 1)
            ResetTurntableFreeNumber();
        TurntableResume.Watch();
    }

    /// <summary>Back from a pause: the countdown that stood still catches up with the clock, and may end at once.</summary>
    public static void ResumeTurntableFree()
    {
        if (LastTurntableResetTime == 0)
            return;

        LastTurntableResetTime = GetTurntableFreeLastTime();
        LastTurntableResetTimeChangeUpdate?.Invoke();
        if (LastTurntableResetTime >= 1)
            return;

        LastTurntableResetTime = 0;
        ResetTurntableFreeNumber();
        TipsCheak.JustCheak();
    }

    /// <summary>Counts in real time, a second a frame at most.</summary>
    public static void UpdatTurntableFreeTime()
    {
        if (LastTurntableResetTime == 0)
            return;

        LastTurntableFreeTime += Time.RealDelta;
        if (LastTurntableFreeTime >= 1)
        {
            LastTurntableFreeTime--;
            LastTurntableResetTime--;
            LastTurntableResetTimeChangeUpdate?.Invoke();
        }

        if (LastTurntableResetTime >= 1)
            return;

        LastTurntableResetTime = 0;
        ResetTurntableFreeNumber();
        TipsCheak.JustCheak();
    }

    public static int GetTurntableFreeLastTime()
    {
        DateTime now = Time.Now;
        // A refill saved further ahead than its wait (the clock was set back) is the whole wait from now.
        DateTime refill = SavedDate.ReadComing(turntableResetTime.Key, TimeSpan.FromSeconds(TurntableFreeResetTime))
            ?? ToTheSecond(now);
        return Math.Clamp(WholeSeconds(now, refill), 0, TurntableFreeResetTime);
    }

    public static int GetNowTurntableFreeNunber() => turntableFreeNumber.GetInt(MaxTurntableFreeNunber);

    public static void ResetTurntableFreeNumber() => turntableFreeNumber.SetValue(MaxTurntableFreeNunber, isAction: true);

    /// <summary>Takes a free spin. Only a spin from a full stock starts the wait for the refill.</summary>
    public static bool CostTurntableFreeNunber()
    {
        int left = GetNowTurntableFreeNunber();
        if (left == 0)
            return false;

        if (left == MaxTurntableFreeNunber)
        {
            turntableResetTime.SetValue(Time.Now.AddSeconds(TurntableFreeResetTime), isAction: false);
            (LastTurntableResetTime, LastTurntableFreeTime) = (TurntableFreeResetTime, 0);
        }

        turntableFreeNumber.SetValue(left - 1, isAction: true);
        return true;
    }
}
