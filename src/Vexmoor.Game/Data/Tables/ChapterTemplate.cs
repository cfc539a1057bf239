namespace Vexmoor.Game;

/// <summary>The named chapters, keyed "1" to "9". The levels after the ninth chapter have no row.</summary>
public sealed class ChapterTemplate : Template<ChapterTemplate>, ITable<ChapterTemplate>
{
    private const int Count = 9;
    private const int FirstTitle = 1142;

    /// <summary>The text key of the chapter's name.</summary>
    public required string titleTheme { get; init; }

    public static IEnumerable<ChapterTemplate> Rows() => Enumerable.Range(0, Count).Select(index =>
        new ChapterTemplate { key = Invariant.Text(index + 1), titleTheme = $"@{FirstTitle + index}" });
}
