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

        b.MoveToBack();
        top.IsActive = false;
        Assert.Equal([b, a], top.Children);
        Assert.Equal((true, false), (c.IsActive, c.IsShown));
        top.IsActive = true;
        Assert.True(c.IsShown);
        Assert.Equal(("enemy", 3), (a.Tag, a.Layer));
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
        list.AddChild(new Node("Row") { IsActive = false }).AddChild(new Node("Tag"));
        list.AddChild(new Node("Row")).AddChild(new Node("Tag"));

        Node? match = Scene.Find(path);
        Assert.Equal(found, match?.Path);
        Assert.True(match?.IsShown ?? true);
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

    public static TheoryData<bool> OnCanvas => [false, true];

    [Theory]
    [MemberData(nameof(OnCanvas))]
    public void Re_parenting_keeps_the_world_placement(bool onCanvas)
    {
        Node root = onCanvas ? NewCanvas() : Scene.Add(new Node("Root"));
        Node from = root.AddChild(Make("From", new Vector3(30, -20, 0), new Vector3(0, 0, 30), 2));
        Node to = root.AddChild(Make("To", new Vector3(-50, 70, 0), new Vector3(0, 0, -45), 0.5f));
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

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0.2f, 0.5f, 0.7f, 0.5f)]
    public void Re_parenting_on_the_canvas_keeps_the_rectangle_on_screen(float minX, float minY, float maxX, float maxY)
    {
        Node canvas = NewCanvas();
        Node from = canvas.AddChild(Node.OnCanvas("From", 400, 300));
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
        Assert.True(Vector2.Distance(before.Max, rect.OnScreen.Max) < 0.01f, $"{before} != {rect.OnScreen}");
    }

    [Fact]
    public void A_deep_copy_points_its_inner_references_into_the_copy()
    {
        Node outside = Scene.Add(new Node("Outside"));
        Node original = new("Original") { Tag = "t", Layer = 2 };
        Node inner = original.AddChild(new Node("Inner") { IsActive = false });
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
        Assert.False(probe.IsAwake);
    }

    [Fact]
    public void A_copy_of_a_canvas_branch_gets_its_controls_wired_to_its_own_nodes()
    {
        Node canvas = NewCanvas();
        Node original = canvas.AddChild(Node.OnCanvas("Panel", 400, 400));
        Node content = original.AddChild(Node.OnCanvas("Content", 400, 1000));
        ScrollView scroll = original.Add(new ScrollView { Content = content });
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
        Assert.Equal(toggle.Node.RequireRect().OnScreen, copiedToggle.Node.RequireRect().OnScreen);
    }

    [Fact]
    public void A_copy_of_a_layout_is_named_by_the_last_segment_of_its_path()
    {
        Catalogue.AddLayout("Popups/Shop/Offer", () => new Node("Anything"));
        Node made = Assets.Require<Layout>("Popups/Shop/Offer").Create();

        Assert.Equal("Offer", made.Name);
        Assert.Same(made, Scene.Find("Offer"));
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
        Routine routine = host.Run(Forever());
        Tween tween = old.ScaleTo(3, 10);
        Tween keptTween = kept.ScaleTo(3, 10);

        Scene.Load("Second");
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

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{expected} != {actual}");
}
