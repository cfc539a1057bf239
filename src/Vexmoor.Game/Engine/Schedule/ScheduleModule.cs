namespace Vexmoor.Game;

/// <summary>
/// The game scene's millisecond clock and its timers. The clock is the local wall clock, read once at the start of
/// each frame's pass, so every timer of a pass sees the same time; the game's time scale does not slow it.
/// </summary>
public sealed class ScheduleModule : Module
{
    private static ScheduleModule? _instance;

    private CommandManager? _scheduleCommandMgr = new();
    private List<IScheduler>? _schedulers = [];
    private long _currentTime;
    private DateTime _dateTime;

    public ScheduleModule()
        : base(ClassKey.GetType<ScheduleModule>())
    {
        _instance = this;
        ReadClock();
    }

    /// <summary>The clock in milliseconds; 0 without the module.</summary>
    public static long CurrentTime => _instance?._currentTime ?? 0;

    /// <summary>The local time of the last clock reading.</summary>
    public static DateTime DateTime => _instance?._dateTime ?? Time.Now;

    public static bool IsReadyOK => true;

    /// <summary>An interval timer: at most once a frame, when <paramref name="delta"/> ms have gone by.</summary>
    public static void AddTimer(int delta, ScheduleDefine.ScheduleHandle? handle)
    {
        if (handle is not null)
            _instance?.DoAdd(new TaskScheduler(delta, handle));
    }

    /// <summary>An every-frame timer.</summary>
    public static void AddTimer(ScheduleDefine.ScheduleHandle? handle)
    {
        if (handle is not null)
            _instance?.DoAdd(new TimeScheduler(handle));
    }

    /// <summary>Removes the first timer of that callback.</summary>
    public static void RemoveTimer(ScheduleDefine.ScheduleHandle? handle)
    {
        if (handle is null || _instance is not { _scheduleCommandMgr: { } commands, _schedulers: { } list })
            return;

        if (CommandObjectPool.Takeout<ScheduleRemoveCommand>() is not { } remove)
            return;

        remove.Assemble(list, handle);
        commands.Run(remove);
    }

    /// <summary>The milliseconds from one reading to a later one; a clock set back gives none.</summary>
    internal static int Span(long from, long to) => (int)Math.Clamp(to - from, 0, int.MaxValue);

    public override void Update()
    {
        ReadClock();
        if (_scheduleCommandMgr is null || _schedulers is null
            || CommandObjectPool.Takeout<ScheduleUpdateCommand>() is not { } update)
        {
            return;
        }

        update.Assemble(_schedulers);
        _scheduleCommandMgr.Run(update);
    }

    public override void Dispose()
    {
        _currentTime = 0;
        foreach (IScheduler scheduler in _schedulers ?? [])
            scheduler.Dispose();

        _schedulers = null;
        _scheduleCommandMgr?.Dispose();
        _scheduleCommandMgr = null;
        _instance = null;
        base.Dispose();
    }

    private void ReadClock()
    {
        _dateTime = Time.Now;
        _currentTime = _dateTime.Ticks / 10000;
    }

    private void DoAdd(IScheduler scheduler)
    {
        if (_scheduleCommandMgr is null || _schedulers is null
            || CommandObjectPool.Takeout<ScheduleAddCommand>() is not { } add)
        {
            return;
        }

        add.Assemble(_schedulers, scheduler);
        _scheduleCommandMgr.Run(add);
    }
}
