namespace Vexmoor.Game;

/// <summary>
/// A message bus: per message type, an ordered list of listeners, called at once and in the caller's stack. The type
/// is the one named in the call, so listeners of a base type never hear a derived message.
/// </summary>
public class MsgDispatcher(string cacheableName) : Cacheable(cacheableName)
{
    private Dictionary<string, IMsgCallback>? _callbacks = [];

    public void AddMsgListener<T>(MsgDefine.CallbackHandler<T> handler)
    {
        if (_callbacks is null)
            return;

        string key = ClassKey.GetType<T>();
        if (_callbacks.GetValueOrDefault(key) is not MsgCallback<T> callback)
            _callbacks[key] = callback = new MsgCallback<T>();
        callback.Register(handler);
    }

    public void RemoveMsgListener<T>(MsgDefine.CallbackHandler<T> handler)
    {
        string key = ClassKey.GetType<T>();
        if (_callbacks?.GetValueOrDefault(key) is not MsgCallback<T> callback)
            return;

        callback.Unregister(handler);
        if (callback.IsEmpty())
        {
            callback.Dispose();
            _callbacks.Remove(key);
        }
    }

    /// <summary>Calls the listeners of T, then gives the message back to the message pool, heard or not.</summary>
    public void DispatchMsg<T>(T eventObj)
        where T : Msg
    {
        if (eventObj is null)
            return;

        (_callbacks?.GetValueOrDefault(ClassKey.GetType<T>()) as MsgCallback<T>)?.Invoke(eventObj);
        MsgObjectPool.Giveback(eventObj);
    }

    /// <summary>Drops every listener; the bus stays usable.</summary>
    public override void Clear()
    {
        DropListeners();
        base.Clear();
    }

    public override void Dispose()
    {
        DropListeners();
        _callbacks = null;
        base.Dispose();
    }

    private void DropListeners()
    {
        foreach (IMsgCallback callback in _callbacks?.Values ?? Enumerable.Empty<IMsgCallback>())
            callback.Dispose();

        _callbacks?.Clear();
    }
}
