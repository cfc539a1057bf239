namespace Vexmoor.Game;

public enum EnumScaleMode
{
    NoUse = 0,
    Align = 1,
    SizeStretch = 2,
    ZoomStretch = 3,
}

public enum EnumAlignScaleMode
{
    NoUse = 0,
    WidthStandard = 1,
    HeightStandard = 2,
    AllShow = 3,
    FullFill = 4,
}

public enum EnumOffsetUnit
{
    NoUse = 0,
    Numerial = 1,
    Percentage = 2,
}

public enum EnumAnchor
{
    NoUse = 0,
    Top = 1,
    Left = 2,
    Bottom = 3,
    Right = 4,
    TopLeft = 5,
    BottomLeft = 6,
    BottomRight = 7,
    TopRight = 8,
    Middle = 9,
}

/// <summary>How a node is scaled against the canvas or its parent.</summary>
public sealed record UIScaleConfig(EnumScaleMode ScaleMode, EnumAlignScaleMode AlignScaleMode)
{
    public bool IsWholeScale { get; init; }

    /// <summary>The reference width and height for whole scaling.</summary>
    public Vector2 StandradSize { get; init; }

    public Vector2 ScalePercent { get; init; } = Vector2.One;

    public Vector2 SizeStretch { get; init; }

    public Vector2 ZoomStretch { get; init; }
}

/// <summary>Where a node is placed in its parent's rectangle.</summary>
public sealed record UIOffsetConfig
{
    public bool RectState { get; init; }

    public Vector2 RectSizeOffset { get; init; }

    public Vector2 RectPositionOffset { get; init; }

    public EnumOffsetUnit OffsetUnit { get; init; }

    public Vector2 PercentRectAnchor { get; init; }

    public EnumAnchor PercentObjectAnchor { get; init; }

    public Vector2 PercentOffset { get; init; }

    public EnumAnchor NumerialRectAnchor { get; init; }

    public EnumAnchor NumerialObjectAnchor { get; init; }

    public Vector2 NumerialOffset { get; init; }
}

/// <summary>Marks a layout node to be fitted to the screen; left at its defaults it only resets the node.</summary>
public sealed class UIAdaptiveConfig : Component
{
    public UIScaleConfig ScaleConfig { get; set; } = new(EnumScaleMode.NoUse, EnumAlignScaleMode.NoUse);

    public UIOffsetConfig OffsetConfig { get; set; } = new();
}

/// <summary>The canvas changed size; nothing in the game listens to it.</summary>
public sealed class UIScreenUpdateAdaptiveMsg() : Msg(ClassKey.GetType<UIScreenUpdateAdaptiveMsg>())
{
    public Vector2 Size { get; private set; }

    public void Assemble(Vector2 size) => Size = size;

    public override void Clear()
    {
        Size = Vector2.Zero;
        base.Clear();
    }
}

/// <summary>
/// Watches the canvas size. On a change, the UI root takes the new size and the whole UI is fitted again. The
/// stage's canvas has a fixed logical size, so in the game this fires only if that size itself is changed.
/// </summary>
public sealed class UIScreenSize : IDisposable
{
    private Canvas? _canvas;
    private Vector2 _size;

    public Vector2 Size => _size;

    public void Assemble(Canvas? canvas)
    {
        _canvas = canvas;
        if (canvas?.Node.Rect is { } rect)
            _size = rect.Size;
    }

    public void Update()
    {
        if (_canvas.IfExists()?.Node.Rect is not { } rect || rect.Size == _size)
            return;

        _size = rect.Size;
        if (UIModule.GetUIRoot()?.Rect is { } root)
            root.Size = _size;
        UIAdaptiveTool.DoAdaptive(UIModule.GetUIRoot());
        if (MsgObjectPool.Takeout<UIScreenUpdateAdaptiveMsg>() is { } msg)
        {
            msg.Assemble(_size);
            UIModule.DispatchMsg(msg);
        }
    }

    public void Dispose()
    {
        _canvas = null;
        _size = Vector2.Zero;
    }
}
