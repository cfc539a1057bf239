namespace Vexmoor.Game;

/// <summary>
/// The named screen layers under "UIRoot", in drawing order: later siblings draw above earlier ones. The root itself
/// is not a registered layer; "Root" names it only for lookups.
/// </summary>
public sealed class UILayer : IDisposable
{
    public const string BACKUP_LAYER_URL = "UI/Layer/BackupLayer";

    private Node? _uiRoot;
    private Map<string, Node>? _layers = new();

    public UILayer()
    {
        UIModule.AddMsgListener<UILayerCreateMsg>(OnCreateLayer);
        UIModule.AddMsgListener<UILayerAllDesctoryMsg>(OnAllDestoryLayer);
    }

    public Node? UIRoot => _uiRoot;

    public void OnAssemble(Node? canvas)
    {
        _uiRoot = canvas?.Find("UIRoot");
        if (Assets.Load<Layout>(BACKUP_LAYER_URL)?.Build() is not { } backup)
            return;

        backup.Name = EnumUILayer.Backup;
        GameObjectTransformExtensionMethods.SetParent(backup, _uiRoot);
        AddLayer(backup);
    }

    /// <summary>Under its own name; a name already held keeps its first object.</summary>
    public void AddLayer(Node? layer)
    {
        if (layer is not null)
            _layers?.AddData(layer.Name, layer);
    }

    public Node? GetLayer(string layer) =>
        _layers is null ? null : layer == EnumUILayer.Root ? _uiRoot : _layers.GetDataByKey(layer);

    /// <summary>The object goes last in the layer, drawing above what is there, at scale one.</summary>
    public void AddGameObject(string layerType, Node? go)
    {
        if (go is null || _layers?.GetDataByKey(layerType) is not { } layer)
            return;

        GameObjectTransformExtensionMethods.SetParent(go, layer);
        go.LocalScale = Vector3.One;
    }

    public void RemoveGameObject(Node? go)
    {
        if (!go.Exists() || _layers?.GetDataByKey(EnumUILayer.Backup) is not { } backup)
            return;

        go.SetParent(backup, keepWorldPlacement: true);
        go.LocalPosition = Vector3.Zero;
        go.LocalScale = Vector3.One;
    }

    public void Dispose()
    {
        UIModule.RemoveMsgListener<UILayerAllDesctoryMsg>(OnAllDestoryLayer);
        UIModule.RemoveMsgListener<UILayerCreateMsg>(OnCreateLayer);
        DestroyLayers();
        _layers = null;
        _uiRoot = null;
    }

    private void OnCreateLayer(UILayerCreateMsg msg)
    {
        if (GetLayer(msg.ParentName) is not { } parent || Assets.Load<Layout>(msg.Url)?.Build() is not { } layer)
            return;

        layer.Name = msg.Name;
        GameObjectTransformExtensionMethods.SetParent(layer, parent);
        AddLayer(layer);
    }

    private void OnAllDestoryLayer(UILayerAllDesctoryMsg msg) => DestroyLayers();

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

/// <summary>Makes a layer from a template, under a layer already there.</summary>
public sealed class UILayerCreateMsg() : Msg(ClassKey.GetType<UILayerCreateMsg>())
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

/// <summary>Destroys every registered layer; the root stays.</summary>
public sealed class UILayerAllDesctoryMsg() : Msg(ClassKey.GetType<UILayerAllDesctoryMsg>());
