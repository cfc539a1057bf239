/*
 * Settles when nodes and components die and what may still be asked of them afterwards. Destroy
 * waits for the end of the frame, DestroyAfter for its delay, and DestroyNow acts at once. The two
 * tables of questions feed theories that destroy a target, put one question to it and run frames,
 * expecting no exception, no logged call and no return to life.
 */
namespace Vexmoor.Tests.Stage;

public sealed class DestructionTests : StageTest
{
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
        // The doomed node still gets its full last frame, step and late step, before it is
        // disabled and destroyed.
        Assert.Equal(["later.step", "later.late", "later.disabled", "later.destroyed"], Log[^4..]);
        // With the frame already run this makes about 0.47 of the 0.5 seconds; the next 0.1 passes
        // the limit. The node is hidden, so the delay runs on hidden nodes too.
        Seconds(0.45);
        Assert.False(delayed.IsDestroyed);
        Seconds(0.1);
        Assert.True(delayed.IsDestroyed);
        Assert.Equal([], canvas.Children);
    }

    /// <summary>
    /// The name of each question serves as the failure message. Most answers are only required not
    /// to throw; add and tween return a text containing "live" if the dead node produced something
    /// that still works.
    /// </summary>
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
        // Destroying the node logs calls of its own, which must not be mistaken for an effect of
        // the question.
        Log.Clear();

        object? answer = ask(node);
        // Gives anything the question may have put off until a frame the chance to show itself.
        Frames();

        Assert.False(node.Exists(), question);
        Assert.False(probe.Exists());
        Assert.Null(probe.IfExists());
        Assert.DoesNotContain("live", answer as string ?? "");
        Assert.Empty(Log);
        Assert.Empty(canvas.Children);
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
        // Destroy takes effect at the end of the frame, so without this the question would reach a
        // component that is still alive.
        Frames();
        Log.Clear();

        ask(probe);
        Frames(2);

        Assert.False(probe.Exists(), question);
        // Only the component was destroyed; its node has to outlive it.
        Assert.True(node.Exists());
        Assert.Null(node.Get<Probe>());
        Assert.Empty(Log);
    }

    /// <summary>
    /// Never finishes by itself, so it cannot have run out before the two frames that follow the
    /// question.
    /// </summary>
    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }
}
