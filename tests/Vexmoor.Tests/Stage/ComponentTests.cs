namespace Vexmoor.Tests.Stage;

public sealed class ComponentTests : StageTest
{
    [Fact]
    public void On_a_shown_node_it_is_created_inside_the_add_and_started_before_its_first_step()
    {
        Node canvas = NewCanvas();
        ProbeOn(canvas, "a");
        Assert.Equal(["a.created", "a.enabled"], Log);

        Frames();
        Assert.Equal(["a.created", "a.enabled", "a.started", "a.step", "a.late"], Log);
    }

    [Fact]
    public void On_a_hidden_node_it_waits_for_the_first_showing_and_is_enabled_at_each()
    {
        Node canvas = NewCanvas();
        Node hidden = canvas.AddChild(new Node("Hidden") { IsActive = false });
        ProbeOn(hidden, "a");
        Frames();
        Assert.Empty(Log);

        hidden.IsActive = true;
        Frames();
        hidden.IsActive = false;
        Frames();
        hidden.IsActive = true;
        Frames();

        Assert.Equal(
            ["a.created", "a.enabled", "a.started", "a.step", "a.late", "a.disabled", "a.enabled", "a.step", "a.late"],
            Log);
    }

    [Fact]
    public void A_creation_may_add_another_which_is_created_inside_it()
    {
        Node canvas = NewCanvas();
        var outer = new Nesting { Log = Log, Name = "outer" };
        canvas.Add(outer);

        Assert.Equal(["outer.created", "inner.created", "inner.enabled", "outer.enabled"], Log);
    }

    [Fact]
    public void A_scene_creates_all_its_components_before_it_starts_any()
    {
        Catalogue.AddScene("Two", () =>
        {
            Node first = new("First"), second = new("Second");
            ProbeOn(first, "first");
            ProbeOn(second, "second").Partner = first;
            return [first, second];
        });
        Scene.Load("Two");
        Frames();

        Assert.Equal(
            ["first.created", "first.enabled", "second.created", "second.enabled", "first.started", "second.started"],
            Log.Take(6));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_or_the_delay_unless_it_is_immediate()
    {
        Node canvas = NewCanvas();
        Node later = canvas.AddChild(new Node("Later"));
        Node delayed = canvas.AddChild(new Node("Delayed") { IsActive = false });
        Node now = canvas.AddChild(new Node("Now"));
        Probe probe = ProbeOn(later, "later");

        later.Destroy();
        delayed.DestroyAfter(0.5f);
        now.DestroyNow();
        Assert.True(now.IsDestroyed);
        Assert.False(later.IsDestroyed);
        Assert.True(probe.IsAwake);

        Frames();
        Assert.True(later.IsDestroyed && probe.IsDestroyed);
        Assert.Equal(["later.step", "later.late", "later.disabled", "later.destroyed"], Log[^4..]);
        Seconds(0.45);
        Assert.False(delayed.IsDestroyed);
        Seconds(0.1);
        Assert.True(delayed.IsDestroyed);
        Assert.Equal([], canvas.Children);
    }

    public static TheoryData<string, Func<Node, object?>> Questions => new()
    {
        { "path", node => node.Path },
        { "component", node => node.Get<Probe>() },
        { "component below", node => node.GetBelow<Probe>() },
        { "child", node => node.Find("Child") },
        { "below", node => node.FindBelow("Child") },
        { "children", node => node.Children.Count },
        { "shown", node => node.IsShown },
        { "position", node => node.Position },
        { "rectangle", node => node.Rect?.OnScreen },
        { "destroy again", node => { node.Destroy(); node.DestroyNow(); return null; } },
        { "activate", node => node.IsActive = true },
        { "reparent", node => { node.SetParent(null); return node.Parent; } },
        { "add", node => node.Add<Probe>().IsDestroyed ? null : "live component" },
        { "tween", node => node.ScaleTo(2, 1).IsOver ? null : "live tween" },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void A_destroyed_node_can_be_told_from_a_live_one_and_asking_it_is_harmless(
        string question, Func<Node, object?> ask)
    {
        Node canvas = NewCanvas();
        Node node = Box(canvas, "Node");
        node.AddChild(new Node("Child"));
        Probe probe = ProbeOn(node, "p");
        node.DestroyNow();
        Log.Clear();

        object? answer = ask(node);
        Frames();

        Assert.False(node.Exists());
        Assert.False(probe.Exists());
        Assert.Null(probe.IfExists());
        Assert.DoesNotContain("live", answer as string ?? "");
        Assert.Empty(Log);
        Assert.Empty(canvas.Children);
        _ = question;
    }

    public static TheoryData<string, Action<Probe>> ComponentQuestions => new()
    {
        { "node", probe => _ = probe.Node.Path },
        { "routine", probe => probe.Run(Forever()) },
        { "stop routines", probe => probe.StopRoutines() },
        { "enable", probe => probe.IsEnabled = true },
        { "destroy again", probe => { probe.Destroy(); probe.DestroyNow(); } },
        { "destroy later", probe => probe.DestroyAfter(0) },
    };

    [Theory]
    [MemberData(nameof(ComponentQuestions))]
    public void A_destroyed_component_can_be_told_from_a_live_one_and_asking_it_is_harmless(
        string question, Action<Probe> ask)
    {
        Node node = Box(NewCanvas(), "Node");
        Probe probe = ProbeOn(node, "p");
        probe.Destroy();
        Frames();
        Log.Clear();

        ask(probe);
        Frames(2);

        Assert.False(probe.Exists(), question);
        Assert.True(node.Exists());
        Assert.Null(node.Get<Probe>());
        Assert.Empty(Log);
    }

    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }

    private sealed class Nesting : Component
    {
        public List<string> Log { get; set; } = [];

        public string Name { get; set; } = "";

        protected override void OnCreated()
        {
            Log.Add($"{Name}.created");
            Node.Add(new Probe { Log = Log, Name = "inner" });
        }

        protected override void OnEnabled() => Log.Add($"{Name}.enabled");
    }
}
