/*
 * Checks how NodePath.Resolve picks a node from a written path, and how Aiming.Aim turns such a
 * path into a point to tap. The constructor builds one small canvas that the tests share in shape,
 * and some tests then hide, sort or disable a branch of it. Where several shown nodes match, the
 * one drawn on top wins, and a tap fails with StepFailure when the pointer would not reach its
 * node.
 */
using Vexmoor.Tools.Play;

namespace Vexmoor.Tests.Tools;

public sealed class NodePathTests : WorldTest
{
    private readonly Node _home;
    private readonly Node _popup;

    // UIRoot > Home > (group > cell, cell, hidden cell; title; play button > caption), then Popup > (title; veil).
    public NodePathTests()
    {
        Node canvas = Scene.Add(Canvas.Create("UIRoot"));
        _home = canvas.AddChild(Node.OnCanvas("Home", 1080, 1920));
        Node group = _home.AddChild(Node.OnCanvas("group", 600, 200));
        for (int i = 0; i < 3; i++)
            group.AddChild(Node.OnCanvas("cell", 200, 200)).LocalPosition = new Vector3((i - 1) * 200, 0, 0);
        // The last cell is hidden, so the topmost shown cell is the one at index 1.
        group.Children[2].IsActive = false;
        _home.AddChild(Node.OnCanvas("title", 400, 100)).LocalPosition = new Vector3(0, 600, 0);
        Node play = _home.AddChild(Node.OnCanvas("play", 300, 120));
        play.LocalPosition = new Vector3(0, -600, 0);
        play.Add<Button>();
        play.AddChild(Node.OnCanvas("caption", 200, 60));

        _popup = canvas.AddChild(Node.OnCanvas("Popup", 500, 500));
        _popup.AddChild(Node.OnCanvas("title", 300, 80));
        // The veil is added after the title and covers it, so it takes a tap meant for the title.
        // It reaches 250 from the centre, well short of Home's title and button at 600 and -600.
        _popup.AddChild(Node.OnCanvas("veil", 500, 500)).RequireRect().TakesHits = true;
        Frames();
    }

    /// <summary>
    /// A name may skip levels, as UIRoot/caption does, while #n picks a child by its index. A cell
    /// of -1 means that the index is not checked.
    /// </summary>
    [Theory]
    [InlineData("Home/group/#1", "UIRoot/Home/group/cell", 1)]
    [InlineData("group/#0", "UIRoot/Home/group/cell", 0)]
    [InlineData("UIRoot/Home", "UIRoot/Home", -1)]
    [InlineData("#0/#0", "UIRoot/Home", -1)]
    [InlineData("Home/title", "UIRoot/Home/title", -1)]
    [InlineData("title", "UIRoot/Popup/title", -1)]
    [InlineData("cell", "UIRoot/Home/group/cell", 1)]
    [InlineData("UIRoot/caption", "UIRoot/Home/play/caption", -1)]
    public void A_path_finds_the_shown_node_drawn_on_top(string path, string found, int cell)
    {
        Node node = NodePath.Resolve(path)!;

        Assert.Equal(found, node.Path);
        // All cells have the same path, so only the sibling index tells them apart.
        if (cell >= 0)
            Assert.Equal(cell, node.SiblingIndex);
    }

    /// <summary>
    /// In turn: a hidden cell, an index past the last child, a sibling taken for a child, an empty
    /// part, an unknown name, and parent and child the wrong way round.
    /// </summary>
    [Theory]
    [InlineData("group/#2")]
    [InlineData("group/#3")]
    [InlineData("Home/Popup")]
    [InlineData("Home//group")]
    [InlineData("nothing")]
    [InlineData("title/Home")]
    public void A_path_to_nothing_shown_finds_nothing(string path) => Assert.Null(NodePath.Resolve(path));

    [Fact]
    public void Hiding_or_sorting_changes_which_match_is_on_top()
    {
        _popup.IsActive = false;
        Assert.Equal("UIRoot/Home/title", NodePath.Resolve("title")?.Path);

        _popup.IsActive = true;
        // A higher layer lifts Home over Popup, though Popup comes later among the siblings.
        _home.Add<Sorting>().Layer = 1;
        Assert.Equal("UIRoot/Home/title", NodePath.Resolve("title")?.Path);
    }

    [Fact]
    public void A_tap_on_a_branch_that_answers_nothing_fails()
    {
        // Home is made inert, not the button, and the failure names Home as the branch that does
        // not answer.
        _home.RequireRect().IsInert = true;

        Assert.Equal("UIRoot/Home, where nothing answers the pointer", Assert.Throws<StepFailure>(() => Aiming.Aim("play")).Found);
    }

    /// <summary>
    /// The caption takes no hit itself but sits on the play button, which is enough.
    /// </summary>
    [Theory]
    [InlineData("play", null)]
    [InlineData("caption", null)]
    [InlineData("veil", null)]
    [InlineData("Home/title", "nothing takes the hit")]
    [InlineData("Popup/title", "the hit goes to UIRoot/Popup/veil")]
    [InlineData("group/#2", "no shown node group/#2")]
    public void A_tap_must_reach_the_node_or_the_button_it_sits_on(string path, string? fault)
    {
        if (fault is null)
        {
            Assert.Equal(NodePath.Resolve(path)!.Rect!.OnScreen.Centre, Aiming.Aim(path));
            return;
        }

        Assert.Equal(fault, Assert.Throws<StepFailure>(() => Aiming.Aim(path)).Found);
    }
}
