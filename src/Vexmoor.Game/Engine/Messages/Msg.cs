namespace Vexmoor.Game;

/// <summary>
/// Base of every message. A message is taken from the message pool, filled, dispatched once, and goes back to the
/// pool, cleared, when the dispatch is over: a listener keeps nothing of it beyond its call.
/// </summary>
public abstract class Msg(string cacheableName) : Cacheable(cacheableName);

/// <summary>The listener type of the message bus.</summary>
public static class MsgDefine
{
    public delegate void CallbackHandler<T>(T eventObj);
}

/// <summary>The listeners of one message type.</summary>
public interface IMsgCallback : IDisposable
{
    bool IsEmpty();
}

/// <summary>
/// The listeners of one message type, in the order added. Each change swaps in a new list, so a dispatch that has
/// begun runs over the list as it was when it began.
/// </summary>
public sealed class MsgCallback<T> : IMsgCallback
{
    private MsgDefine.CallbackHandler<T>[]? _event;

    public void Register(MsgDefine.CallbackHandler<T> handler) => _event = [.. _event ?? [], handler];

    /// <summary>Takes away the most recent occurrence; delegates of the same target and method are the same.</summary>
    public void Unregister(MsgDefine.CallbackHandler<T> handler)
    {
        if (_event is not { } listeners || Array.LastIndexOf(listeners, handler) is not (>= 0 and var at))
            return;

        _event = listeners.Length == 1 ? null : [.. listeners[..at], .. listeners[(at + 1)..]];
    }

    public void Invoke(T eventObj)
    {
        if (_event is not { } listeners)
            return;

        foreach (MsgDefine.CallbackHandler<T> listener in listeners)
            listener(eventObj);
    }

    public bool IsEmpty() => _event is null;

    public void Dispose() => _event = null;
}
