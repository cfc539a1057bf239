namespace Vexmoor.Game;

/// <summary>Appends a timer to the list.</summary>
public sealed class ScheduleAddCommand() : Cacheable(ClassKey.GetType<ScheduleAddCommand>()), ICommand
{
    private List<IScheduler>? _schedulers;
    private IScheduler? _scheduler;

    public void Assemble(List<IScheduler> schedulers, IScheduler scheduler) =>
        (_schedulers, _scheduler) = (schedulers, scheduler);

    public void Run()
    {
        if (_scheduler is not null)
            _schedulers?.Add(_scheduler);
    }

    public override void Clear()
    {
        (_schedulers, _scheduler) = (null, null);
        base.Clear();
    }
}

/// <summary>Takes the first timer of the callback out of the list; the timer itself is left alone.</summary>
public sealed class ScheduleRemoveCommand() : Cacheable(ClassKey.GetType<ScheduleRemoveCommand>()), ICommand
{
    private List<IScheduler>? _schedulers;
    private ScheduleDefine.ScheduleHandle? _handle;

    public void Assemble(List<IScheduler> schedulers, ScheduleDefine.ScheduleHandle handle) =>
        (_schedulers, _handle) = (schedulers, handle);

    public void Run()
    {
        int at = _schedulers?.FindIndex(scheduler => scheduler.Equal(_handle)) ?? -1;
        if (at >= 0)
            _schedulers!.RemoveAt(at);
    }

    public override void Clear()
    {
        (_schedulers, _handle) = (null, null);
        base.Clear();
    }
}

/// <summary>Updates every timer of the list, in list order.</summary>
public sealed class ScheduleUpdateCommand() : Cacheable(ClassKey.GetType<ScheduleUpdateCommand>()), ICommand
{
    private List<IScheduler>? _schedulers;

    public void Assemble(List<IScheduler> schedulers) => _schedulers = schedulers;

    public void Run()
    {
        // Changes made by a callback are queued behind this command, so the list stays as it is meanwhile.
        for (int i = 0; i < (_schedulers?.Count ?? 0); i++)
            _schedulers![i].Update();
    }

    public override void Clear()
    {
        _schedulers = null;
        base.Clear();
    }
}
