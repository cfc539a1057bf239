/*
 * Runs an open message box from its fade-in to its OK callback. The view fills in the text and
 * turns a button click into MessageBoxReqOKMsg, which MessageBoxCloseControl answers by closing
 * the screen. MessageBoxOpenControl keeps the shared IsBanOpr flag set while it fades the box in.
 * It places the box through the view's Root, so the view has to be initialised first.
 */
namespace Vexmoor.Game;

/// <summary>"Gray", "Background", "Root" with its "Text" and "OKBtn".</summary>
public sealed class MessageBoxView : UIView
{
    private MessageBoxData? _data;
    private Label? _infoTf;
    private Node? _okBtn;
    private GraphicAlphaDataAsset? _alphaDataAsset;

    public Node? Root { get; private set; }

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _data = DoGetData<MessageBoxData>();
        Root = param.Root?.Find("Root");
        Node? text = Root?.Find("Text");
        _infoTf = text?.Get<Label>();
        _infoTf?.Text = _data?.Content ?? "";
        _okBtn = Root?.Find("OKBtn");
        _okBtn.AddButtonClicked(OnClicked);
        // The OK button is not itself added to this asset; the fade is given the two backdrops and
        // the text.
        _alphaDataAsset = new GraphicAlphaDataAsset();
        _alphaDataAsset.AddGameObject(param.Root?.Find("Gray"));
        _alphaDataAsset.AddGameObject(param.Root?.Find("Background"));
        _alphaDataAsset.AddGameObject(text);
    }

    public override void Uninitialize()
    {
        _alphaDataAsset?.Dispose();
        _alphaDataAsset = null;
        _okBtn.RemoveButtonClicked(OnClicked);
        _infoTf?.Text = "";
        (_data, Root, _infoTf, _okBtn) = (null, null, null, null);
        base.Uninitialize();
    }

    public void SetAlphaProgress(float progress) => _alphaDataAsset?.SetProgress(progress);

    /// <summary>Ignored while the box fades in.</summary>
    public void OnClicked()
    {
        // The pattern also fails on a null _data, so a click after Uninitialize sends nothing.
        if (_data is { IsBanOpr: false } && MsgObjectPool.Takeout<MessageBoxReqOKMsg>() is { } msg)
            DispatchMsg(msg);
    }
}

/// <summary>Places the box and fades it in over 300 ms.</summary>
public sealed class MessageBoxOpenControl : UIControl
{
    private long _tweenID;
    private MessageBoxData? _data;
    private MessageBoxView? _view;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        (_data, _view) = (DoGetData<MessageBoxData>(), DoGetView<MessageBoxView>());
        _view?.Root?.Rect?.Position = new Vector2(MessageBoxData.INIT_X, MessageBoxData.INIT_Y);
        _data?.IsBanOpr = true;
        _tweenID = TweenModule.To(0, 1, 300, value => _view?.SetAlphaProgress(value), OnComplete);
    }

    public override void Uninitialize()
    {
        // Stops a fade cut short by closing; MessageBoxData.Uninitialize then clears the flag that
        // OnComplete would have cleared.
        TweenModule.Stop(_tweenID);
        _tweenID = 0;
        (_data, _view) = (null, null);
        base.Uninitialize();
    }

    private void OnComplete()
    {
        _tweenID = 0;
        _data?.IsBanOpr = false;
    }
}

/// <summary>On OK: closes the box, then calls its callback.</summary>
public sealed class MessageBoxCloseControl : UIControl
{
    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        AddMsgListener<MessageBoxReqOKMsg>(OnReqOK);
    }

    public override void Uninitialize()
    {
        RemoveMsgListener<MessageBoxReqOKMsg>(OnReqOK);
        base.Uninitialize();
    }

    private void OnReqOK(MessageBoxReqOKMsg msg)
    {
        // Copied before Close, because closing uninitialises MessageBoxData and sets OkHandler to
        // null.
        MessageBoxDefine.OKHandler? ok = DoGetData<MessageBoxData>()?.OkHandler;
        (DoGetMain() as UIable)?.Close();
        // The box is no longer open here, so a callback may queue another through SetText; it
        // opens in a later timer pass.
        ok?.Invoke();
    }
}
