namespace Vexmoor.Game;

/// <summary>A command that the queue runs.</summary>
public interface ICommand : IDisposable
{
    void Run();
}

/// <summary>The pooled wrapper of one queued command.</summary>
public abstract class CommandHolder(string cacheableName) : Cacheable(cacheableName)
{
    public virtual void Run()
    {
    }

    public virtual void Giveback()
    {
    }
}

/// <summary>Holds one command of its type; its key names that type, so it goes back where it came from.</summary>
public sealed class TCommandHolder<CommandClass> : CommandHolder
    where CommandClass : Cacheable, ICommand
{
    private CommandClass? _command;

    public TCommandHolder()
        : base(ClassKey.GetType<TCommandHolder<CommandClass>>())
    {
    }

    public void Assemble(CommandClass command) => _command = command;

    public override void Run() => _command?.Run();

    public override void Giveback() => CommandObjectPool.Giveback(_command);

    public override void Clear()
    {
        _command = null;
        base.Clear();
    }
}

/// <summary>
/// Runs commands one after the other in the order queued, never nested: a command queued while a pass runs is run
/// by that pass after those before it. A timer callback can so change the timer list without disturbing the pass.
/// </summary>
public sealed class CommandManager : IDisposable
{
    private List<CommandHolder>? _commands = [];
    private bool _isRunning;

    public void Run<CommandClass>(CommandClass? command)
        where CommandClass : Cacheable, ICommand
    {
        if (command is null || _commands is null
            || CommandObjectPool.Takeout<TCommandHolder<CommandClass>>() is not { } holder)
        {
            return;
        }

        holder.Assemble(command);
        _commands.Add(holder);
        if (_isRunning)
            return;

        // A command that throws is left out of the pool, and what was queued after it runs in the next pass.
        _isRunning = true;
        try
        {
            while (_commands is { Count: > 0 })
            {
                CommandHolder first = _commands[0];
                _commands.RemoveAt(0);
                first.Run();
                first.Giveback();
                CommandObjectPool.Giveback(first);
            }
        }
        finally
        {
            _isRunning = false;
        }
    }

    /// <summary>Gives back what is still queued, without running it.</summary>
    public void Dispose()
    {
        _isRunning = false;
        foreach (CommandHolder holder in _commands ?? [])
        {
            holder.Giveback();
            CommandObjectPool.Giveback(holder);
        }

        _commands = null;
    }
}
