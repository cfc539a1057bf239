namespace Vexmoor.Stage;

/// <summary>Where the preferences last from run to run. Every value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all of the changes or none; null deletes a key. False when it failed.</summary>
    bool Commit(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>The preferences in memory, and what has changed since they were last saved.</summary>
internal sealed class PreferenceBook(IPreferenceStore? store)
{
    private readonly Dictionary<string, object> _values = store is null ? [] : new(store.Load());
    private readonly Dictionary<string, object?> _changes = [];

    public object? Find(string key) => _values.GetValueOrDefault(key);

    public void Write(string key, object? value)
    {
        if (Equals(Find(key), value))
            return;

        _changes[key] = value;
        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
    }

    public void DeleteAll()
    {
        foreach (string key in _values.Keys.ToArray())
            Write(key, null);
    }

    /// <summary>Changes that could not be written stay, and go with the next save.</summary>
    public void Save()
    {
        if (_changes.Count > 0 && store?.Commit(_changes) != false)
            _changes.Clear();
    }
}
