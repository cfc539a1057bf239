/*
 * Checks two helpers around the UI layers: the view module's cache for kept objects, and the
 * conversion of a position from one layer to another.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class LayerPieceTests : GameSceneTest
{
    [Fact]
    public void TheViewModuleKnowsTheCanvasAndKeepsObjectsInTheCache()
    {
        Node kept = Scene.Add(new Node("kept"));
        ViewModule.SaveCache(kept);

        Assert.Equal(Canvas.Size, ViewModule.ViewSize);
        Assert.Equal("Cache", kept.Parent?.Name);
        Assert.Same(kept.Parent?.Parent, ViewModule.Root);
    }

    [Fact]
    public void APositionCarriedIntoAnotherLayerLandsOnTheSameSpot()
    {
        Node top = UIRoot.Require(EnumGameUILayer.Top);
        Node box = UIRoot.Require(EnumGameUILayer.UI).AddChild(Node.OnCanvas("box", 100, 100));
        box.RequireRect().Position = new Vector2(120, -40);
        Node other = top.AddChild(Node.OnCanvas("other", 300, 300));
        other.RequireRect().Position = new Vector2(20, 60);

        Vector3 carried = UILayerTransformTool.Convert(box, other);
        // The result is relative to the target node: (120, −40) less (20, 60) is (100, −100).
        Assert.Equal(100, carried.X, 2);
        Assert.Equal(-100, carried.Y, 2);
        // With no source node the conversion gives zero and does not throw.
        Assert.Equal(Vector3.Zero, UILayerTransformTool.Convert(null, other));
    }
}
