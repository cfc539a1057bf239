/*
 * Checks what a copy shares with its source and what it gets for itself. References to nodes
 * within the copied branch are turned to their counterparts in the copy, while references to nodes
 * outside it stay as they are. Placing the copy under a parent in the scene wakes its components.
 */
namespace Vexmoor.Tests.Stage;

public sealed class CopyTests : StageTest
{
    [Fact]
    public void A_deep_copy_points_its_inner_references_into_the_copy()
    {
        Node outside = Scene.Add(new Node("Outside"));
        Node original = new("Original") { Tag = "t", Layer = 2 };
        Node inner = original.AddChild(new Node("Inner") { IsActive = false });
        // Partners holds one node inside the branch and one outside, so both rules are tried in a
        // single list.
        Probe probe = ProbeOn(original, "p");
        (probe.Partner, probe.Partners, probe.Throws) = (inner, [inner, outside], "never");

        Node copy = original.Copy(outside);
        Probe copied = copy.Require<Probe>();

        Assert.NotSame(probe, copied);
        Assert.Same(copy.Require("Inner"), copied.Partner);
        Assert.Equal([copy.Require("Inner"), outside], copied.Partners);
        Assert.Equal(("t", 2, "never", false), (copy.Tag, copy.Layer, copied.Throws, copy.Require("Inner").IsActive));
        Assert.Same(inner, probe.Partner);
        Assert.True(copied.IsAwake);
        // The source never joined the scene, so it stays asleep; copying it must not wake it.
        Assert.False(probe.IsAwake);
    }

    [Fact]
    public void A_copy_of_a_canvas_branch_gets_its_controls_wired_to_its_own_nodes()
    {
        Node canvas = NewCanvas();
        Node original = canvas.AddChild(Node.OnCanvas("Panel", 400, 400));
        Node content = original.AddChild(Node.OnCanvas("Content", 400, 1000));
        ScrollView scroll = original.Add(new ScrollView { Content = content });
        // Content of 1000 in a view of 400 can scroll 600, so half way is an offset of 300, which
        // the copy has to keep.
        scroll.Progress = 0.5f;
        Node box = Box(content, "Box");
        Toggle toggle = box.Add(new Toggle { Mark = box.AddChild(new Node("Mark")), IsOn = true });
        Frames();

        Node copy = original.Copy(canvas);
        Frames();

        ScrollView copiedScroll = copy.Require<ScrollView>();
        Toggle copiedToggle = copy.Require<Toggle>("Content/Box");
        Assert.Same(copy.Require("Content"), copiedScroll.Content);
        Assert.Equal(scroll.Offset, copiedScroll.Offset, 0.01f);
        Assert.Same(copy.Require("Content/Box/Mark"), copiedToggle.Mark);
        Assert.True(copiedToggle.IsOn && copiedToggle.Mark!.IsActive);
        // Both panels have the same parent and placement, so even the nested boxes must coincide
        // on screen.
        Assert.Equal(toggle.Node.RequireRect().OnScreen, copiedToggle.Node.RequireRect().OnScreen);
    }

    [Fact]
    public void A_copy_of_a_layout_is_named_by_the_last_segment_of_its_path()
    {
        // The name given by the factory is replaced: the node is called Offer, after the last part
        // of the path.
        Catalogue.AddLayout("Popups/Shop/Offer", () => new Node("Anything"));
        Node made = Assets.Require<Layout>("Popups/Shop/Offer").Create();

        Assert.Equal("Offer", made.Name);
        Assert.Same(made, Scene.Find("Offer"));
    }
}
