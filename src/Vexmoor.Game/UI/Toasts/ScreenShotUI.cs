namespace Vexmoor.Game;

/// <summary>Shows what the UI camera sees, photographed on demand into the image of "View".</summary>
public sealed class ScreenShotUI : UIable
{
    public const string NAME = "ScreenShot";
    public const string URL = "UIs/Common/ScreenShot.ui";

    private ScreenShotView? _screenShotView;

    public ScreenShotUI()
        : base(ClassKey.GetType<ScreenShotUI>(), NAME, URL, "UI", EnumGameUILayer.Top, EnumLoadType.StreamingAsset) =>
        _screenShotView = DoAddView<ScreenShotView>();

    public void ScreenShot() => _screenShotView?.ScreenShot();

    public void Clean() => _screenShotView?.Clean();

    public override void Dispose()
    {
        _screenShotView = null;
        base.Dispose();
    }
}

/// <summary>The hidden "View" that a photograph of the UI camera is put on.</summary>
public sealed class ScreenShotView : UIView
{
    private Node? _view;
    private Image? _viewImage;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _view = param.Root?.Find("View");
        _viewImage = _view?.Get<Image>();
        _view?.IsActive = false;
    }

    public override void Uninitialize()
    {
        _viewImage?.Sprite = null;
        (_view, _viewImage) = (null, null);
        base.Uninitialize();
    }

    /// <summary>Nothing without the UI camera or "View".</summary>
    public void ScreenShot()
    {
        if (_view is null || _viewImage is null || UIModule.GetCamera() is not { } camera)
            return;

        _viewImage.Sprite = camera.Photograph((int)Canvas.Width, (int)Canvas.Height);
        _view.IsActive = true;
    }

    public void Clean() => _view?.IsActive = false;
}
