/*
 * Checks that an exception thrown by game code is logged and does not stop the frame for the rest
 * of the stage. Each test puts something that throws, or changes the stage at an awkward moment,
 * next to a well-behaved probe, runs frames, and counts the lines the probe wrote to the shared
 * Log. Exceptions() then takes the logged failures, which also keeps the world's end from counting
 * them against the test.
 */
namespace Vexmoor.Tests.Stage;

public sealed class FailureTests : StageTest
{
    /// <summary>
    /// Set before a test makes its probes, since ProbeOn copies the value into each one; without it
    /// the "fixed" case would never throw.
    /// </summary>
    public FailureTests() => HearsFixedSteps = true;

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("started")]
    [InlineData("step")]
    [InlineData("late")]
    [InlineData("fixed")]
    public void An_exception_ends_one_callback_and_is_logged_with_its_stack(string callback)
    {
        Node canvas = NewCanvas();
        ProbeOn(canvas, "bad", throws: callback);
        ProbeOn(canvas, "good");
        Frames(2);

        Assert.Equal(2, Log.Count(line => line == "good.late"));
        // Note logs before it throws, so both steps are counted even when "step" is the failing
        // callback. A probe that threw in "created" or "enabled" must go on being stepped too.
        Assert.Equal(2, Log.Count(line => line == "bad.step"));
        Assert.All(Exceptions(), logged =>
        {
            Assert.Contains($"bad failed in {callback}", logged);
            Assert.Contains($"at {typeof(Probe).FullName}.{nameof(Probe.Note)}", logged);
        });
    }

    [Fact]
    public void A_routine_or_tween_that_throws_ends_alone()
    {
        Node canvas = NewCanvas();
        Probe probe = ProbeOn(canvas, "p");
        probe.Run(Failing());
        probe.Run(Counting());
        Tween.Over(canvas, 1, _ => throw new InvalidOperationException("tween failed"));
        Tween.Over(canvas, 1, _ => Log.Add("tweened"));
        Frames(3);

        // The routine and the tween that don't throw get one turn in each of the three frames, the
        // first of them in the frame after they were started.
        Assert.Equal(3, Log.Count(line => line == "counted"));
        Assert.Equal(3, Log.Count(line => line == "tweened"));
        Assert.Equal(4, Exceptions().Count);

        IEnumerator<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("routine failed");
        }

        IEnumerator<Wait> Counting()
        {
            for (; ; )
            {
                yield return Wait.Frame;
                Log.Add("counted");
            }
        }
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("hit")]
    [InlineData("click")]
    [InlineData("hover")]
    [InlineData("animation event")]
    public void An_exception_in_a_pointer_or_animation_callback_ends_that_callback_only(string callback)
    {
        Node canvas = NewCanvas();
        Node box = Box(canvas, "Box");
        box.Add(new Thrower { Throws = callback });
        Animator animator = box.Add(new Animator
        {
            States = [new Animation("Go", 0.05f) { Events = [(0.04f, "go")], Next = "Gone" }, new Animation("Gone", 1)],
        });
        ProbeOn(canvas, "good");
        World.Input.Move(Centre);
        World.Input.Wheel(1);
        Tap(Centre);
        Frames();

        Assert.Equal(3, Log.Count(line => line == "good.late"));
        Assert.Equal("Gone", animator.State);
        // Distinct, since a callback such as the hit test may be asked, and fail, more than once
        // in these frames.
        Assert.Contains($"{callback} failed", Assert.Single(Exceptions().Distinct()));
    }

    [Fact]
    public void An_arranger_may_show_another_canvas()
    {
        Node canvas = NewCanvas();
        Node other = Scene.Add(Canvas.Create("Other"));
        other.IsActive = false;
        // Shows the other canvas from within the arranging pass, so the set of shown canvases
        // changes while the frame is at work on it. All three frames must still reach their late
        // step.
        canvas.Add(new Switcher { Target = other });
        ProbeOn(canvas, "good");
        Frames(3);

        Assert.Equal(3, Log.Count(line => line == "good.late"));
        Assert.Equal(2, Canvas.InDrawingOrder().Count(node => node.Get<Canvas>() is not null));
    }

    private sealed class Switcher : Component, IArranger
    {
        public Node? Target { get; set; }

        /// <summary>
        /// Runs on every arranging; showing a canvas that is already shown changes nothing, and
        /// without a target nothing happens.
        /// </summary>
        public void Arrange() => Target?.IsActive = true;
    }

    private sealed class Thrower : Component, IWheelHandler, IHitFilter, IClickHandler, IHoverHandler,
        IAnimationListener
    {
        public string Throws { get; set; } = "";

        public void OnWheel(float notches) => Fail("wheel");

        public bool AcceptsHit(Vector2 screenPoint) => Fail("hit");

        public void OnClick(PointerEvent pointer) => Fail("click");

        public void OnEnter(PointerEvent pointer) => Fail("hover");

        public void OnLeave(PointerEvent pointer) => Fail("hover");

        public void OnAnimationEvent(string name) => Fail("animation event");

        /// <summary>
        /// True when it doesn't throw, so AcceptsHit lets the pointer through to the wheel, click
        /// and hover handlers; those drop the value.
        /// </summary>
        private bool Fail(string callback) =>
            callback == Throws ? throw new InvalidOperationException($"{callback} failed") : true;
    }
}
