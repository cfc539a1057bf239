/*
 * Covers small helpers of the interface: shortening text to a width, hiding list rows that are far
 * from view, the log screen and the streaming address. The tests that need a parent use the
 * scene's canvas, from which the constructor first removes the loading cover.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class SmallPieceTests : GameSceneTest
{
    private readonly Node _canvas;

    public SmallPieceTests()
    {
        Scene.Require("Loading").DestroyNow();
        _canvas = Scene.Require("Canvas");
    }

    /// <summary>
    /// Text that fits is left whole. At a width of 10 no letter fits beside the dots, so only the
    /// dots remain.
    /// </summary>
    [Theory]
    [InlineData("short", 1000, "short")]
    [InlineData("a rather long name for a gun", 10, "...")]
    public void TheWidthLimiterCutsWithDotsOnlyWhatDoesNotFit(string content, float width, string shown)
    {
        Label label = _canvas.AddChild(Node.OnCanvas("name", 2000, 60)).Add<Label>();
        FontTool.Limite(label, content, width);

        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// The limit is measured from the expected result instead of being fixed, so the test does not
    /// depend on font metrics. The extra 4 gives slack without making room for a ninth letter.
    /// </summary>
    [Fact]
    public void TheWidthLimiterKeepsTheLongestHeadThatFits()
    {
        Label label = _canvas.AddChild(Node.OnCanvas("name", 2000, 60)).Add<Label>();
        label.Text = "abcdefgh...";
        float width = label.NaturalWidth;
        FontTool.Limite(label, "abcdefghijklmnop", width + 4);

        Assert.Equal("abcdefgh...", label.Text);
    }

    /// <summary>
    /// Rows are 100 wide, so moving the content by -300 brings row 3 to the front. Both results fit
    /// a window from one row before the front to five after it: rows 0 to 5 at the start, then 2 to
    /// 8.
    /// </summary>
    [Fact]
    public void AHorizontalListShowsTheRowsAroundItsPlace()
    {
        Node content = _canvas.AddChild(Node.OnCanvas("content", 1000, 100));
        Grid grid = content.Add<Grid>();
        grid.CellSize = new Vector2(100, 100);
        using var show = new UIScrollbarShow(null, grid, 4, isHorizontal: true);
        List<Node> rows = [];
        for (int i = 0; i < 9; i++)
        {
            rows.Add(content.AddChild(Node.OnCanvas($"row{i}", 100, 100)));
            var item = new UIScrollbarShowItem();
            item.InitializeScrollbar(rows[i]);
            show.AddScrollbarItem(item);
        }

        // Moving the content does not switch rows by itself; the states change when this is
        // called.
        show.UpdateActive();
        Assert.Equal([true, true, true, true, true, true, false, false, false], rows.Select(row => row.IsActive));
        content.RequireRect().Position = new Vector2(-300, 0);
        show.UpdateActive();
        Assert.Equal([false, false, true, true, true, true, true, true, true], rows.Select(row => row.IsActive));
    }

    /// <summary>
    /// A line set before the screen is open is dropped, not kept for later. Lines set afterwards
    /// are appended, each ending in a newline.
    /// </summary>
    [Fact]
    public void TheLogScreenTakesLinesOnlyOnceOpen()
    {
        LogUI.SetLog("lost");
        LogUI screen = UIModule.GetUI<LogUI>()!;
        screen.Open();
        Frames(3);
        LogUI.SetLog("first");
        LogUI.SetLog("second");

        Assert.Equal("first\nsecond\n", screen.Root!.Require<Label>().Text);
    }

    /// <summary>
    /// Comparing references, not text, shows that the second read returns the stored string.
    /// </summary>
    [Fact]
    public void TheStreamingAddressIsBuiltOnce() =>
        Assert.Same(LoadUrl.StreamingUrl, LoadUrl.StreamingUrl);
}
