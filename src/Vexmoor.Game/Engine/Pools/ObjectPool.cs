namespace Vexmoor.Game;

/// <summary>A container of one poolable type.</summary>
public interface IObjectPool
{
    void Giveback(Cacheable cacheable);

    void Dispose();
}

/// <summary>The objects of one type: those taken out, and those given back and waiting, oldest first.</summary>
public sealed class TObjectContainer<TCacheable> : IObjectPool
    where TCacheable : Cacheable, new()
{
    private string _name = ClassKey.GetType<TCacheable>();
    private List<TCacheable>? _usingList = [];
    private List<TCacheable>? _freeList = [];

    public string Name => _name;

    public TCacheable? Takeout()
    {
        if (_usingList is null || _freeList is null)
            return null;

        TCacheable item;
        if (_freeList.Count > 0)
        {
            item = _freeList[0];
            _freeList.RemoveAt(0);
        }
        else
        {
            item = new TCacheable();
        }

        _usingList.Add(item);
        return item;
    }

    public void Giveback(Cacheable objectable)
    {
        // Only what is in use comes back, so nothing enters the free list twice.
        if (objectable is not TCacheable item || _usingList is null || _freeList is null || !_usingList.Remove(item))
            return;

        item.Clear();
        _freeList.Add(item);
    }

    /// <summary>Ends the waiting objects; those in use are left to their holders.</summary>
    public void Dispose()
    {
        foreach (TCacheable item in _freeList ?? [])
            item.Dispose();

        _usingList = _freeList = null;
        _name = "";
    }
}

/// <summary>A pool centre: one container per type, made at the first take-out of that type.</summary>
public class ObjectPool
{
    private Dictionary<string, IObjectPool>? _pools = [];

    public TCacheable? Takeout<TCacheable>()
        where TCacheable : Cacheable, new()
    {
        if (_pools is null)
            return null;

        string key = ClassKey.GetType<TCacheable>();
        if (!_pools.TryGetValue(key, out IObjectPool? pool))
            _pools[key] = pool = new TObjectContainer<TCacheable>();
        return ((TObjectContainer<TCacheable>)pool).Takeout();
    }

    public void Giveback(Cacheable? cacheable)
    {
        if (cacheable is not null && _pools?.GetValueOrDefault(cacheable.CacheableName) is { } pool)
            pool.Giveback(cacheable);
    }

    public virtual void Dispose()
    {
        foreach (IObjectPool pool in _pools?.Values ?? Enumerable.Empty<IObjectPool>())
            pool.Dispose();

        _pools = null;
    }
}
