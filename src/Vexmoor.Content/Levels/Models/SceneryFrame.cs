namespace Vexmoor.Content.Levels;

/// <summary>One piece of scenery placed in a level: the piece's name in its theme, where it stands, and its yaw.</summary>
public readonly record struct Placement(string Piece, Vector3 At, float Yaw = 0);

/// <summary>
/// A theme's scenery: its pieces by name, where they stand round the field, and the pieces that shine by their own
/// light (lamps, signs, windows), which the rest of the theme's light leaves as they are.
/// </summary>
public sealed record SceneryTheme(
    string Name, IReadOnlyDictionary<string, Func<Mesh>> Pieces, IReadOnlyList<Placement> Frame, params string[] Shining);

/// <summary>
/// The scenery that stands round every level of a theme. It keeps out of the field, where the play is, and low at
/// the sides, so that the camera, from above and behind the ally, sees over it.
/// </summary>
public static class SceneryFrame
{
    /// <summary>The ground the play may use, in x and z; scenery stays outside it.</summary>
    public static readonly (Vector2 Min, Vector2 Max) Field = (new(-3.8f, -8), new(3.8f, 12.5f));

    /// <summary>Every theme, the first nine chapters' and then the new moods of the first six.</summary>
    public static readonly IReadOnlyList<SceneryTheme> Themes =
    [
        WestWorld.Theme, SinCity.Theme, Shrine.Theme, PirateCove.Theme, Graveyard.Theme, Forest.Theme, Planet.Theme,
        Castle.Theme, Prison.Theme,
        Wasteland.Theme, SinCity.Rain, Shrine.Blossom, PirateCove.RedTide, Graveyard.Fog, Forest.Jungle,
    ];

    public static readonly IReadOnlyDictionary<string, IReadOnlyList<Placement>> ByTheme =
        Themes.ToDictionary(theme => theme.Name, theme => theme.Frame);

    /// <summary>A piece on both sides of the field, the second facing the other way.</summary>
    public static IEnumerable<Placement> BothSides(string piece, float x, float z, float yaw = 0) =>
        [new(piece, new(-x, 0, z), yaw), new(piece, new(x, 0, z), 180 - yaw)];
}
