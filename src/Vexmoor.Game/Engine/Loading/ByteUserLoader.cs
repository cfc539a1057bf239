namespace Vexmoor.Game;

/// <summary>The worker of loads that the player's own files would serve; no loader uses it yet, so it only ticks.</summary>
public sealed class ByteUserLoader() : ResLoadCorer(ClassKey.GetType<ByteUserLoader>())
{
    private bool _isRunning;
    private bool _isOver;

    public override void Run()
    {
        if (_isRunning || _isOver)
            return;

        _isRunning = true;
        ScheduleModule.AddTimer(OnUpdate);
    }

    public override void Clear()
    {
        if (_isRunning)
            ScheduleModule.RemoveTimer(OnUpdate);
        _isRunning = _isOver = false;
        base.Clear();
    }

    private void OnUpdate(int delta)
    {
    }
}
