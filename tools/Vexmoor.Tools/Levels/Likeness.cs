using Vexmoor.Game;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// Levels that are one another but for mirroring, a shift or scenery. A level's likeness is its objects without the
/// scenery, moved so that their middle stands at the origin, each written as its template, look, place, turn and
/// scale to a hundredth; mirrored, x and the turn change sides. Two levels whose likenesses meet are the same.
/// </summary>
internal static class Likeness
{
    private const string SceneryFolder = "Levels/Scenery/";

    /// <summary>For each level that repeats an earlier one, the earlier one.</summary>
    public static Dictionary<int, int> Twins(IEnumerable<(int Level, LevelData Data)> levels)
    {
        var first = new Dictionary<string, int>();
        var twins = new Dictionary<int, int>();
        foreach ((int level, LevelData data) in levels.OrderBy(pair => pair.Level))
        {
            string plain = Of(data, mirrored: false), mirrored = Of(data, mirrored: true);
            if (first.TryGetValue(plain, out int earlier) || first.TryGetValue(mirrored, out earlier))
                twins[level] = earlier;
            first.TryAdd(plain, level);
            first.TryAdd(mirrored, level);
        }

        return twins;
    }

    public static string Of(LevelData data, bool mirrored)
    {
        LevelObject[] kept = [.. data.objects.Where(o => !o.resourcePath.StartsWith(SceneryFolder, StringComparison.Ordinal))];
        if (kept.Length == 0)
            return "";
        Vector3 middle = kept.Aggregate(Vector3.Zero, (sum, o) => sum + o.position) / kept.Length;
        return string.Join('\n', kept.Select(o => Line(o, middle, mirrored)).Order(StringComparer.Ordinal));
    }

    private static string Line(LevelObject o, Vector3 middle, bool mirrored)
    {
        Vector3 at = o.position - middle;
        Quaternion turn = o.rotation;
        if (mirrored)
            (at.X, turn) = (-at.X, new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W));

        // A turn and its negative are the same turn.
        if (turn.W < 0 || (turn.W == 0 && turn.Y < 0))
            turn = Quaternion.Negate(turn);
        float[] numbers = [at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W, o.localScale.X, o.localScale.Y, o.localScale.Z];
        string look = o.variationIndex is { } variant ? Written.Text(variant) : "-";
        return $"{o.resourcePath} {look} " + string.Join(' ', numbers.Select(n => Written.Text(MathF.Round(n, 2) + 0f)));
    }
}
