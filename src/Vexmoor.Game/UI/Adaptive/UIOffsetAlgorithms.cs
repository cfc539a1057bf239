/*
 * Turns anchor settings into a node's position, the last step of fitting after the reset and the
 * scale. UIOffsetAlgorithm takes a reference rectangle from UIOffsetRectAlgorithm, finds one point
 * on it and one on the node, and moves the node so that the two meet, plus an offset. The scale
 * must be final and the position zero beforehand, as UIAdaptiveAlgorithm.Run leaves them.
 * UIAdaptiveView sets this off for a screen's whole tree, then for single nodes as messages
 * announce them.
 */
namespace Vexmoor.Game;

/// <summary>
/// Places a node on a point of its parent's rectangle. Points are in the parent's frame from its lower left corner,
/// and a node's anchored position counts as its own lower left corner.
/// </summary>
public static class UIOffsetAlgorithm
{
    public static void Run(Node go, UIOffsetConfig offset)
    {
        UIOffsetRectAlgorithm.Run(go, offset.RectState, offset.RectSizeOffset, offset.RectPositionOffset, out Vector4 rect);
        // With NoUse neither case runs, and the node stays where the reset put it.
        switch (offset.OffsetUnit)
        {
            case EnumOffsetUnit.Numerial:
                DoNumerialOffset(go, rect, offset.NumerialRectAnchor, offset.NumerialObjectAnchor, offset.NumerialOffset);
                break;
            case EnumOffsetUnit.Percentage:
                DoPercentageOffset(go, rect, offset.PercentRectAnchor, offset.PercentObjectAnchor, offset.PercentOffset);
                break;
        }
    }

    public static void DoNumerialOffset(Node go, Vector4 rect, EnumAnchor rectAnchor, EnumAnchor objectAnchor,
        Vector2 offset)
    {
        if (go.Rect is not { } own || go.Parent?.Rect is null)
            return;

        Vector2 scale = go.LocalScale.AsVector2();
        Vector2 target = UIAnchorTool.CalcAnchor(rectAnchor, new Vector2(rect.X, rect.Y), new Vector2(rect.Z, rect.W), Vector2.One);
        Vector2 point = UIAnchorTool.CalcAnchor(objectAnchor, own.Position, own.Size, scale);
        // The point already includes the current position, so the result is right only when
        // starting from zero. The offset shrinks with the node: for TopRight on both, a 1000x500
        // parent, a 200x100 node at scale 0.5 and offset (-10, -10), this gives (1000, 500) -
        // (100, 50) + (-5, -5) = (895, 445).
        own.Position = target - point + offset * scale;
    }

    public static void DoPercentageOffset(Node go, Vector4 rect, Vector2 rectAnchor, EnumAnchor objectAnchor,
        Vector2 offset)
    {
        if (go.Rect is not { } own)
            return;

        Vector2 target = new Vector2(rect.X, rect.Y) + rectAnchor * new Vector2(rect.Z, rect.W);
        Vector2 point = UIAnchorTool.CalcAnchor(objectAnchor, own.Position, own.Size, go.LocalScale.AsVector2());
        // Unlike the numerial case, the offset is not scaled.
        own.Position = offset + target - point;
    }
}

/// <summary>The reference rectangle (x, y, width, height): the parent's, adjusted when asked.</summary>
public static class UIOffsetRectAlgorithm
{
    public static void Run(Node go, bool rectState, Vector2 rectSizeOffset, Vector2 rectPositionOffset, out Vector4 rect)
    {
        rect = Vector4.Zero;
        // Without a parent rectangle the result stays all zero, so a percentage target is the
        // origin.
        if (go.Parent?.Rect is not { } parent)
            return;

        rect = new Vector4(0, 0, parent.Size.X, parent.Size.Y);
        // The offsets are added: position (20, 10) and size (-40, -20) turn 1000x500 into (20, 10,
        // 960, 480).
        if (rectState)
            rect += new Vector4(rectPositionOffset, rectSizeOffset.X, rectSizeOffset.Y);
    }
}

/// <summary>A named point of a scaled rectangle.</summary>
public static class UIAnchorTool
{
    /// <summary>
    /// Y grows upward; NoUse gives zero, whatever the position.
    /// </summary>
    public static Vector2 CalcAnchor(EnumAnchor anchor, Vector2 position, Vector2 size, Vector2 scale)
    {
        (float x, float y) = (position.X, position.Y);
        (float w, float h) = (size.X * scale.X, size.Y * scale.Y);
        return anchor switch
        {
            EnumAnchor.Top => new(x + w / 2, y + h),
            EnumAnchor.Left => new(x, y + h / 2),
            EnumAnchor.Bottom => new(x + w / 2, y),
            EnumAnchor.Right => new(x + w, y + h / 2),
            EnumAnchor.TopLeft => new(x, y + h),
            EnumAnchor.BottomLeft => new(x, y),
            EnumAnchor.BottomRight => new(x + w, y),
            EnumAnchor.TopRight => new(x + w, y + h),
            EnumAnchor.Middle => new(x + w / 2, y + h / 2),
            _ => Vector2.Zero,
        };
    }
}

/// <summary>Fits a screen's tree each time it opens, and each node a view makes inside it.</summary>
public sealed class UIAdaptiveView : UIView
{
    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        Adaptive(param.Root);
        AddMsgListener<UIAddGameObjectMsg>(OnAddGameObject);
    }

    public override void Uninitialize()
    {
        RemoveMsgListener<UIAddGameObjectMsg>(OnAddGameObject);
        base.Uninitialize();
    }

    public static void Adaptive(Node? root) => UIAdaptiveTool.DoAdaptive(root);

    /// <summary>
    /// Fits only the node itself; its children are not visited.
    /// </summary>
    public void OnAddGameObject(UIAddGameObjectMsg msg) => UIAdaptiveAlgorithm.Run(msg.GameObject);
}
