namespace Vexmoor.Game;

/// <summary>A group of loaders that a subclass fills, handed to a loader box in one call.</summary>
public class LoaderPackage : IDisposable
{
    private List<ResLoader>? _loaders = [];

    public int Count => _loaders?.Count ?? 0;

    public void Add(ResLoader? loader)
    {
        if (loader is not null)
            _loaders?.Add(loader);
    }

    public void Remove(ResLoader? loader)
    {
        if (loader is not null)
            _loaders?.Remove(loader);
    }

    public ResLoader? GetLoader(int index) => index >= 0 && index < Count ? _loaders![index] : null;

    /// <summary>Leaves the loaders alone: a subclass that owns them releases them first.</summary>
    public virtual void Dispose()
    {
        _loaders?.Clear();
        _loaders = null;
        GC.SuppressFinalize(this);
    }
}

/// <summary>A loader of a box has finished: the share of the batch done, and what that loader said.</summary>
public sealed class LoadBoxProgressMsg() : Msg(ClassKey.GetType<LoadBoxProgressMsg>())
{
    public LoaderBox? LoadBox { get; private set; }

    public float Progress { get; private set; }

    public string Descript { get; private set; } = "";

    public void Assemble(LoaderBox loadBox, float progress, string descript) =>
        (LoadBox, Progress, Descript) = (loadBox, progress, descript);

    public override void Clear()
    {
        (LoadBox, Progress, Descript) = (null, 0, "");
        base.Clear();
    }
}

/// <summary>Every loader of a box has finished.</summary>
public sealed class LoadBoxOverMsg() : Msg(ClassKey.GetType<LoadBoxOverMsg>())
{
    public LoaderBox? LoadBox { get; private set; }

    public void Assemble(LoaderBox loadBox) => LoadBox = loadBox;

    public override void Clear()
    {
        LoadBox = null;
        base.Clear();
    }
}
