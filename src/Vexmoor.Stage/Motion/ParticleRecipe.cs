namespace Vexmoor.Stage;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw() => float.Lerp(Least, Most, World.Current.Decoration.NextSingle());
}

/// <summary>What an emitter sends out. Lengths are in its node's own units, angles in degrees, times in seconds.</summary>
public sealed record ParticleRecipe(Sprite Sprite)
{
    /// <summary>How many appear at once when it plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long the <see cref="Rate"/> lasts; without end unless it is set.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 1;

    /// <summary>Half the size of the box in which they appear.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far they may stray from the direction: 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which they lose speed.</summary>
    public float Drag { get; init; }

    /// <summary>A point that they curve towards, and reach as their life ends.</summary>
    public Vector3? Goal { get; init; }

    /// <summary>Their width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a multiple of the size at its start.</summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; } = (0, 360);

    public Spread Spin { get; init; }

    /// <summary>Each takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The share of life over which they fade in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of life over which they fade out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>They add their light to what is behind them.</summary>
    public bool Glows { get; init; }
}
