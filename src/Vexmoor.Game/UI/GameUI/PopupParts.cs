/*
 * Runs the opening and closing animation of a popup through two controls that share one
 * GameUIStateData. GameUIOpenControl starts growing the "Root" child as soon as it is initialized,
 * and at the end marks the state RUNNING and sends GameUIOpenOverMsg. GameUICloseControl answers
 * the close button in that state alone, shrinks the same child and then closes the owning screen.
 * The views only look up nodes for the controls, which fetch data and views in Initialize and drop
 * them in Uninitialize.
 */
namespace Vexmoor.Game;

public enum EnumUIStatus
{
    UNKOWNED = 0,
    OPENNING = 1,
    RUNNING = 2,
    CLOSING = 3,
}

/// <summary>Where a popup-style screen is in its opening and closing.</summary>
public sealed class GameUIStateData : UIData
{
    /// <summary>
    /// Written by both controls: OPENNING to RUNNING by the opening one, then CLOSING and back to
    /// UNKOWNED by the closing one.
    /// </summary>
    public EnumUIStatus State { get; set; }

    public override void Uninitialize() => State = EnumUIStatus.UNKOWNED;
}

/// <summary>The popup's root and its scaled child "Root".</summary>
public sealed class GameUIRootView : UIView
{
    public Node? Root { get; private set; }

    public Node? ScaleRoot { get; private set; }

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        Root = param.Root;
        ScaleRoot = param.Root?.Find("Root");
    }

    public override void Uninitialize()
    {
        (Root, ScaleRoot) = (null, null);
        base.Uninitialize();
    }
}

/// <summary>The popup's close button, "Root/CloseBtn".</summary>
public sealed class GameUICloseView : UIView
{
    public UIImageButton? CloseBtn { get; private set; }

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        CloseBtn = param.Root?.Find("Root/CloseBtn")?.Get<UIImageButton>();
    }

    public override void Uninitialize()
    {
        CloseBtn = null;
        base.Uninitialize();
    }
}

/// <summary>The popup's opening animation has ended.</summary>
public sealed class GameUIOpenOverMsg() : Msg(ClassKey.GetType<GameUIOpenOverMsg>());

/// <summary>Scales a popup in over 200 ms as it opens.</summary>
public sealed class GameUIOpenControl : UIControl
{
    private GameUIStateData? _data;
    private GameUIRootView? _rootView;
    /// <summary>
    /// Zero stands for no tween running, here and in the closing control.
    /// </summary>
    private long _tweenID;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        (_data, _rootView) = (DoGetData<GameUIStateData>(), DoGetView<GameUIRootView>());
        _data?.State = EnumUIStatus.OPENNING;
        _tweenID = TweenModule.To(0, 1, 200, OnUpdate, OnOver);
    }

    public override void Uninitialize()
    {
        // Stopped before the references go, as a tween left running would still reach OnOver and
        // announce a popup that is already gone.
        TweenModule.Stop(_tweenID);
        _tweenID = 0;
        (_data, _rootView) = (null, null);
        base.Uninitialize();
    }

    /// <summary>
    /// X and Y take the tween's value while Z stays 1, so 0.5 gives (0.5, 0.5, 1); a node destroyed
    /// in the meantime is skipped.
    /// </summary>
    private void OnUpdate(float value) => _rootView?.ScaleRoot.IfExists()?.LocalScale = new Vector3(value, value, 1);

    private void OnOver()
    {
        // Set before the message goes out, so a listener already finds the popup running and its
        // close button working.
        _data?.State = EnumUIStatus.RUNNING;
        _tweenID = 0;
        if (MsgObjectPool.Takeout<GameUIOpenOverMsg>() is { } msg)
            DispatchMsg(msg);
    }
}

/// <summary>Scales a popup out over 200 ms when its close button is released over it, then closes it.</summary>
public sealed class GameUICloseControl : UIControl
{
    private GameUIStateData? _data;
    private GameUIRootView? _rootView;
    private GameUICloseView? _closeView;
    private long _tweenID;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        (_data, _rootView, _closeView) = (DoGetData<GameUIStateData>(), DoGetView<GameUIRootView>(),
            DoGetView<GameUICloseView>());
        _closeView?.CloseBtn?.SetTouchUp(OnCloseClicked);
    }

    public override void Uninitialize()
    {
        TweenModule.Stop(_tweenID);
        _tweenID = 0;
        // The button has to be released while _closeView still leads to it.
        _closeView?.CloseBtn?.SetTouchUp(null);
        (_data, _rootView, _closeView) = (null, null, null);
        base.Uninitialize();
    }

    private void OnCloseClicked()
    {
        // A click during the opening, or a second one during the closing, ends here, so the two
        // tweens never scale the node together.
        if (_data is not { State: EnumUIStatus.RUNNING })
            return;

        _data.State = EnumUIStatus.CLOSING;
        _tweenID = TweenModule.To(1, 0, 200, OnUpdate, OnOver);
    }

    private void OnUpdate(float value) => _rootView?.ScaleRoot.IfExists()?.LocalScale = new Vector3(value, value, 1);

    private void OnOver()
    {
        _data?.State = EnumUIStatus.UNKOWNED;
        _tweenID = 0;
        (DoGetMain() as UIable)?.Close();
    }
}
