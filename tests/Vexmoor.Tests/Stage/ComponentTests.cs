/*
 * Pins down the order of a component's life calls by having probes write each call to the shared
 * Log and comparing the whole sequence. Creation and enabling happen inside the call that adds or
 * shows the component, while start, step and late step wait for a frame. Code in OnCreated may
 * therefore not count on other components having started.
 */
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

        // The second showing brings only enabled again, as creation and start happen once. The
        // frame spent hidden adds no step.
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

        // Only the first six entries count here; the steps of the same frame follow them.
        Assert.Equal(
            ["first.created", "first.enabled", "second.created", "second.enabled", "first.started", "second.started"],
            Log.Take(6));
    }

    /// <summary>
    /// Adds a probe from within its own creation, so the probe's created and enabled both land in
    /// the log between the two entries of this component.
    /// </summary>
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
