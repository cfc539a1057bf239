namespace Vexmoor.Game;

/// <summary>A screen that marks the lower right corner, for screens that place things against it.</summary>
public sealed class GlobalAnchorUI : UIable
{
    public const string NAME = "GlobalAnchor";
    public const string URL = "UIs/Common/GlobalAnchor/GlobalAnchor";

    private GlobalAnchorView? _view;

    public GlobalAnchorUI()
        : base(ClassKey.GetType<GlobalAnchorUI>(), NAME, URL, "UI", EnumGameUILayer.Bottom, EnumLoadType.Resource) =>
        _view = DoAddView<GlobalAnchorView>();

    /// <summary>Null while the screen is not open.</summary>
    public Node? RightBottom => _view?.RightBottom;

    public override void Dispose()
    {
        _view = null;
        base.Dispose();
    }
}

/// <summary>The "RightBottom" child of the anchor screen.</summary>
public sealed class GlobalAnchorView : UIView
{
    public Node? RightBottom { get; private set; }

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        RightBottom = param.Root?.Find("RightBottom");
    }

    public override void Uninitialize()
    {
        RightBottom = null;
        base.Uninitialize();
    }
}
