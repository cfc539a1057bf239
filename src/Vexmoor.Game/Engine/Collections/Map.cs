namespace Vexmoor.Game;

/// <summary>
/// A dictionary that also keeps its entries in the order they were added, to be walked by position. The first value
/// under a key stays. After <see cref="Dispose"/> it is an empty map that ignores additions.
/// </summary>
public sealed class Map<KeyClass, DataClass> : IDisposable
    where KeyClass : notnull
{
    private Dictionary<KeyClass, MapItem>? _dataMap = [];
    private List<MapItem>? _dataList = [];

    public int Count => _dataList?.Count ?? 0;

    public void AddData(KeyClass key, DataClass data)
    {
        if (_dataMap is null || _dataList is null || _dataMap.ContainsKey(key))
            return;

        var item = new MapItem { Key = key, Data = data };
        _dataMap[key] = item;
        _dataList.Add(item);
    }

    public void RemoveData(KeyClass key)
    {
        if (_dataMap is not null && _dataMap.Remove(key, out MapItem? item))
            _dataList?.Remove(item);
    }

    public bool HasData(KeyClass key) => _dataMap?.ContainsKey(key) == true;

    public DataClass? GetDataByKey(KeyClass key) => DoGetItem(key) is { } item ? item.Data : default;

    /// <summary>Position 0 is the oldest entry.</summary>
    public MapItem? GetItemByIndex(int index) => index >= 0 && index < Count ? _dataList![index] : null;

    public DataClass? GetDataByIndex(int index) => GetItemByIndex(index) is { } item ? item.Data : default;

    public MapItem? DoGetItem(KeyClass key) => _dataMap?.GetValueOrDefault(key);

    public void Clear()
    {
        _dataMap?.Clear();
        _dataList?.Clear();
    }

    public void Dispose()
    {
        Clear();
        _dataMap = null;
        _dataList = null;
    }

    /// <summary>One entry.</summary>
    public sealed class MapItem
    {
        public required KeyClass Key;
        public required DataClass Data;
    }
}
