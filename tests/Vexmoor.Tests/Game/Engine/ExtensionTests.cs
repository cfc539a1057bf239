/*
 * Checks the extension methods on Node that look up children, move nodes between parents and set
 * alpha. They accept a missing node, so callers can chain them without a null test.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class ExtensionTests : WorldTest
{
    [Fact]
    public void AMissingObjectGivesNothingAndRaisesNothing()
    {
        // An extension method can be called on null. Commands then do nothing, lookups give null
        // and positions give zero.
        Node? none = null;
        none.ClearChildren();
        GameObjectTransformExtensionMethods.SetParent(none, new Node("parent"));
        none.SetAsLastSibling();
        none.ZoomToParent();
        none.SetAlpha(0.5f);
        none.AddButtonClicked(() => { });

        Assert.Null(none.GetParent());
        Assert.Null(none.GetChildren());
        Assert.Null(none.GetChild("a"));
        Assert.Equal(Vector2.Zero, none.GetUICenter());
        Assert.Equal(Vector2.Zero, none.ConvertAnchorPos(new Node("target")));
    }

    [Fact]
    public void AChildIsFoundByNameOrPathButAGrandchildNotByItsNameAlone()
    {
        var parent = new Node("parent");
        parent.AddChild(new Node("child")).AddChild(new Node("grandchild"));

        Assert.NotNull(parent.GetChild("child"));
        Assert.NotNull(parent.GetChild("child/grandchild"));
        // A bare name is matched against direct children only; a deeper node needs its path.
        Assert.Null(parent.GetChild("grandchild"));
    }

    [Fact]
    public void ACanvasNodePutUnderAParentFillsItsAnchorsThereAndKeepsItsScale()
    {
        Node parent = Scene.Add(Node.OnCanvas("parent", 400, 300));
        Node moved = Scene.Add(Node.OnCanvas("moved", 50, 50));
        // Anchors from (0,0) to (1,1) stretch the node over its parent, so its size becomes 400 by
        // 300 in place of its own 50 by 50.
        moved.RequireRect().AnchorMin = Vector2.Zero;
        moved.RequireRect().AnchorMax = Vector2.One;
        moved.LocalScale = new Vector3(2, 2, 1);
        // The move must drop this offset, depth included, while the scale of 2 survives.
        moved.LocalPosition = new Vector3(30, 40, 5);
        GameObjectTransformExtensionMethods.SetParent(moved, parent);

        Assert.Same(parent, moved.Parent);
        Assert.Equal(new Vector2(400, 300), moved.GetUISize());
        Assert.Equal(Vector2.Zero, moved.GetUIPos());
        Assert.Equal(0, moved.LocalPosition.Z);
        Assert.Equal(new Vector3(2, 2, 1), moved.LocalScale);
    }

    [Fact]
    public void MarkedGraphicsKeepTheirAlpha()
    {
        var root = Node.OnCanvas("root");
        Image plain = root.AddChild(Node.OnCanvas("plain")).Add<Image>();
        Node marked = root.AddChild(Node.OnCanvas("marked"));
        Image kept = marked.Add<Image>();
        // The marker exempts the graphic on its node, which keeps alpha 1 while SetAlpha on the
        // root reaches its unmarked sibling.
        marked.Add<UIForbidChangeAlpha>();
        root.SetAlpha(0.25f);

        Assert.Equal(0.25f, plain.Color.A);
        Assert.Equal(1, kept.Color.A);
    }
}
