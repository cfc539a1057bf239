namespace Vexmoor.Stage;

/// <summary>How the surface of a mesh takes the light.</summary>
public sealed record Material
{
    public static readonly Material Matt = new();

    /// <summary>Multiplies the mesh's own colours. With an alpha below 1 the surface is translucent.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>It shows its colours as they are, whatever the light.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; init; }

    /// <summary>Light of its own, added to what falls on it.</summary>
    public Color Glow { get; init; } = Color.Black;

    /// <summary>Switch it off for the ground, which has nothing beneath it to shade.</summary>
    public bool CastsShadow { get; init; } = true;
}
