namespace Vexmoor.Game;

public static partial class UserData
{
    /// <summary>The seconds that one earnings buff adds.</summary>
    public const int gain5Time = 60;

    private static readonly List<Action> gainChangeCallList = [];

    /// <summary>The seconds of the earnings buff that are left.</summary>
    public static int LastTimeGain5 { get; private set; }

    /// <summary>The part of a second that has passed towards the buff's next tick.</summary>
    public static float LastGain5Time { get; private set; }

    /// <summary>The listener hears whenever the earnings multiplier may have changed.</summary>
    public static void AddGainChangeCall(Action listener) => gainChangeCallList.Add(listener);

    public static void DeleGainChangeCall(Action listener) => gainChangeCallList.Remove(listener);

    public static void InitGain() => gainValue.AddAction(AnnounceGain, NowAction: true);

    public static void InitGain5Time()
    {
    }

    public static void UpdateGain5Time()
    {
    }

    private static void AnnounceGain() => gainChangeCallList.ForEach(static listener => listener());
}
