namespace Vexmoor.Game;

/// <summary>
/// The scene-side twin of the screen layers: named containers under a scene root, which is itself registered as
/// "Root" and so goes with the rest when all layers are destroyed.
/// </summary>
public sealed class SceneLayer : IDisposable
{
    public const string BACKUP_LAYER_URL = "Scenes/Layer/BackupLayer";

    private Map<string, Node>? _layers = new();

    public Node? SceneRoot { get; private set; }

    public void OnAssemble(Node? sceneRoot)
    {
        SceneRoot = sceneRoot;
        AddLayer(sceneRoot, EnumSceneLayer.Root);
        if (Assets.Load<Layout>(BACKUP_LAYER_URL)?.Build() is not { } backup)
            return;

        backup.Name = EnumSceneLayer.Backup;
        GameObjectTransformExtensionMethods.SetParent(backup, sceneRoot);
        AddLayer(backup);
    }

    public void AddLayer(Node? layer) => AddLayer(layer, layer?.Name);

    public Node? GetLayer(string layer) => _layers?.GetDataByKey(layer);

    /// <summary>Keeps its place in the world, then sits at the layer's origin at scale one.</summary>
    public void AddGameObject(string layerType, Node? go)
    {
        if (!go.Exists() || GetLayer(layerType) is not { } layer)
            return;

        go.SetParent(layer, keepWorldPlacement: true);
        (go.LocalPosition, go.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public void RemoveGameObject(Node? go) => AddGameObject(EnumSceneLayer.Backup, go);

    public void OnCreateLayer(SceneLayerCreateMsg msg)
    {
        if (GetLayer(msg.ParentName) is not { } parent || Assets.Load<Layout>(msg.Url)?.Build() is not { } layer)
            return;

        layer.Name = msg.Name;
        GameObjectTransformExtensionMethods.SetParent(layer, parent);
        AddLayer(layer);
    }

    public void OnAllDestoryLayer(SceneLayerAllDesctoryMsg msg) => DestroyLayers();

    public void Dispose()
    {
        DestroyLayers();
        _layers = null;
        SceneRoot = null;
    }

    private void AddLayer(Node? layer, string? name)
    {
        if (layer is not null && name is not null)
            _layers?.AddData(name, layer);
    }

    private void DestroyLayers()
    {
        int count = _layers?.Count ?? 0;
        for (int i = 0; i < count; i++)
        {
            if (_layers!.GetDataByIndex(i) is { } layer && layer.Exists())
                layer.Destroy();
        }

        _layers?.Clear();
    }
}

/// <summary>Makes a scene layer from a template, under a layer already there.</summary>
public sealed class SceneLayerCreateMsg() : Msg(ClassKey.GetType<SceneLayerCreateMsg>())
{
    public string Url { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string ParentName { get; private set; } = "";

    public void Assemble(string url, string name, string parentName) => (Url, Name, ParentName) = (url, name, parentName);

    public override void Clear()
    {
        (Url, Name, ParentName) = ("", "", "");
        base.Clear();
    }
}

/// <summary>Destroys every scene layer, the root with them.</summary>
public sealed class SceneLayerAllDesctoryMsg() : Msg(ClassKey.GetType<SceneLayerAllDesctoryMsg>());
