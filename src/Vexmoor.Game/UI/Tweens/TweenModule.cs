namespace Vexmoor.Game;

/// <summary>
/// The framework's own tweens: one float in a straight line over some milliseconds of the scheduling module's wall
/// clock, which the game's time scale does not slow. Callers hold only ids, from 1 upward, never reused.
/// </summary>
public sealed class TweenModule : Module
{
    private static TweenModule? _instance;

    private GlideCenter? _glideCenter = new();
    private TweenPackageCenter? _tweenPackageCenter = new();

    public TweenModule()
        : base(ClassKey.GetType<TweenModule>()) => _instance = this;

    public delegate void TweenUpdateHandle(float value);

    public delegate void TweenOverHandle();

    public delegate void ModuleOverHandle(GlideInstance instance);

    /// <summary>
    /// Starts a tween and reports <paramref name="startValue"/> before returning; 0 without the module, when nothing
    /// is started and no callback comes.
    /// </summary>
    public static long To(float startValue, float stopValue, int duration, TweenUpdateHandle? tweenUpdateHandle,
        TweenOverHandle? tweenOverHandle) =>
        _instance?._glideCenter?.To(startValue, stopValue, duration, tweenUpdateHandle, tweenOverHandle) ?? 0;

    /// <summary>Ends a tween at once, with no further callback; other ids are ignored.</summary>
    public static void Stop(long id) => _instance?._glideCenter?.Stop(id);

    public static T? AddTweenPackage<T>()
        where T : TweenPackage, new() => _instance?._tweenPackageCenter?.AddPackage<T>();

    public static void RemoveTweenPackage(TweenPackage? package) => _instance?._tweenPackageCenter?.RemovePackage(package);

    public override void Dispose()
    {
        _glideCenter?.Dispose();
        _glideCenter = null;
        _tweenPackageCenter?.Dispose();
        _tweenPackageCenter = null;
        _instance = null;
        base.Dispose();
    }
}

/// <summary>Owns every live tween under its id.</summary>
public sealed class GlideCenter : IDisposable
{
    private long _currentID;
    private Dictionary<long, GlideInstance>? _tweens = [];

    public long To(float startValue, float stopValue, int duration, TweenModule.TweenUpdateHandle? tweenUpdateHandle,
        TweenModule.TweenOverHandle? tweenOverHandle)
    {
        if (_tweens is null)
            return 0;

        long id = ++_currentID;
        var instance = new GlideInstance(id, startValue, stopValue, duration / 1000f, tweenUpdateHandle,
            tweenOverHandle, OnTweenOver);
        _tweens[id] = instance;
        instance.Begin();
        return id;
    }

    public void Stop(long id)
    {
        if (_tweens is not null && _tweens.Remove(id, out GlideInstance? instance))
            instance.Dispose();
    }

    public void OnTweenOver(GlideInstance instance) => Stop(instance.ID);

    /// <summary>No callback of a live tween is called.</summary>
    public void Dispose()
    {
        foreach (GlideInstance instance in _tweens?.Values ?? Enumerable.Empty<GlideInstance>())
            instance.Dispose();

        _tweens = null;
    }
}
