namespace Vexmoor.Game;

/// <summary>
/// The editor's notes on a level: key/value pairs in file order (a key may come more than once) and the level's
/// icon as PNG bytes, empty for none. The game itself never reads them.
/// </summary>
public sealed record LevelMeta(int version, IReadOnlyList<KeyValuePair<string, string>> pairs, byte[] icon)
{
    public static LevelMeta Empty { get; } = new(LevelData.CurrentVersion, [], []);

    /// <summary>The first value under the key, or null.</summary>
    public string? Find(string key) => pairs.FirstOrDefault(pair => pair.Key == key).Value;

    public IEnumerable<string> All(string key) => pairs.Where(pair => pair.Key == key).Select(pair => pair.Value);

    public bool Equals(LevelMeta? other) =>
        other is not null
        && version == other.version
        && pairs.SequenceEqual(other.pairs)
        && icon.AsSpan().SequenceEqual(other.icon);

    public override int GetHashCode() => HashCode.Combine(version, pairs.Count, icon.Length);
}
