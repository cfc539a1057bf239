namespace Vexmoor.Game;

/// <summary>Base of every loader, filed in the load pool under its own type key.</summary>
public abstract class BaseLoader(string cacheableName) : MsgDispatcher(cacheableName)
{
    public abstract void Run();
}

/// <summary>A loader of one url, name and kind, which a worker serves.</summary>
public abstract class ResLoader(string cacheableName) : BaseLoader(cacheableName)
{
    private string _url = "";
    private string _name = "";
    private EnumLoadType _type;

    public string Url => _url;

    public string Name => _name;

    public EnumLoadType Type => _type;

    public virtual void Assemble(string url, string name, EnumLoadType type) => (_url, _name, _type) = (url, name, type);

    /// <summary>Dispatches the result on the loader and keeps it out of the pool.</summary>
    public void DoLoadOver(object? content)
    {
        if (MsgObjectPool.Takeout<LoadOverMsg>() is not { } msg)
            return;

        msg.Assemble(this, content, _url);
        DispatchMsg(msg);
    }

    /// <summary>Also drops every listener, those that a user left behind included.</summary>
    public override void Clear()
    {
        (_type, _name, _url) = (EnumLoadType.Unkowned, "", "");
        base.Clear();
    }

    /// <summary>The worker's callback: announce the result, then go back to the pool.</summary>
    protected void OnLoadOver(object? content)
    {
        DoLoadOver(content);
        LoadObjectPool.Giveback(this);
    }
}

/// <summary>The worker of a loader; back in the pool, it must ignore what it waited on before.</summary>
public abstract class ResLoadCorer(string cacheableName) : MsgDispatcher(cacheableName)
{
    private string _url = "";

    public string Url => _url;

    public void Assemble(string url) => _url = url;

    public abstract void Run();

    public override void Clear()
    {
        _url = "";
        base.Clear();
    }
}

/// <summary>A copy of a layout, as a new <see cref="GameObjectHolder"/> that the receiver owns.</summary>
public sealed class GameObjectLoader() : ResLoader(ClassKey.GetType<GameObjectLoader>())
{
    private ResLoadCorer? _loadCore;

    public override void Assemble(string url, string name, EnumLoadType type)
    {
        base.Assemble(url, name, type);
        if (type == EnumLoadType.Resource && LoadObjectPool.Takeout<GameObjectLoadResourceAyncer>() is { } resource)
        {
            resource.Assemble(url, name, OnLoadOver);
            _loadCore = resource;
        }
        else if (type == EnumLoadType.StreamingAsset
            && LoadObjectPool.Takeout<GameObjectLoadStreamingAsyncer>() is { } streaming)
        {
            streaming.Assemble(url, name, OnLoadOver);
            _loadCore = streaming;
        }
    }

    public override void Run() => _loadCore?.Run();

    public override void Clear()
    {
        LoadObjectPool.Giveback(_loadCore);
        _loadCore = null;
        base.Clear();
    }
}
