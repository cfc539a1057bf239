/*
 * Checks where canvas nodes end up and in which order they are drawn and hit. The tests build a
 * small tree under a new canvas, then compare rectangles, hit tests and the sprites recorded by
 * Paint. The canvas measures 1080 by 1920, with its origin at the bottom left and y pointing up.
 * Drawing and hit testing are checked side by side because they must agree: what is drawn last is
 * hit first.
 */
namespace Vexmoor.Tests.Stage;

public sealed class CanvasTests : StageTest
{
    private static readonly Sprite Square = new PixelSprite("square", 1, 1, [255, 255, 255, 255]);

    /// <summary>
    /// Each edge is its anchor's share of the canvas plus its offset. In the first row the right
    /// edge is 1 * 1080 - 30 = 1050 and the top 1 * 1920 - 40 = 1880; in the third, the left edge
    /// is 0.5 * 1080 - 50 = 490. The pivot varies between rows but does not enter into the expected
    /// edges.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 0.5f, 0.5f, 10, 20, -30, -40, 10, 20, 1050, 1880)]
    [InlineData(1, 1, 1, 1, 1, 1, -200, -100, 0, 0, 880, 1820, 1080, 1920)]
    [InlineData(0.5f, 0, 0.5f, 0, 0.5f, 0, -50, 0, 50, 80, 490, 0, 590, 80)]
    [InlineData(0, 0.5f, 1, 0.5f, 0, 1, 0, -10, 0, 10, 0, 950, 1080, 970)]
    public void Anchors_pivots_and_offsets_place_the_rectangle(
        float anchorMinX, float anchorMinY, float anchorMaxX, float anchorMaxY, float pivotX, float pivotY,
        float offsetMinX, float offsetMinY, float offsetMaxX, float offsetMaxY,
        float left, float bottom, float right, float top)
    {
        Node node = NewCanvas().AddChild(Node.OnCanvas("Node"));
        ScreenRect rect = node.RequireRect();
        rect.AnchorMin = new Vector2(anchorMinX, anchorMinY);
        rect.AnchorMax = new Vector2(anchorMaxX, anchorMaxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.SetOffsets(new Vector2(offsetMinX, offsetMinY), new Vector2(offsetMaxX, offsetMaxY));
        // The node has no image, so it is marked as a target for the hit test below.
        rect.TakesHits = true;

        Area expected = new(left, bottom, right, top);
        Assert.True(Vector2.Distance(expected.Min, rect.OnScreen.Min) < 0.01f, $"{rect.OnScreen}");
        Assert.True(Vector2.Distance(expected.Max, rect.OnScreen.Max) < 0.01f, $"{rect.OnScreen}");
        Assert.Same(node, Canvas.HitTest(expected.Centre));
    }

    [Fact]
    public void A_node_scaled_to_nothing_is_neither_drawn_nor_hit_and_comes_back()
    {
        Node canvas = NewCanvas();
        Node box = Box(canvas, "Box");
        box.Add(new Image { Sprite = Square });
        Box(box, "Inner").Add(new Image { Sprite = Square });
        box.LocalScale = Vector3.Zero;
        Frames();

        Assert.Null(Canvas.HitTest(Centre));
        Assert.Empty(Paint().Sprites);
        // A scale of zero cannot be inverted, so the conversion has to answer with zero rather
        // than with infinities or NaN.
        Assert.Equal(Vector2.Zero, box.RequireRect().FromScreen(Centre));
        Tap(Centre);

        box.LocalScale = Vector3.One;
        Assert.Equal("Inner", Canvas.HitTest(Centre)?.Name);
        Assert.Equal(2, Paint().Sprites.Count);
    }

    [Fact]
    public void Later_siblings_draw_and_take_hits_first_unless_a_sorting_lifts_a_branch_while_running()
    {
        Node canvas = NewCanvas();
        Node back = Box(canvas, "Back");
        Node front = Box(canvas, "Front");
        Node inner = Box(back, "Inner", size: 20);
        foreach (Node node in new[] { back, front, inner })
            node.Add(new Image { Sprite = Square, Color = new Color(node.Name.Length, 0, 0) });

        Assert.Equal("Front", Canvas.HitTest(Centre)?.Name);
        Assert.Equal([4, 5, 5], Paint().Sprites.Select(sprite => (int)sprite.Tint.R));

        Sorting sorting = back.Add(new Sorting { Order = 1 });
        Assert.Equal("Inner", Canvas.HitTest(Centre)?.Name);
        // Back moves behind Front in the order and takes its child along: Front 5, Back 4, Inner
        // 5.
        Assert.Equal([5, 4, 5], Paint().Sprites.Select(sprite => (int)sprite.Tint.R));

        sorting.DestroyNow();
        Assert.Equal("Front", Canvas.HitTest(Centre)?.Name);
        Assert.Equal([canvas, back, inner, front], Canvas.InDrawingOrder());
    }

    [Fact]
    public void A_mask_cuts_off_drawing_and_hits_at_its_edges()
    {
        Node mask = Box(NewCanvas(), "Mask", size: 200);
        mask.RequireRect().TakesHits = false;
        mask.Add<Mask>();
        // Centred on the mask's right edge, so the points at +80 and +120 lie equally far from its
        // middle and only the mask can tell them apart.
        Box(mask, "Half", x: 100).Add(new Image { Sprite = Square });

        Assert.Equal("Half", Canvas.HitTest(Centre + new Vector2(80, 0))?.Name);
        Assert.Null(Canvas.HitTest(Centre + new Vector2(120, 0)));
        Area clip = Assert.Single(Paint().Sprites).Clip;
        Assert.Equal(new Area(Centre - new Vector2(100), Centre + new Vector2(100)), clip);
    }

    [Fact]
    public void A_stack_and_a_grid_arrange_their_shown_children()
    {
        Node canvas = NewCanvas();
        Node column = canvas.AddChild(Node.OnCanvas("Column", 300, 0));
        column.Add(new Stack { Axis = Axis.Vertical, Spacing = 10, FitsContent = true, Padding = new Insets(5) });
        Node grid = canvas.AddChild(Node.OnCanvas("Grid"));
        grid.Add(new Grid { Columns = 2, CellSize = new Vector2(100), Spacing = new Vector2(10), FitsContent = true });
        foreach (Node parent in new[] { column, grid })
        {
            // The child of height 30 is hidden and must leave no gap in either layout.
            foreach (float height in new[] { 50f, 70f, 30f, 40f })
                parent.AddChild(Node.OnCanvas($"{height}", 100, height)).IsActive = height != 30;
        }

        Frames();

        Assert.Equal(new Vector2(300, 50 + 70 + 40 + 20 + 10), column.RequireRect().Size);
        // Measured from the column's centre: the top is at 95, less padding 90, so the first
        // child's centre is 90 - 25 = 65, the next 30 - 35 = -5 and the last -50 - 20 = -70.
        Assert.Equal([65f, -5f, -70f], column.Children.Where(c => c.IsActive).Select(c => c.LocalPosition.Y));
        Assert.Equal(new Vector2(210, 210), grid.RequireRect().Size);
        // Three cells in two columns fill two rows; centres lie half a cell and half a gap from
        // the middle, 50 + 5 = 55, and the third starts the second row on the left.
        Assert.Equal(
            [new Vector2(-55, 55), new Vector2(55, 55), new Vector2(-55, -55)],
            grid.Children.Where(c => c.IsActive).Select(c => c.LocalPosition.AsVector2()));
    }
}
