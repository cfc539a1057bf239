namespace Vexmoor.Game;

/// <summary>Text of the built-in resources.</summary>
public sealed class ByteLoader() : ResLoader(ClassKey.GetType<ByteLoader>())
{
    private ByteLoadResourceAyncer? _loadCore;

    public override void Assemble(string url, string name, EnumLoadType type)
    {
        base.Assemble(url, name, type);
        if (type != EnumLoadType.Resource || LoadObjectPool.Takeout<ByteLoadResourceAyncer>() is not { } core)
            return;

        core.Assemble(url, text => OnLoadOver(text));
        _loadCore = core;
    }

    public override void Run() => _loadCore?.Run();

    public override void Clear()
    {
        LoadObjectPool.Giveback(_loadCore);
        _loadCore = null;
        base.Clear();
    }
}

/// <summary>An XML document of the built-in resources, or out of a streamed bundle by its name.</summary>
public sealed class XmlLoader() : ResLoader(ClassKey.GetType<XmlLoader>())
{
    private ResLoadCorer? _loadCore;

    public override void Assemble(string url, string name, EnumLoadType type)
    {
        base.Assemble(url, name, type);
        if (type == EnumLoadType.Resource && LoadObjectPool.Takeout<XmlLoadResourceAsyncer>() is { } resource)
        {
            resource.Assemble(url, document => OnLoadOver(document));
            _loadCore = resource;
        }
        else if (type == EnumLoadType.StreamingAsset
            && LoadObjectPool.Takeout<XmlLoadSteamingAsyncer>() is { } streaming)
        {
            streaming.Assemble(url, name, document => OnLoadOver(document));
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

/// <summary>Kept for the animation data, which nothing loads yet: it has no worker, and never completes.</summary>
public sealed class AnimatorLoader() : ResLoader(ClassKey.GetType<AnimatorLoader>())
{
    public override void Run()
    {
    }
}
