namespace Vexmoor.Game;

/// <summary>
/// How one side's aim lines are drawn: the colour stays the game's red for both, so the sides differ by weight, by
/// light and by a broken line, and their markers by size.
/// </summary>
public sealed record LineLook
{
    public required Color Color { get; init; }

    public required float Width { get; init; }

    public float GlowWidth { get; init; }

    public Color CoreColor { get; init; } = Color.White;

    public float CoreWidth { get; init; }

    public float Dash { get; init; }

    public float Gap { get; init; }

    /// <summary>The marker's width in world units.</summary>
    public required float MarkerSize { get; init; }

    /// <summary>Multiplies the marker's own colours.</summary>
    public Color MarkerTint { get; init; } = Color.White;

    public void Dress(LineView line)
    {
        (line.Color, line.Width, line.GlowWidth) = (Color, Width, GlowWidth);
        (line.CoreColor, line.CoreWidth, line.Dash, line.Gap) = (CoreColor, CoreWidth, Dash, Gap);
    }
}

/// <summary>The looks of the allies' lines, which are the player's own shots, and of the enemies'.</summary>
public sealed record AimLook(LineLook Ally, LineLook Enemy)
{
    public LineLook For(Gunner? owner) => owner is null || owner.IsFriendly() ? Ally : Enemy;
}
