namespace Vexmoor.Content.Levels;

/// <summary>One piece of scenery placed in a level: the piece's name in its theme, where it stands, and its yaw.</summary>
public readonly record struct Placement(string Piece, Vector3 At, float Yaw = 0);

/// <summary>
/// The scenery that stands round every level of a theme. It keeps out of the field, where the play is, and low at
/// the sides, so that the camera, from above and behind the ally, sees over it.
/// </summary>
public static class SceneryFrame
{
    /// <summary>The ground the play may use, in x and z; scenery stays outside it.</summary>
    public static readonly (Vector2 Min, Vector2 Max) Field = (new(-3.8f, -8), new(3.8f, 12.5f));

    public static readonly IReadOnlyDictionary<string, IReadOnlyList<Placement>> ByTheme =
        new Dictionary<string, IReadOnlyList<Placement>>
        {
            ["WestWorld"] =
            [
                new("Ground", Vector3.Zero),
                new("Saloon", new(-6, 0, 15)),
                new("Bank", new(-2, 0, 15.6f)),
                new("Store", new(2, 0, 15)),
                new("Hotel", new(6, 0, 15.6f)),
                new("CactusTall", new(-4.7f, 0, 6)),
                new("CactusShort", new(4.7f, 0, 9.5f), 10),
                new("CactusTall", new(4.8f, 0, -3), 20),
                new("CactusShort", new(-4.7f, 0, -5), 170),
                new("Rock", new(-4.5f, 0, 11)),
                new("Rock", new(4.4f, 0, -7.5f), 50),
                new("Pebble", new(4.2f, 0, 3)),
                new("Pebble", new(-4.2f, 0, -1), 70),
                new("Fence", new(-4.3f, 0, 1.5f), 95),
                new("Fence", new(4.3f, 0, 5), 85),
            ],
        };
}
