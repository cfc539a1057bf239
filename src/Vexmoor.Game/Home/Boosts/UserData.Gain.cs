namespace Vexmoor.Game;

public static partial class UserData
{
    /// <summary>The seconds that one earnings buff adds.</summary>
    public const int gain5Time = 60;

    /// <summary>
    /// The most that a saved buff is taken to hold: grants add up without a cap, but a day of them is more than any
    /// play gathers, and a longer one was written by a clock that ran ahead.
    /// </summary>
    public const int LongestTimeGain5 = 86400;

    private static readonly List<Action> gainChangeCallList = [];

    /// <summary>The seconds of the earnings buff that are left.</summary>
    public static int LastTimeGain5 { get; private set; }

    /// <summary>The part of a second that has passed towards the buff's next tick.</summary>
    public static float LastGain5Time { get; private set; }

    /// <summary>The listener hears whenever the earnings multiplier may have changed.</summary>
    public static void AddGainChangeCall(Action listener) => gainChangeCallList.Add(listener);

    public static void DeleGainChangeCall(Action listener) => gainChangeCallList.Remove(listener);

    /// <summary>A new scene starts the economy again, and must not double the listener.</summary>
    public static void InitGain()
    {
        gainValue.RemoveAction(AnnounceGain);
        gainValue.AddAction(AnnounceGain, NowAction: true);
    }

    /// <summary>The last of the countdowns to be read back: from here on they may be written.</summary>
    public static void InitGain5Time()
    {
        (LastTimeGain5, LastGain5Time) = (GetTimeGain5LastTime(), 0);
        s_timedStateWorld = World.Current;
        AwayKeeper.Start();
    }

    public static int GetTimeGain5LastTime() => SecondsLeftOf(timeGain5End, LongestTimeGain5);

    public static bool HasTimeGain5() => LastTimeGain5 > 0;

    /// <summary>What production is multiplied by: 1 and the bought bonus, with the buff's factor in place of 1.</summary>
    public static float GetNowGainValue(bool ownLimitTimeBuff)
    {
        float multiplier = ownLimitTimeBuff && LastTimeGain5 >= 1 ? GameData.GetGainBuffNumber() : 1;
        return multiplier + gainValue.GetFloat();
    }

    /// <summary>The buff has no cap.</summary>
    public static void AddTimeGain5()
    {
        LastTimeGain5 = Extend(LastTimeGain5, gain5Time, int.MaxValue);
        SaveTimedEffects();
        AnnounceGain();
    }

    public static void UpdateGain5Time()
    {
        if (LastTimeGain5 == 0)
            return;

        LastGain5Time += Time.Delta;
        if (LastGain5Time >= 1)
        {
            LastGain5Time--;
            LastTimeGain5--;
        }

        if (LastTimeGain5 > 0)
            return;

        LastTimeGain5 = 0;
        AnnounceGain();
    }

    private static void AnnounceGain() => Announce(gainChangeCallList);
}
