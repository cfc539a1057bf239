/*
 * Carries out loads from the built-in resources for the loaders that borrow these workers. One
 * worker takes a holder from the resource cache, waiting for a message while the template is still
 * loading; the text workers share a base that polls an asset request on a timer and passes the
 * text to Deliver. The order is Assemble, Run, callback, Clear: _isRunning and _isOver block a
 * second Run until Clear resets them.
 */
using System.Text;

namespace Vexmoor.Game;

/// <summary>Takes a copy from the resource cache, at once when the template is there, else when it arrives.</summary>
public sealed class GameObjectLoadResourceAyncer() : ResLoadCorer(ClassKey.GetType<GameObjectLoadResourceAyncer>())
{
    private string _name = "";
    private bool _isRunning;
    private bool _isOver;
    private LoadHandler.LoadGameObjectOverHandle? _overHandler;
    private GameObjectResource? _resource;

    public void Assemble(string url, string name, LoadHandler.LoadGameObjectOverHandle overHandler)
    {
        Assemble(url);
        (_name, _overHandler) = (name, overHandler);
    }

    public override void Run()
    {
        if (_isRunning || _isOver)
            return;

        _isRunning = true;
        if (ResourceModule.TakeoutResource(Url, _name) is not { } resource)
            return;

        // A load that found nothing is over for good: its waiters get a holder of nothing instead of waiting on.
        if (resource.IsLoaded)
        {
            Complete(resource);
            return;
        }

        // Remembered so that Clear can stop listening and OnResourceLoaded can tell this
        // resource's message from another's.
        _resource = resource;
        resource.AddMsgListener<GameObjectResourceLoadCompleteMsg>(OnResourceLoaded);
    }

    public override void Clear()
    {
        _resource?.RemoveMsgListener<GameObjectResourceLoadCompleteMsg>(OnResourceLoaded);
        (_resource, _overHandler, _name) = (null, null, "");
        _isRunning = _isOver = false;
        base.Clear();
    }

    private void OnResourceLoaded(GameObjectResourceLoadCompleteMsg msg)
    {
        // Complete leaves the listener in place until Clear, so the running flag is what keeps a
        // repeated message from taking a second holder.
        if (_isRunning && msg.Resource == _resource && _resource is not null)
            Complete(_resource);
    }

    private void Complete(GameObjectResource resource)
    {
        GameObjectHolder? holder = resource.Takeout();
        // The state is settled before the callback, because the loader's OnLoadOver ends by
        // returning the loader to the pool, and the loader's Clear hands this worker back. A flag
        // written after the call could mark a worker that is already waiting for its next load.
        _isRunning = false;
        _isOver = true;
        if (holder is not null)
            _overHandler?.Invoke(holder);
    }
}

/// <summary>Waits, one frame at a time, for an asset of the built-in resources and reads it as text.</summary>
public abstract class TextLoadResourceAsyncer(string cacheableName) : ResLoadCorer(cacheableName)
{
    private AssetRequest<object>? _request;
    private bool _isRunning;
    private bool _isOver;

    public override void Run()
    {
        if (_isRunning || _isOver)
            return;

        _isRunning = true;
        _request = Assets.LoadLater<object>(Url);
        ScheduleModule.AddTimer(OnUpdate);
    }

    public override void Clear()
    {
        // The timer exists only while running; OnUpdate removes it itself once the request is
        // done.
        if (_isRunning)
            ScheduleModule.RemoveTimer(OnUpdate);
        _request = null;
        _isRunning = _isOver = false;
        base.Clear();
    }

    protected abstract void Deliver(string text);

    private void OnUpdate(int delta)
    {
        if (_request is not { IsDone: true } request)
            return;

        ScheduleModule.RemoveTimer(OnUpdate);
        _isRunning = false;
        _isOver = true;
        // Every case yields a string, a null asset included, so Deliver is called whatever was
        // loaded. Bytes are read as UTF-8: 72, 105 becomes "Hi".
        Deliver(request.Asset switch
        {
            string text => text,
            byte[] bytes => Encoding.UTF8.GetString(bytes),
            null => "",
            var other => other.ToString() ?? "",
        });
    }
}

public sealed class ByteLoadResourceAyncer() : TextLoadResourceAsyncer(ClassKey.GetType<ByteLoadResourceAyncer>())
{
    private LoadHandler.LoadByteOverHandle? _overHandler;

    public void Assemble(string url, LoadHandler.LoadByteOverHandle overHandler)
    {
        Assemble(url);
        _overHandler = overHandler;
    }

    public override void Clear()
    {
        // The delegate leads back to the loader, so a pooled worker must not hold on to it.
        _overHandler = null;
        base.Clear();
    }

    protected override void Deliver(string text) => _overHandler?.Invoke(text);
}

public sealed class XmlLoadResourceAsyncer() : TextLoadResourceAsyncer(ClassKey.GetType<XmlLoadResourceAsyncer>())
{
    private LoadHandler.LoadXmlOverHandle? _overHandler;

    public void Assemble(string url, LoadHandler.LoadXmlOverHandle overHandler)
    {
        Assemble(url);
        _overHandler = overHandler;
    }

    public override void Clear()
    {
        _overHandler = null;
        base.Clear();
    }

    /// <summary>A document that does not parse is delivered empty.</summary>
    protected override void Deliver(string text) => _overHandler?.Invoke(XmlTool.stringToXml(text));
}
