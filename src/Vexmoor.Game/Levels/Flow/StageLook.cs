namespace Vexmoor.Game;

/// <summary>
/// Rides on a chapter's scenery and says how the level camera sees it: the chapter's sun, shade and haze, and the
/// sky behind all. The level stage hands both to its camera when it puts the scenery up.
/// </summary>
public sealed class StageLook : Component
{
    /// <summary>The chapter whose scenery this is, from 1.</summary>
    public int Chapter { get; set; }

    public Light Light { get; set; } = Light.Day;

    public Color Sky { get; set; } = Color.Hex(0xf3d9a4);
}
