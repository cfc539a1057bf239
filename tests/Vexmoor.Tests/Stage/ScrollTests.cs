/*
 * Drives scrolling lists with a simulated pointer and wheel, and checks where the content stands
 * afterwards. Most cases start from List, which builds a 500 by 500 view over content 2000 long,
 * leaving 1500 to scroll; the paged list builds its own nodes. Movement is spread over frames, so
 * the tests step time between input and check.
 */
namespace Vexmoor.Tests.Stage;

public sealed class ScrollTests : StageTest
{
    [Theory]
    [InlineData(5, true)]
    [InlineData(200, false)]
    public void A_button_in_a_list_lets_go_without_a_click_once_the_list_scrolls(float distance, bool clicks)
    {
        ScrollView view = List(Axis.Vertical);
        // At progress 0 the view shows the top 500 of the content, whose middle is 1000 - 250 =
        // 750 above the content's centre. That puts the button under the point where the drag
        // presses.
        Button button = Box(view.Content!, "Button", y: 750).Add<Button>();
        button.Clicked += () => Log.Add("click");
        Drag(Centre, Centre + new Vector2(0, distance), frames: 4);

        Assert.Equal(clicks, Log.Contains("click"));
        // A drag of 5 must leave the offset under 2.5 and still click; one of 200 must bring it to
        // 100 or more and not click.
        Assert.Equal(clicks, view.Offset < distance / 2);
    }

    [Theory]
    [InlineData(Axis.Vertical, -1, true)]
    [InlineData(Axis.Vertical, 1, false)]
    [InlineData(Axis.Horizontal, -1, false)]
    public void The_wheel_scrolls_vertical_lists(Axis axis, float notches, bool scrolls)
    {
        ScrollView view = List(axis);
        World.Input.Move(Centre);
        World.Input.Wheel(notches);
        Seconds(1);

        // The list stands at its start, so a notch of 1 has nowhere to go, while -1 moves it on.
        Assert.Equal(scrolls, view.Offset > 10);
        Assert.InRange(view.Offset, -0.5f, view.Slack + 0.5f);
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer_and_it_coasts_to_rest()
    {
        ScrollView view = List(Axis.Vertical);
        World.Input.Press(Centre);
        // Five moves of 60 make 300, and the offset must match, so the stretch that first sets off
        // the drag is not lost.
        for (int i = 1; i <= 5; i++)
        {
            World.Input.Move(Centre + new Vector2(0, 60 * i));
            Frames();
        }

        Assert.Equal(300, view.Offset, 1);
        World.Input.Release(Centre + new Vector2(0, 300));
        Frames(5);
        Assert.False(view.IsDragging);
        float coasting = view.Offset;
        Assert.True(coasting > 320, $"{coasting}");
        Seconds(5);
        float rest = view.Offset;
        Frames();
        // Compared without tolerance: the content must have stopped, not merely slowed down.
        Assert.Equal(rest, view.Offset);
    }

    [Fact]
    public void Content_dragged_past_its_end_springs_back()
    {
        ScrollView view = List(Axis.Vertical);
        // Four drags of 400 make 1600, more than the 1500 there is to scroll, so the content ends
        // up pulled past its end.
        Drag(Centre, Centre + new Vector2(0, 400), frames: 10);
        Drag(Centre, Centre + new Vector2(0, 400), frames: 10);
        Drag(Centre, Centre + new Vector2(0, 400), frames: 10);
        Drag(Centre, Centre + new Vector2(0, 400), frames: 10);
        Assert.True(view.Offset > view.Slack + 50, $"{view.Offset}");

        Seconds(3);
        Assert.Equal(view.Slack, view.Offset, 0.5f);
        Assert.Equal(1, view.Progress, 0.01f);
    }

    [Fact]
    public void A_paged_list_keeps_two_pages_and_comes_to_rest_on_a_whole_page()
    {
        Node canvas = NewCanvas();
        Node viewNode = canvas.AddChild(Node.OnCanvas("Pages", 600, 400));
        Node content = viewNode.AddChild(Node.OnCanvas("Content"));
        Node template = canvas.AddChild(Node.OnCanvas("Page", 600, 400));
        template.IsActive = false;
        PagedList pages = viewNode.Add(new PagedList { Content = content, Template = template });
        var filled = new List<int>();
        pages.Begin(5, (_, index) => filled.Add(index));
        pages.DragEnded += () => Log.Add("ended");
        Frames();

        // 400 of a page's 600 is more than half, so page 1 is nearest and the list settles at
        // offset 600.
        Drag(Centre, Centre - new Vector2(400, 0), frames: 20);
        Seconds(2);

        Assert.Equal((1, 600f), (pages.Nearest, MathF.Round(pages.Offset, 1)));
        // Five pages are served by two nodes, so a page's node cannot be relied on to stay with
        // one index.
        Assert.Equal(2, content.Children.Count);
        Assert.Contains(1, filled);
        Assert.Equal(["ended"], Log);
        Assert.NotNull(pages.PageAt(1));

        // An index past the end stops at the last page, 4 of 0 to 4.
        pages.SnapTo(9);
        Seconds(2);
        Assert.Equal(4, pages.Nearest);
    }

    private ScrollView List(Axis axis)
    {
        Node view = NewCanvas().AddChild(Node.OnCanvas("List", 500, 500));
        Vector2 size = axis == Axis.Vertical ? new Vector2(500, 2000) : new Vector2(2000, 500);
        Node content = view.AddChild(Node.OnCanvas("Content", size.X, size.Y));
        ScrollView scroll = view.Add(new ScrollView { Content = content, Axis = axis });
        // The tests count offsets from the start of the content, so the list is put there before
        // any input.
        scroll.Progress = 0;
        return scroll;
    }
}
