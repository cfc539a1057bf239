namespace Vexmoor.Game;

// STANDING IN: the least of the offline-earnings popup that tracking uses, until the home screen's arrives.

/// <summary>The offline-earnings popup: only whether one is open and not yet collected.</summary>
public sealed class OfflineReward : Component
{
    public static OfflineReward? Inst { get; set; }
}

public static partial class API
{
    /// <summary>Offers the earnings of the time away; the popup is not in this build yet.</summary>
    public static void OfflineShow()
    {
    }
}
