/*
 * Checks the scene tree through the static Scene: child order, active flags, lookups, and the
 * change from one scene to the next. Each test builds a small tree under Scene.Add and reads the
 * result back from the nodes. Only the loading test steps frames, because a load takes effect in a
 * later frame than the call.
 */
namespace Vexmoor.Tests.Stage;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void Children_keep_their_order_and_their_own_and_inherited_flags()
    {
        Node top = Scene.Add(new Node("Top"));
        Node a = top.AddChild(new Node("A") { Tag = "enemy", Layer = 3 });
        Node b = top.AddChild(new Node("B"));
        Node c = b.AddChild(new Node("C"));
        a.MoveToFront();
        b.SiblingIndex = 1;
        Assert.Equal([a, b], top.Children);

        // The back is the start of Children, so b goes from index 1 to index 0.
        b.MoveToBack();
        top.IsActive = false;
        Assert.Equal([b, a], top.Children);
        // IsActive is the node's own flag and stays true for C, while IsShown also needs its
        // ancestors, and Top is off two levels up.
        Assert.Equal((true, false), (c.IsActive, c.IsShown));
        top.IsActive = true;
        Assert.True(c.IsShown);
        Assert.Equal(("enemy", 3), (a.Tag, a.Layer));
        // A node is active from the start, but outside the scene it still does not count as shown.
        Assert.False(new Node("Outside").IsShown);
    }

    [Theory]
    [InlineData("Menu", "Top/Menu")]
    [InlineData("Top/Menu/Ok", "Top/Menu/Ok")]
    [InlineData("Menu/Ok", "Top/Menu/Ok")]
    [InlineData("Ok", "Top/Menu/Ok")]
    [InlineData("Hidden", null)]
    [InlineData("Hidden/Inside", null)]
    [InlineData("Menu/Nothing", null)]
    [InlineData("List/Row/Tag", "Top/List/Row/Tag")]
    [InlineData("Row/Tag", "Top/List/Row/Tag")]
    [InlineData("Row", "Top/List/Row")]
    public void The_scene_finds_shown_nodes_by_name_or_by_a_path_beginning_at_any_depth(string path, string? found)
    {
        Node top = Scene.Add(new Node("Top"));
        top.AddChild(new Node("Menu")).AddChild(new Node("Ok"));
        top.AddChild(new Node("Hidden") { IsActive = false }).AddChild(new Node("Inside"));
        Node list = top.AddChild(new Node("List"));
        // Two rows share the path Top/List/Row, and the first is inactive. The search has to pass
        // over it and go on to the second; as the paths are equal, the IsShown check below is what
        // tells them apart.
        list.AddChild(new Node("Row") { IsActive = false }).AddChild(new Node("Tag"));
        list.AddChild(new Node("Row")).AddChild(new Node("Tag"));

        Node? match = Scene.Find(path);
        Assert.Equal(found, match?.Path);
        Assert.True(match?.IsShown ?? true);
        // A search from a node, unlike one from the scene, also reaches inactive nodes and what
        // lies under them.
        Assert.NotNull(top.Find("Hidden/Inside"));
        Assert.NotNull(top.FindBelow("Inside"));
    }

    [Fact]
    public void The_scene_finds_components_on_shown_nodes()
    {
        Node top = Scene.Add(new Node("Top"));
        Probe hidden = ProbeOn(top.AddChild(new Node("Off") { IsActive = false }), "hidden");
        Probe shown = ProbeOn(top.AddChild(new Node("On")), "shown");

        Assert.Same(shown, Scene.Find<Probe>());
        Assert.Equal([shown], Scene.FindAll<Probe>());
        Assert.Equal([hidden, shown], top.GetAllBelow<Probe>(includeInactive: true));
        Assert.Same(shown, shown.Node.AddChild(new Node("Deep")).GetAbove<Probe>());
    }

    [Fact]
    public void A_scene_loads_after_the_caller_returns_keeping_marked_nodes_and_ending_the_old_ones_work()
    {
        Catalogue.AddScene("First", () => [new Node("Old")]);
        Catalogue.AddScene("Second", () => [new Node("New")]);
        Scene.Load("First");
        Frames();
        Node old = Scene.Require("Old");
        Node kept = Scene.Add(new Node("Kept"));
        Scene.Keep(kept);
        Probe host = ProbeOn(old, "host");
        // The routine never ends of itself, so if it is over later, that comes from the loss of
        // its node.
        Routine routine = host.Run(Forever());
        Tween tween = old.ScaleTo(3, 10);
        Tween keptTween = kept.ScaleTo(3, 10);

        Scene.Load("Second");
        // Load has only asked for the change: until a frame runs, the old scene keeps its name and
        // its nodes.
        Assert.Equal("First", Scene.Name);
        Assert.Same(old, Scene.Find("Old"));
        Frames();

        Assert.Equal("Second", Scene.Name);
        Assert.Equal(["Kept", "New"], Scene.Roots.Select(root => root.Name));
        Assert.True(old.IsDestroyed && routine.IsOver && tween.IsOver);
        Assert.False(keptTween.IsOver);

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Frame;
        }
    }
}
