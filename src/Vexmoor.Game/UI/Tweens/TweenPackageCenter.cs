/*
 * Two helpers of the tween packages. The center numbers new packages and holds them until they are
 * removed. The context keeps one finish mark per registered member; each SetTweenOver checks them
 * and calls the package's handle once none is open, after which the package calls Reset so that it
 * can run again.
 */
namespace Vexmoor.Game;

/// <summary>Keeps the packages under their ids.</summary>
public sealed class TweenPackageCenter : IDisposable
{
    private long _usableID;
    private Dictionary<long, TweenPackage>? _packages = [];

    public T? AddPackage<T>()
        where T : TweenPackage, new()
    {
        if (_packages is null)
            return null;

        var package = new T();
        package.SetID(++_usableID);
        _packages[package.ID] = package;
        return package;
    }

    public void RemovePackage(TweenPackage? package)
    {
        if (package is null)
            return;

        // An id that is not held removes nothing, yet the package is still disposed.
        _packages?.Remove(package.ID);
        package.Dispose();
    }

    public void Dispose() => _packages = null;
}

/// <summary>Which members of a package have finished; when all have, the package completes.</summary>
public sealed class TweenPackageContext(TweenPackage.TweenOverHandle overHandle) : IDisposable
{
    private Dictionary<long, bool>? _states = [];
    private TweenPackage.TweenOverHandle? _overHandle = overHandle;

    public void Register(long id) => _states?.TryAdd(id, false);

    public void SetTweenOver(long id)
    {
        if (_states is null || !_states.ContainsKey(id))
            return;

        _states[id] = true;
        if (DoCheckAllTweenOver())
            _overHandle?.Invoke();
    }

    /// <summary>
    /// The count is tested because All is true for an empty set. With members 4 and 5, marking 4
    /// gives false and marking 5 as well gives true.
    /// </summary>
    public bool DoCheckAllTweenOver() => _states is { Count: > 0 } states && states.Values.All(static over => over);

    public void Reset()
    {
        foreach (long id in _states?.Keys.ToArray() ?? [])
            _states![id] = false;
    }

    public void Dispose() => (_states, _overHandle) = (null, null);
}
