using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Says what the rows of a design table are.</summary>
public interface ITable<out TRow>
{
    /// <summary>In table order. Asked once, at the table's first use.</summary>
    static abstract IEnumerable<TRow> Rows();
}

/// <summary>A design table: an instance is one row, and the static side holds them all, built at first use.</summary>
public abstract class Template<TRow>
    where TRow : Template<TRow>, ITable<TRow>
{
    private const string Separator = ":";

    private static readonly OrderedDictionary<string, TRow> msData = [];
    private static bool msIsInit;

    public required string key { get; init; }

    /// <summary>Every row by its key, in table order.</summary>
    public static IReadOnlyDictionary<string, TRow> Dic()
    {
        if (!msIsInit)
            Build();
        return msData;
    }

    public static TRow? Tem(string key) => Dic().GetValueOrDefault(key);

    public static TRow? Tem(int key) => Tem(Invariant.Text(key));

    /// <summary>The row whose key is the given keys joined by ":".</summary>
    public static TRow? Tem(object key, params object[] furtherKeys) => Tem(Join([key, .. furtherKeys]));

    /// <summary>A row that the table is known to have.</summary>
    public static TRow Require(string key) =>
        Tem(key) ?? throw new KeyNotFoundException($"{typeof(TRow).Name} has no row \"{key}\".");

    public static TRow Require(int key) => Require(Invariant.Text(key));

    /// <summary>The rows whose key begins with these whole ":"-separated parts; given none, all rows.</summary>
    public static List<TRow> Lis(params object[] keys)
    {
        string prefix = keys.Length == 0 ? "" : Join(keys) + Separator;
        return [.. Dic().Values.Where(row => (row.key + Separator).StartsWith(prefix, StringComparison.Ordinal))];
    }

    /// <summary>Has the next use build the rows again. Rows that are held elsewhere stay valid.</summary>
    protected static void Forget()
    {
        msIsInit = false;
        msData.Clear();
    }

    private static void Build()
    {
        // Marked first, so that a table whose rows ask for another table is still built once.
        msIsInit = true;
        foreach (TRow row in TRow.Rows())
            msData.Add(row.key, row);
    }

    private static string Join(object[] keys) =>
        string.Join(Separator, keys.Select(key => Convert.ToString(key, CultureInfo.InvariantCulture)));
}
