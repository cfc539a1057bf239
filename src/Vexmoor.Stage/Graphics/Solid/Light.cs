namespace Vexmoor.Stage;

/// <summary>A sun, the shade where it does not reach, and a haze in the distance.</summary>
public sealed record Light
{
    /// <summary>The light of a scene that has no <see cref="SceneLight"/>.</summary>
    public static readonly Light Day = new();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 Direction { get; init; } = new(0.5f, -0.8f, 0.35f);

    /// <summary>Of length 1; straight down when no way is given.</summary>
    public Vector3 Travels => Direction.LengthSquared() > 1e-12f ? Vector3.Normalize(Direction) : -Vector3.UnitY;

    /// <summary>Multiplies the colours of a surface in full sun.</summary>
    public Color Sun { get; init; } = new(1.06f, 1.03f, 0.97f);

    /// <summary>How much brighter than <see cref="Sun"/> the sunlit side is; the shade keeps its colour.</summary>
    public float Intensity { get; init; } = 1;

    /// <summary>Multiplies the colours of a surface in the shade, facing the sky.</summary>
    public Color Shade { get; init; } = new(0.68f, 0.66f, 0.8f);

    /// <summary>Multiplies the colours of a surface in the shade facing down, lit by what the ground throws back.</summary>
    public Color Ground { get; init; } = new(0.6f, 0.55f, 0.6f);

    public bool CastsShadows { get; init; } = true;

    /// <summary>What far things fade to; its alpha is how completely.</summary>
    public Color Haze { get; init; } = Color.Clear;

    /// <summary>The distance from the camera at which the haze begins.</summary>
    public float HazeStart { get; init; } = 20;

    /// <summary>The distance from the camera at which the haze is thickest.</summary>
    public float HazeEnd { get; init; } = 60;
}

/// <summary>Lights the scene for every camera that sees its node's layer and has no light of its own.</summary>
public sealed class SceneLight : Component
{
    public Light Light { get; set; } = Light.Day;
}
