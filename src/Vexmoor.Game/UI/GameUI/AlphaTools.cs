namespace Vexmoor.Game;

/// <summary>One graphic and the alpha it had when it was remembered.</summary>
public sealed class GraphicAlphaData(Graphic graphic) : IDisposable
{
    public Graphic? Graphic { get; private set; } = graphic;

    public float Alpha { get; private set; } = graphic.Color.A;

    public void Dispose() => (Alpha, Graphic) = (0, null);
}

/// <summary>Fades a few graphics together against the alphas they had, and gives those back at the end.</summary>
public sealed class GraphicAlphaDataAsset : IDisposable
{
    private List<GraphicAlphaData>? _datas = [];

    /// <summary>Only a graphic on the object itself; its children are not searched.</summary>
    public void AddGameObject(Node? go)
    {
        if (_datas is not null && go.IfExists()?.Get<Graphic>() is { } graphic)
            _datas.Add(new GraphicAlphaData(graphic));
    }

    /// <summary>Each alpha becomes its remembered alpha times the progress.</summary>
    public void SetProgress(float progress)
    {
        foreach (GraphicAlphaData data in _datas ?? [])
        {
            if (data.Graphic.IfExists() is { } graphic)
                graphic.Color = graphic.Color.WithAlpha(data.Alpha * progress);
        }
    }

    public void Dispose()
    {
        SetProgress(1);
        foreach (GraphicAlphaData data in _datas ?? [])
            data.Dispose();

        _datas = null;
    }
}

/// <summary>Sets the alpha of every shown graphic of a branch, but for those marked to keep their own.</summary>
public static class AlphaTool
{
    public static void Run(Node? root, float alpha)
    {
        if (!root.Exists())
            return;

        foreach (Graphic graphic in root.GetAllBelow<Graphic>())
        {
            if (graphic.Exists() && graphic.Node.Get<UIForbidChangeAlpha>() is null)
                graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }
}
