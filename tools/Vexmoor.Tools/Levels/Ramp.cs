namespace Vexmoor.Tools.Levels;

/// <summary>
/// The campaign starts forgiving and asks for precision later: every level of the first two chapters has a window
/// of at least six steps, and the last chapter's median window is below theirs.
/// </summary>
internal static class Ramp
{
    public const int WidestStart = 6;

    private static readonly IReadOnlyList<int> Start = [.. Enumerable.Range(1, 24)];

    private static readonly IReadOnlyList<int> Finale = [.. Enumerable.Range(169, 12)];

    /// <summary>The level's own part of the ramp; a window of 0 is one not measured, for faults found before.</summary>
    public static string? Fault(int level, int window) =>
        Start.Contains(level) && window is > 0 and < WidestStart
            ? $"not so: a ramp: the narrowest window of a level of chapters 1 and 2 is at least {WidestStart} steps; it is {window}"
            : null;

    /// <summary>The campaign's part, once the windows of both ends are known: null when it holds or cannot be told.</summary>
    public static string? Fault(IReadOnlyDictionary<int, int> windows)
    {
        if (!Start.Concat(Finale).All(level => windows.TryGetValue(level, out int window) && window > 0))
            return null;

        double start = Median(Start.Select(level => windows[level]));
        double finale = Median(Finale.Select(level => windows[level]));
        return finale < start
            ? null
            : $"not so: a ramp: chapter 15's median window is below that of chapters 1 and 2; it is {finale} against {start}";
    }

    public static double Median(IEnumerable<int> values)
    {
        int[] sorted = [.. values.Order()];
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2.0;
    }
}
