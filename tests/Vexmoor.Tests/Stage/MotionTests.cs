/*
 * Checks what moves by itself over time: animators and particle emitters. The tests build a
 * component on a node, let game time pass with Seconds or Frames, and compare its state, pose or
 * particle count with what the elapsed time should give. Animation events reach a Listener on the
 * animator's own node, which writes them to the Log.
 */
namespace Vexmoor.Tests.Stage;

public sealed class MotionTests : StageTest
{
    private static readonly Track Rise = new("", Channel.Y, (0, 0), (1, 10, Ease.Linear));

    [Fact]
    public void An_animator_enters_its_first_state_poses_its_tracks_and_announces_its_events()
    {
        Node node = Scene.Add(new Node("Node"));
        Animator animator = node.Add(new Animator
        {
            States =
            [
                new Animation("Rise", 1, Rise) { Events = [(0.5f, "half"), (1, "top")], Next = "Idle" },
                new Animation("Idle", 1, new Track("", Channel.Y, (0, 20))),
            ],
        });
        node.Add(new Listener { Log = Log });

        Seconds(0.5);
        // Halfway along the linear rise from 0 to 10 gives 5, and an event due at exactly this
        // time has already fired.
        Assert.Equal(("Rise", 5f), (animator.State, MathF.Round(node.LocalPosition.Y, 2)));
        Assert.Equal(["half"], Log);
        Seconds(0.6);

        // 1.1 s in all. The "top" event sits at the very end of "Rise" and must fire before the
        // state gives way; the single key of "Idle" then holds Y at 20.
        Assert.Equal(("Idle", 20f), (animator.State, node.LocalPosition.Y));
        Assert.Equal(["half", "top"], Log);
    }

    [Theory]
    [InlineData("flag on", "Walk")]
    [InlineData("flag off", "Idle")]
    [InlineData("trigger", "Jump")]
    [InlineData("trigger from elsewhere", "Walk")]
    [InlineData("unknown state", "Idle")]
    public void Parameters_move_the_animator_between_named_states(string change, string state)
    {
        Animator animator = Scene.Add(new Node("Node")).Add(new Animator
        {
            States = [new("Idle", 1, Rise) { Loops = true }, new("Walk", 1, Rise) { Loops = true }, new("Jump", 1, Rise)],
            Transitions = [new("walking", "Walk"), new("walking", "Idle", From: "Walk", Value: false), new("jump", "Jump", From: "Idle")],
        });
        Frames();
        Action<Animator> act = change switch
        {
            "flag on" => a => a.Set("walking", true),
            "flag off" => a => { a.Set("walking", true); Frames(); a.Set("walking", false); }
            ,
            "trigger" => a => a.Trigger("jump"),
            "trigger from elsewhere" => a => { a.Set("walking", true); Frames(); a.Trigger("jump"); }
            ,
            _ => a => a.Play("Nowhere"),
        };
        act(animator);
        Frames(2);

        Assert.Equal(state, animator.State);
    }

    [Fact]
    public void An_emitter_bursts_sends_at_its_rate_and_its_particles_die_at_the_end_of_their_life()
    {
        Node canvas = Scene.Add(Canvas.Create("Canvas"));
        var recipe = new ParticleRecipe(Sprite.White) { Burst = 5, Rate = 60, Seconds = 0.5f, Life = 0.5f, Speed = 100 };
        ParticleEmitter emitter = canvas.AddChild(Node.OnCanvas("Sparks")).Add(new ParticleEmitter { Recipe = recipe });
        // The burst is there before any frame has run.
        Assert.Equal(5, emitter.Particles.Length);

        Seconds(0.25);
        // About 20: the burst of 5 and 60 × 0.25 = 15 more, none yet past its life of 0.5 s. The
        // range allows for where frames fall.
        Assert.InRange(emitter.Particles.Length, 18, 21);
        Assert.Equal(emitter.Particles.Length, Paint().Sprites.Count);
        // Now at 1.25 s, past the 0.5 s of sending and the 0.5 s life of the last particle.
        Seconds(1);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        // Play has just burst anew, so hiding the node must clear living particles.
        emitter.Node.IsActive = false;
        Assert.Equal(0, emitter.Particles.Length);
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Log { get; set; } = [];

        public void OnAnimationEvent(string name) => Log.Add(name);
    }
}
