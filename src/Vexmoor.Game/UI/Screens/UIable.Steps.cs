/*
 * Takes a screen from its first layout load to being open. DoLoad starts the loader and leaves the
 * state at LOADING; OnLoadOver keeps the result, parks the root and sets CLOSE, then calls DoOpen
 * if an opening was requested. DoOpen therefore runs either straight from Open or at the end of a
 * load, and does nothing without a live root.
 */
namespace Vexmoor.Game;

public abstract partial class UIable
{
    private void DoOpen()
    {
        if (_baseData is null || Root is not { IsDestroyed: false } root)
            return;

        UIModule.AddGameObject(_baseData.Layer, root);
        root.IsActive = true;
        var param = new UIInitializeParam(root, DoIsEnable, DoSetEanble);
        // The state is still CLOSE while the parts initialise, so a Close called by one of them
        // returns without effect.
        DoInitialize(param);
        param.Dispose();
        _state = EnumUIState.OPEN;
        OnOpen();
        DispatchOnBoth<UIOpenMsg>(msg => msg.Assemble(this));
    }

    private void DoLoad()
    {
        // Set before Run, because a cached layout ends its load inside that call and LOADING would
        // otherwise overwrite the state OnLoadOver had set.
        _state = EnumUIState.LOADING;
        if (_baseData is null
            || LoadModule.Load<GameObjectLoader>(_baseData.Url, _baseData.Name, _baseData.LoadType) is not { } loader)
        {
            return;
        }

        // A layout that is cached already arrives inside Run, so the listener comes first.
        loader.AddMsgListener<LoadOverMsg>(OnLoadOver);
        loader.Run();
    }

    private void OnLoadOver(LoadOverMsg msg)
    {
        msg.Loader?.RemoveMsgListener<LoadOverMsg>(OnLoadOver);
        _root = msg.Content as GameObjectHolder;
        if (Root is { IsDestroyed: false } root && _baseData is not null)
        {
            root.Name = _baseData.Name;
            UIModule.BackUp(root);
            root.IsActive = false;
            _state = EnumUIState.CLOSE;
        }

        if (_request == EnumUIRequest.OPEN)
            DoOpen();

        _request = EnumUIRequest.UNKOWNED;
        if (MsgObjectPool.Takeout<UILoadOverMsg>() is { } over)
            DispatchMsg(over);
    }

    private bool DoIsEnable() => DoGetData<UIEnableData>()?.IsEnable ?? false;

    private void DoSetEanble(bool value)
    {
        if (DoGetData<UIEnableData>() is { } data)
            data.IsEnable = value;
    }

    /// <summary>First on the UI module's bus, where the registry keeps its books, then on the screen's own.</summary>
    private void DispatchOnBoth<T>(Action<T> fill)
        where T : Msg, new()
    {
        if (MsgObjectPool.Takeout<T>() is { } first)
        {
            fill(first);
            UIModule.DispatchMsg(first);
        }

        if (MsgObjectPool.Takeout<T>() is { } second)
        {
            fill(second);
            DispatchMsg(second);
        }
    }
}
