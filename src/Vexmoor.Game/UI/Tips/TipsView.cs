/*
 * Shows the tips toast and ends it, through a view and two controls that share TipsData.IsBanOpr.
 * The view's timer sends TipsReqCloseMsg, which TipsCloseControl answers with a tween that
 * finishes by closing the screen. TipsOpenControl holds the flag during its own fade, so requests
 * arriving then are dropped. It also reads the view's Root while initialising, so the view has to
 * be initialised before it.
 */
namespace Vexmoor.Game;

/// <summary>
/// "Root" with its background "CommonBg" and label "Text". While open it asks to close every 1200 ms; the close
/// control refuses while an animation runs, so a refused request is followed by another.
/// </summary>
public sealed class TipsView : UIView
{
    private Node? _root;
    private Node? _commonBgObject;
    private Label? _infoTf;
    private GraphicAlphaDataAsset? _alphaDataAsset;

    public Node? Root => _root;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        // State and text are read once here, so they must be set before the screen opens; a later
        // change does not reach the label.
        TipsData? data = DoGetData<TipsData>();
        _root = param.Root?.Find("Root");
        _commonBgObject = _root?.Find("CommonBg");
        Node? text = _root?.Find("Text");
        _infoTf = text?.Get<Label>();
        _commonBgObject?.IsActive = data?.TipsState == EnumTipsState.COMMON;
        _infoTf?.Text = data?.Content ?? "";
        _alphaDataAsset = new GraphicAlphaDataAsset();
        _alphaDataAsset.AddGameObject(_commonBgObject);
        _alphaDataAsset.AddGameObject(text);
        ScheduleModule.RemoveTimer(DelayClose);
        ScheduleModule.AddTimer(1200, DelayClose);
    }

    public override void Uninitialize()
    {
        ScheduleModule.RemoveTimer(DelayClose);
        _alphaDataAsset?.Dispose();
        _alphaDataAsset = null;
        _infoTf?.Text = "";
        (_root, _commonBgObject, _infoTf) = (null, null, null);
        base.Uninitialize();
    }

    public void SetAlphaProgress(float progress) => _alphaDataAsset?.SetProgress(progress);

    public void OnClicked() => DelayClose(0);

    private void DelayClose(int delta)
    {
        if (MsgObjectPool.Takeout<TipsReqCloseMsg>() is { } msg)
            DispatchMsg(msg);
    }
}

/// <summary>Fades the toast in from fully transparent over 100 ms; a close is refused meanwhile.</summary>
public sealed class TipsOpenControl : UIControl
{
    private long _tweenID;
    private TipsData? _data;
    private TipsView? _view;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        (_data, _view) = (DoGetData<TipsData>(), DoGetView<TipsView>());
        // The layout copy is reused and the closing slide leaves it at STOP_Y, so each opening has
        // to move it back.
        _view?.Root?.Rect?.Position = Vector2.Zero;
        _data?.IsBanOpr = true;
        _tweenID = TweenModule.To(0, 1, 100, OnUpdate, OnComplete);
    }

    public override void Uninitialize()
    {
        // Closing in mid-fade stops the tween here, so OnComplete may not run;
        // TipsData.Uninitialize clears IsBanOpr in that case.
        TweenModule.Stop(_tweenID);
        _tweenID = 0;
        (_data, _view) = (null, null);
        base.Uninitialize();
    }

    private void OnUpdate(float value) => _view?.SetAlphaProgress(value);

    private void OnComplete()
    {
        _tweenID = 0;
        _data?.IsBanOpr = false;
    }
}

/// <summary>On a close request, slides the toast up 300 units while it fades out over 300 ms, then closes it.</summary>
public sealed class TipsCloseControl : UIControl
{
    public const float START_Y = 0;
    public const float STOP_Y = 300;

    private long _tweenID;
    private TipsData? _data;
    private TipsView? _view;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        (_data, _view) = (DoGetData<TipsData>(), DoGetView<TipsView>());
        AddMsgListener<TipsReqCloseMsg>(OnReqClose);
    }

    public override void Uninitialize()
    {
        TweenModule.Stop(_tweenID);
        _tweenID = 0;
        RemoveMsgListener<TipsReqCloseMsg>(OnReqClose);
        (_data, _view) = (null, null);
        base.Uninitialize();
    }

    private void OnReqClose(TipsReqCloseMsg msg)
    {
        // A request 50 ms after opening meets the opening fade's flag and is dropped; one at 1200
        // ms passes. Once the slide has begun, further requests are refused, so it is not
        // restarted.
        if (_data is null or { IsBanOpr: true } || _tweenID != 0)
            return;

        _data.IsBanOpr = true;
        _tweenID = TweenModule.To(0, 1, 300, OnUpdate, OnComplete);
    }

    private void OnUpdate(float progress)
    {
        // Only Y moves: at progress 0.5 it is 0 + 300 * 0.5 = 150, with the alpha progress also at
        // 0.5.
        if (_view?.Root?.Rect is { } rect)
            rect.Position = rect.Position with { Y = START_Y + (STOP_Y - START_Y) * progress };
        _view?.SetAlphaProgress(1 - progress);
    }

    private void OnComplete()
    {
        _data?.IsBanOpr = false;
        // Cleared before Close, which uninitialises this control: Stop then receives 0 and not the
        // ID of the tween that is just completing.
        _tweenID = 0;
        (DoGetMain() as UIable)?.Close();
    }
}
