/*
 * Keeps the screens by listening to four messages on the UIModule bus. A create message adds a
 * screen to the map, while open and close messages keep two lists in step, one of all open screens
 * and one for each group. Destroying everything, by message or by Dispose, also drops the map,
 * after which GetUI answers null and further create messages are ignored. The pool node is made in
 * the constructor but gets its place only in OnAssemble, once the backup layer exists.
 */
namespace Vexmoor.Game;

/// <summary>
/// The screen registry: every framework screen under the type key of its class, in registration order, the screens
/// that are open, and the parking object under which closed screens wait.
/// </summary>
public sealed class UICenter : IDisposable
{
    public const string POOL_URL = "UI/Prefab/UIPool";

    private Node? _uiBakcupPool;
    private Map<string, UIable>? _uis = new();
    private List<UIable>? _openedUIs = [];
    private Map<string, List<UIable>>? _openedTypeUIs = new();

    public UICenter()
    {
        _uiBakcupPool = Assets.Load<Layout>(POOL_URL)?.Build();
        _uiBakcupPool?.Name = "UIPool";
        UIModule.AddMsgListener<UIOpenMsg>(OnUIOpen);
        UIModule.AddMsgListener<UICloseMsg>(OnUIClose);
        UIModule.AddMsgListener<UICreateMsg>(OnUICreate);
        UIModule.AddMsgListener<UIAllDestoryMsg>(OnUIAllDestory);
    }

    public void OnAssemble() => UIModule.AddGameObject(EnumUILayer.Backup, _uiBakcupPool);

    /// <summary>
    /// The key comes from T itself, so a screen is found by the class it was registered with and
    /// not by a base class.
    /// </summary>
    public T? GetUI<T>()
        where T : UIable => _uis?.GetDataByKey(ClassKey.GetType<T>()) as T;

    /// <summary>Fills the list with the open screens of that group, in opening order, without the one excepted.</summary>
    public void GetOpenUIs(string uiType, List<UIable>? openUIs, UIable? exceptUI)
    {
        if (openUIs is null || _openedUIs is null)
            return;

        // The caller gets a copy in its own list, so it can close screens while looping over it
        // although each close changes the list kept here.
        openUIs.Clear();
        foreach (UIable ui in _openedTypeUIs?.GetDataByKey(uiType) ?? [])
        {
            if (ui != exceptUI)
                openUIs.Add(ui);
        }
    }

    public void BackUp(Node? go)
    {
        if (_uiBakcupPool.Exists() && go.Exists())
            GameObjectTransformExtensionMethods.SetParent(go, _uiBakcupPool);
    }

    public void Dispose()
    {
        UIModule.RemoveMsgListener<UIAllDestoryMsg>(OnUIAllDestory);
        UIModule.RemoveMsgListener<UICreateMsg>(OnUICreate);
        UIModule.RemoveMsgListener<UICloseMsg>(OnUIClose);
        UIModule.RemoveMsgListener<UIOpenMsg>(OnUIOpen);
        _openedTypeUIs?.Dispose();
        _openedTypeUIs = null;
        // The listeners are off by now, so the closes in DestroyAll no longer reach these lists.
        _openedUIs = null;
        DestroyAll();
        // Destroyed after the screens, so BackUp still has a parent to offer while they close.
        if (_uiBakcupPool.Exists())
            _uiBakcupPool.Destroy();
        _uiBakcupPool = null;
    }

    private void OnUICreate(UICreateMsg msg)
    {
        if (_uis is null || msg.Creator?.Create() is not { } ui)
            return;

        if (msg.IsLoad && ui.BaseData is not null && ui.State == EnumUIState.UNLOAD)
            ui.Load();
        // The first screen under a key stays; a later one has already been constructed, and
        // perhaps loaded, so it is disposed here.
        if (_uis.HasData(msg.Type))
        {
            ui.Dispose();
            return;
        }

        _uis.AddData(msg.Type, ui);
    }

    private void OnUIOpen(UIOpenMsg msg)
    {
        if (msg.UI is not { } ui)
            return;

        List<UIable> ofType = DoFindOrAddTypeUIs(ui.GetUIType());
        // Opening a screen that is already open keeps its earlier place in the order.
        if (!ofType.Contains(ui))
            ofType.Add(ui);
        if (_openedUIs?.Contains(ui) == false)
            _openedUIs.Add(ui);
    }

    private void OnUIClose(UICloseMsg msg)
    {
        if (msg.UI is not { } ui)
            return;

        _openedUIs?.Remove(ui);
        _openedTypeUIs?.GetDataByKey(ui.GetUIType())?.Remove(ui);
    }

    private void OnUIAllDestory(UIAllDestoryMsg msg) => DestroyAll();

    /// <summary>Closes each screen, which tells the open lists, before disposing it.</summary>
    private void DestroyAll()
    {
        if (_uis is null)
            return;

        int count = _uis.Count;
        for (int i = 0; i < count; i++)
        {
            UIable? ui = _uis.GetDataByIndex(i);
            ui?.Close();
            ui?.Dispose();
        }

        // With the map gone, a second call returns at once, as when Dispose follows the message
        // that destroys all.
        _uis.Dispose();
        _uis = null;
    }

    private List<UIable> DoFindOrAddTypeUIs(string type)
    {
        if (_openedTypeUIs?.GetDataByKey(type) is { } found)
            return found;

        List<UIable> made = [];
        _openedTypeUIs?.AddData(type, made);
        return made;
    }
}
