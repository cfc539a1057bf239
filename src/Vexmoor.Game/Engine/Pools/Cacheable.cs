namespace Vexmoor.Game;

/// <summary>
/// Something that can live in an object pool. Its name is the type key of its own class, which is also the key of
/// the container it is taken from and given back to.
/// </summary>
public class Cacheable(string cacheableName) : IDisposable
{
    private string _cacheableName = cacheableName;

    public string CacheableName => _cacheableName;

    /// <summary>Ends the object: with its name gone, it can no longer be given back.</summary>
    public virtual void Dispose()
    {
        _cacheableName = "";
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs on give-back: every subclass puts its own fields back as in a new object, then calls this.</summary>
    public virtual void Clear()
    {
    }
}
