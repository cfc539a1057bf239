/*
 * Checks that SetParent leaves a node where it was in the world, or on the screen, by working out
 * new local values under the new parent. Both tests note the placement, move the node between
 * parents that differ in place and scale, and compare within a small tolerance.
 */
namespace Vexmoor.Tests.Stage;

public sealed class ParentingTests : StageTest
{
    public static TheoryData<bool> OnCanvas => [false, true];

    [Theory]
    [MemberData(nameof(OnCanvas))]
    public void Re_parenting_keeps_the_world_placement(bool onCanvas)
    {
        Node root = onCanvas ? NewCanvas() : Scene.Add(new Node("Root"));
        Node from = root.AddChild(Make("From", new Vector3(30, -20, 0), new Vector3(0, 0, 30), 2));
        Node to = root.AddChild(Make("To", new Vector3(-50, 70, 0), new Vector3(0, 0, -45), 0.5f));
        // Within the root, the node is turned by 30 + 10 = 40 degrees and scaled by 2 × 1.5 = 3.
        // Under "To" that takes a local turn of 40 + 45 = 85 degrees and a local scale of 3 / 0.5
        // = 6.
        Node moved = from.AddChild(Make("Moved", new Vector3(10, 5, 0), new Vector3(0, 0, 10), 1.5f));
        (Vector3 position, Quaternion rotation, Vector3 scale) = (moved.Position, moved.Rotation, moved.Scale);

        moved.SetParent(to);

        Assert.Same(to, moved.Parent);
        AssertNear(position, moved.Position);
        Assert.True(Quaternion.Dot(rotation, moved.Rotation) > 0.99999f);
        AssertNear(scale, moved.Scale);

        Node Make(string name, Vector3 at, Vector3 angles, float scale)
        {
            Node node = onCanvas ? Node.OnCanvas(name, 100, 100) : new Node(name);
            (node.LocalPosition, node.LocalAngles, node.LocalScale) = (at, angles, new Vector3(scale));
            return node;
        }
    }

    /// <summary>
    /// Stretched over the whole parent, pinned to one corner, and stretched across part of the
    /// width only.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0.2f, 0.5f, 0.7f, 0.5f)]
    public void Re_parenting_on_the_canvas_keeps_the_rectangle_on_screen(float minX, float minY, float maxX, float maxY)
    {
        Node canvas = NewCanvas();
        Node from = canvas.AddChild(Node.OnCanvas("From", 400, 300));
        // Anchors are fractions of the parent, so its size matters: from 0.2 to 0.7 is 200 of the
        // old width of 400, but 100 of the new 200, or 150 on screen at scale 1.5. The offsets
        // must make up the difference.
        Node to = canvas.AddChild(Node.OnCanvas("To", 200, 900));
        to.LocalPosition = new Vector3(-100, 300, 0);
        to.LocalScale = new Vector3(1.5f);
        Node moved = from.AddChild(Node.OnCanvas("Moved"));
        ScreenRect rect = moved.RequireRect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(minX, minY), new Vector2(maxX, maxY), new(0.3f, 0.6f));
        rect.SetOffsets(new Vector2(10, 20), new Vector2(30, 50));
        Area before = rect.OnScreen;

        moved.SetParent(to);

        Assert.True(Vector2.Distance(before.Min, rect.OnScreen.Min) < 0.01f, $"{before} != {rect.OnScreen}");
        // With both corners checked, the size is held as well as the place.
        Assert.True(Vector2.Distance(before.Max, rect.OnScreen.Max) < 0.01f, $"{before} != {rect.OnScreen}");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{expected} != {actual}");
}
