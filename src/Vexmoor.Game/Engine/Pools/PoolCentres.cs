/*
 * Gives each family of pooled objects its own pool centre, reachable through static calls.
 * Constructing a centre makes it the current instance, and the static take-out and give-back
 * forward to that instance, where the base class picks the container by type key. ObjectPoolModule
 * constructs the centres and disposes them, so a take-out before that construction or after
 * disposal answers null, and a give-back then does nothing.
 */
namespace Vexmoor.Game;

/// <summary>Messages and pointer-event records.</summary>
public sealed class MsgObjectPool : ObjectPool
{
    private static MsgObjectPool? _instance;

    public MsgObjectPool() => _instance = this;

    /// <summary>
    /// Hides the inherited instance method of the same name. The cast to ObjectPool is what reaches
    /// that method: without it the name would resolve to this static one.
    /// </summary>
    public static new TCacheable? Takeout<TCacheable>()
        where TCacheable : Cacheable, new() => ((ObjectPool?)_instance)?.Takeout<TCacheable>();

    public static new void Giveback(Cacheable? cacheable) => ((ObjectPool?)_instance)?.Giveback(cacheable);

    public override void Dispose()
    {
        // Cleared before the containers end their waiting objects, so a take-out made during that
        // clean-up gets null instead of a half-disposed pool.
        _instance = null;
        base.Dispose();
    }
}

/// <summary>Timer commands and their holders.</summary>
public sealed class CommandObjectPool : ObjectPool
{
    private static CommandObjectPool? _instance;

    public CommandObjectPool() => _instance = this;

    public static new TCacheable? Takeout<TCacheable>()
        where TCacheable : Cacheable, new() => ((ObjectPool?)_instance)?.Takeout<TCacheable>();

    public static new void Giveback(Cacheable? cacheable) => ((ObjectPool?)_instance)?.Giveback(cacheable);

    public override void Dispose()
    {
        _instance = null;
        base.Dispose();
    }
}

/// <summary>Loaders and their workers.</summary>
public sealed class LoadObjectPool : ObjectPool
{
    private static LoadObjectPool? _instance;

    public LoadObjectPool() => _instance = this;

    public static new TCacheable? Takeout<TCacheable>()
        where TCacheable : Cacheable, new() => ((ObjectPool?)_instance)?.Takeout<TCacheable>();

    /// <summary>
    /// An object must return to the centre it was taken from: another centre has no record of it as
    /// in use and ignores it.
    /// </summary>
    public static new void Giveback(Cacheable? cacheable) => ((ObjectPool?)_instance)?.Giveback(cacheable);

    public override void Dispose()
    {
        _instance = null;
        base.Dispose();
    }
}

/// <summary>Touch proxies of the framework screens.</summary>
public sealed class UIObjectPool : ObjectPool
{
    private static UIObjectPool? _instance;

    public UIObjectPool() => _instance = this;

    public static new TCacheable? Takeout<TCacheable>()
        where TCacheable : Cacheable, new() => ((ObjectPool?)_instance)?.Takeout<TCacheable>();

    public static new void Giveback(Cacheable? objectable) => ((ObjectPool?)_instance)?.Giveback(objectable);

    public override void Dispose()
    {
        _instance = null;
        base.Dispose();
    }
}

/// <summary>Kept for the game's own screen objects; nothing takes from it yet.</summary>
public sealed class GameUIObjectPool : ObjectPool
{
    private static GameUIObjectPool? _instance;

    public GameUIObjectPool() => _instance = this;

    public static new TCacheable? Takeout<TCacheable>()
        where TCacheable : Cacheable, new() => ((ObjectPool?)_instance)?.Takeout<TCacheable>();

    public static new void Giveback(Cacheable? objectable) => ((ObjectPool?)_instance)?.Giveback(objectable);

    public override void Dispose()
    {
        _instance = null;
        base.Dispose();
    }
}
