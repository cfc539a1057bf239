/*
 * Checks the arithmetic that scales and places UI nodes, and the refit that follows a change of
 * the canvas size. Most tests go through Fit, which runs the algorithm on one child of a 1080 by
 * 1920 parent and returns it for measuring. The last test leaves the work to the running UI module
 * instead, and so needs frames to pass.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class AdaptiveLayoutTests : GameSceneTest
{
    private readonly Node _parent = Node.OnCanvas("parent", 1080, 1920);

    /// <summary>
    /// The quotients are 1080/720 = 1.5 and 1920/1280 = 1.5. At a height of 2340 the second grows
    /// to about 1.83, so the width decides and the content still fits.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.5f)]
    [InlineData(1080, 2340, 1.5f)]
    public void WholeScalingTakesTheSmallerQuotient(float width, float height, float scale)
    {
        Scene.Require("Canvas").RequireRect().Size = new Vector2(width, height);
        Frames();
        Node node = Fit(new(EnumScaleMode.NoUse, EnumAlignScaleMode.NoUse) { IsWholeScale = true, StandradSize = new(720, 1280) });

        Assert.Equal(new Vector3(scale, scale, 1), node.LocalScale);
    }

    [Fact]
    public void TheScaleRulesSizeAndScaleAgainstTheParent()
    {
        // Aligning by width gives 1080/720 = 1.5 on all three axes.
        Assert.Equal(new Vector3(1.5f), Fit(new(EnumScaleMode.Align, EnumAlignScaleMode.WidthStandard), 720, 100).LocalScale);
        // A share of the parent plus a fixed amount: 1080 × 1 − 20 = 1060 wide and 1920 × 0.5 + 0
        // = 960 high.
        Assert.Equal(new Vector2(1060, 960), Fit(new(EnumScaleMode.SizeStretch, EnumAlignScaleMode.NoUse)
        {
            ScalePercent = new(1, 0.5f),
            SizeStretch = new(-20, 0),
        }).GetUISize());
        // Zooming adds to the node's own size and turns the result into a scale: 220/200 and
        // 110/100 are both 1.1.
        Vector3 zoom = Fit(new(EnumScaleMode.ZoomStretch, EnumAlignScaleMode.NoUse) { ZoomStretch = new(20, 10) }, 200, 100).LocalScale;
        Assert.Equal(1.1f, zoom.X, 4);
        Assert.Equal(1.1f, zoom.Y, 4);
    }

    /// <summary>
    /// By number, the parent's corner (1080, 1920) moved by −10 is (1070, 1910), and a 100 by 50
    /// node hung there by its top right starts at (970, 1860). By percentage, the centre (540, 960)
    /// less half the node gives (490, 935).
    /// </summary>
    [Theory]
    [InlineData(EnumOffsetUnit.Numerial, 970, 1860)]
    [InlineData(EnumOffsetUnit.Percentage, 490, 935)]
    public void ThePlacementRulesPutTheNodeOnAPointOfItsParent(EnumOffsetUnit unit, float x, float y)
    {
        // Both kinds of placement are filled in, so the result shows that the unit alone chooses
        // which is used.
        var offset = new UIOffsetConfig
        {
            OffsetUnit = unit,
            NumerialRectAnchor = EnumAnchor.TopRight,
            NumerialObjectAnchor = EnumAnchor.TopRight,
            NumerialOffset = new(-10, -10),
            PercentRectAnchor = new(0.5f, 0.5f),
            PercentObjectAnchor = EnumAnchor.Middle,
        };

        Assert.Equal(new Vector2(x, y), Fit(new(EnumScaleMode.NoUse, EnumAlignScaleMode.NoUse), 100, 50, offset).GetUIPos());
    }

    [Fact]
    public void AnUnconfiguredNodeIsOnlyReset()
    {
        // Starts with a scale and position that are plainly not the defaults, to show that a bare
        // config resets both.
        Node node = _parent.AddChild(Node.OnCanvas("node", 100, 50));
        node.LocalScale = new Vector3(3);
        node.RequireRect().Position = new Vector2(7, 8);
        node.Add<UIAdaptiveConfig>();
        UIAdaptiveTool.DoAdaptive(_parent);

        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.Equal(Vector2.Zero, node.GetUIPos());
        Assert.Equal(Vector2.Zero, UIAnchorTool.CalcAnchor(EnumAnchor.NoUse, new(5, 5), new(10, 10), Vector2.One));
    }

    [Fact]
    public void OnlyAChangeOfTheCanvasSizeRefitsTheUIAndIsAnnounced()
    {
        int announced = 0;
        UIModule.AddMsgListener<UIScreenUpdateAdaptiveMsg>(_ => announced++);
        Node fitted = UIRoot.Require("UI").AddChild(Node.OnCanvas("fitted", 10, 10));
        fitted.Add<UIAdaptiveConfig>().ScaleConfig = new(EnumScaleMode.Align, EnumAlignScaleMode.HeightStandard);
        // Frames without a change of size must announce nothing.
        Frames(5);
        Assert.Equal(0, announced);

        Scene.Require("Canvas").RequireRect().Size = new Vector2(1080, 2340);
        // Three frames follow one change, and one message is expected, so the new size is
        // remembered once handled.
        Frames(3);

        Assert.Equal(1, announced);
        Assert.Equal(new Vector2(1080, 2340), UIRoot.GetUISize());
        // The node is 10 high in a layer that now measures 2340, and 2340/10 = 234.
        Assert.Equal(234, fitted.LocalScale.X, 3);
    }

    /// <summary>
    /// Adds a fresh child on each call and runs the algorithm at once, so no frame is needed.
    /// Without an offset the default config is used.
    /// </summary>
    private Node Fit(UIScaleConfig scale, float width = 100, float height = 50, UIOffsetConfig? offset = null)
    {
        Node node = _parent.AddChild(Node.OnCanvas("node", width, height));
        UIAdaptiveConfig config = node.Add<UIAdaptiveConfig>();
        (config.ScaleConfig, config.OffsetConfig) = (scale, offset ?? new UIOffsetConfig());
        UIAdaptiveAlgorithm.Run(node);
        return node;
    }
}
