namespace Vexmoor.Tests;

/// <summary>A preference store that shows what has been saved.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    public Dictionary<string, object> Saved { get; } = [];

    public bool Fails { get; set; }

    public IReadOnlyDictionary<string, object> Load() => Saved;

    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        if (Fails)
            return false;

        foreach ((string key, object? value) in changes)
        {
            if (value is null)
                Saved.Remove(key);
            else
                Saved[key] = value;
        }

        return true;
    }
}

/// <summary>A journal that keeps its lines.</summary>
public sealed class MemoryJournal : IJournal
{
    private readonly List<(Severity Severity, string Message)> _lines = [];

    public void Write(Severity severity, string message) => _lines.Add((severity, message));

    /// <summary>Removes and returns the lines of that severity.</summary>
    public List<string> Take(Severity severity)
    {
        List<string> taken = [.. _lines.Where(line => line.Severity == severity).Select(line => line.Message)];
        _lines.RemoveAll(line => line.Severity == severity);
        return taken;
    }
}
