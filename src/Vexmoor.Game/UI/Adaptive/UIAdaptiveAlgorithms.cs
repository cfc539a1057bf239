namespace Vexmoor.Game;

/// <summary>Passes over a tree: a parent is fitted before its children, so their rules see its final size.</summary>
public static class UIAdaptiveTool
{
    public static void Run() => DoAdaptive(UIModule.GetUIRoot());

    public static void DoAdaptive(Node? go)
    {
        if (go is null)
            return;

        UIAdaptiveAlgorithm.Run(go);
        foreach (Node child in go.Children.ToArray())
            DoAdaptive(child);
    }
}

/// <summary>One node: reset, then the scale rule, then the placement rule.</summary>
public static class UIAdaptiveAlgorithm
{
    public static void Run(Node? go) => Run(go?.Get<UIAdaptiveConfig>());

    public static void Run(UIAdaptiveConfig? config)
    {
        if (config is null)
            return;

        Node node = config.Node;
        node.LocalScale = Vector3.One;
        if (node.Rect is { } rect)
        {
            // On the canvas the reset is of the anchored position, from which the placement rules measure.
            rect.Position = Vector2.Zero;
            node.LocalPosition = node.LocalPosition with { Z = 0 };
        }
        else
        {
            node.LocalPosition = Vector3.Zero;
        }

        UIScaleAlgorihm.Run(node, config.ScaleConfig);
        UIOffsetAlgorithm.Run(node, config.OffsetConfig);
    }
}

public static class UIScaleAlgorihm
{
    public static void Run(Node go, UIScaleConfig scale)
    {
        if (scale.IsWholeScale)
            DoWholeScale(go, scale);
        else
            DoLocalScale(go, scale);
    }

    public static void DoWholeScale(Node go, UIScaleConfig scale) =>
        UIWholeScaleAlgorithm.Run(go, scale.StandradSize.X, scale.StandradSize.Y);

    public static void DoLocalScale(Node go, UIScaleConfig scale)
    {
        switch (scale.ScaleMode)
        {
            case EnumScaleMode.Align:
                UIAlignScaleAlgorithm.Run(go, scale.AlignScaleMode);
                break;
            case EnumScaleMode.SizeStretch:
                UISizeScaleAlgorithm.Run(go, scale.ScalePercent, scale.SizeStretch);
                break;
            case EnumScaleMode.ZoomStretch:
                UIZoomScaleAlgorithm.Run(go, scale.ZoomStretch);
                break;
        }
    }
}

/// <summary>The whole node scaled by the smaller of the canvas's quotients to a reference size.</summary>
public static class UIWholeScaleAlgorithm
{
    public static void Run(Node go, float standardWidth, float standardHeight)
    {
        if (go.Rect is null || standardWidth <= 0 || standardHeight <= 0)
            return;

        Vector2 screen = UIModule.ScreenSize;
        float s = Math.Min(screen.X / standardWidth, screen.Y / standardHeight);
        go.LocalScale = new Vector3(s, s, 1);
    }
}

/// <summary>Scaled to the parent's width or height.</summary>
public static class UIAlignScaleAlgorithm
{
    public static void Run(Node go, EnumAlignScaleMode mode)
    {
        if (go.Rect is not { } rect || go.Parent?.Rect is not { } parent)
            return;

        float s = mode switch
        {
            EnumAlignScaleMode.WidthStandard when rect.Size.X != 0 => parent.Size.X / rect.Size.X,
            EnumAlignScaleMode.HeightStandard when rect.Size.Y != 0 => parent.Size.Y / rect.Size.Y,
            _ => 0,
        };
        if (s != 0)
            go.LocalScale = new Vector3(s);
    }
}

/// <summary>Sized as a share of the parent plus a stretch.</summary>
public static class UISizeScaleAlgorithm
{
    public static void Run(Node go, Vector2 scalePercent, Vector2 sizeStretch)
    {
        if (go.Rect is { } rect && go.Parent?.Rect is { } parent)
            rect.Size = sizeStretch + scalePercent * parent.Size;
    }
}

/// <summary>Looks larger by the stretch without changing its size.</summary>
public static class UIZoomScaleAlgorithm
{
    public static void Run(Node go, Vector2 zoomStretch)
    {
        if (go.Rect is { Size: { X: not 0, Y: not 0 } size })
            go.LocalScale = new Vector3((zoomStretch + size) / size, 1);
    }
}
