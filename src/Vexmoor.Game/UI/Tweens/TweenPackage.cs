namespace Vexmoor.Game;

/// <summary>Several tweens with one shared completion; it can run again once complete.</summary>
public abstract class TweenPackage : IDisposable
{
    private readonly List<TweenPackageInstance> _tweens = [];
    private TweenPackageContext? _context;
    private bool _running;

    protected TweenPackage() => _context = new TweenPackageContext(GlideOver);

    public delegate void TweenOverHandle();

    public long ID { get; private set; }

    public void SetID(long id) => ID = id;

    public void AddTween(TweenPackageInstance? tween)
    {
        if (tween is null || _context is null)
            return;

        tween.SetContext(_context);
        _tweens.Add(tween);
        _context.Register(tween.ID);
    }

    public virtual void Run()
    {
        if (_running)
            return;

        // Marked first: members that take no time complete inside their Run, and that completion must find the
        // package running to leave it idle.
        _running = true;
        foreach (TweenPackageInstance tween in _tweens.ToArray())
            tween.Run();
        OnRun();
    }

    public bool IsRunning => _running;

    /// <summary>The finish marks stay: only a completion resets them.</summary>
    public virtual void Stop()
    {
        if (!_running)
            return;

        _running = false;
        foreach (TweenPackageInstance tween in _tweens)
            tween.Stop();
    }

    public virtual void Dispose()
    {
        foreach (TweenPackageInstance tween in _tweens)
            tween.Dispose();

        _tweens.Clear();
        _context?.Dispose();
        _context = null;
        GC.SuppressFinalize(this);
    }

    public void GlideOver()
    {
        _running = false;
        OnTweenOver();
        _context?.Reset();
    }

    protected virtual void OnRun()
    {
    }

    protected abstract void OnTweenOver();
}

/// <summary>One member tween of a package.</summary>
public abstract class TweenPackageInstance(string name) : IDisposable
{
    private static long s_usableID;
    private long _movingHandler;

    public long ID { get; private set; } = ++s_usableID;

    public string Name { get; private set; } = name;

    public TweenPackageContext? Context { get; private set; }

    public void SetContext(TweenPackageContext context) => Context = context;

    public abstract void Run();

    public void Stop()
    {
        TweenModule.Stop(_movingHandler);
        _movingHandler = 0;
    }

    /// <summary>Leaves a running engine tween running.</summary>
    public virtual void Dispose()
    {
        (ID, Context, Name) = (0, null, "");
        GC.SuppressFinalize(this);
    }

    protected virtual void OnTweenOver()
    {
    }

    protected virtual void GlideStart(float startValue, float stopValue, int duration,
        TweenModule.TweenUpdateHandle tweenUpdateHandle) =>
        _movingHandler = TweenModule.To(startValue, stopValue, duration, tweenUpdateHandle, GlideOver);

    /// <summary>Also the direct completion of a member that takes no time.</summary>
    protected virtual void GlideOver()
    {
        _movingHandler = 0;
        OnTweenOver();
        Context?.SetTweenOver(ID);
    }
}
