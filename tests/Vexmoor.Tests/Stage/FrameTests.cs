namespace Vexmoor.Tests.Stage;

public sealed class FrameTests : StageTest
{
    public FrameTests()
        : base(host => host with { Http = new InstantTransport() }) => HearsFixedSteps = true;

    [Fact]
    public void A_frame_runs_its_parts_in_order()
    {
        Node canvas = NewCanvas();
        Node box = Box(canvas, "Box");
        Probe running = ProbeOn(box, "run");
        Probe doomed = ProbeOn(Box(canvas, "Doomed", 300), "doomed");
        Frames();
        Log.Clear();

        Probe newcomer = ProbeOn(canvas, "new");
        World.Post(() => Log.Add("message"));
        Http.Send(new HttpCall("http://example.test"), _ => Log.Add("http"));
        World.Input.Press(Centre);
        running.Run(Steps());
        running.Run(AtTheEnd());
        Tween.After(box, 0, () => Log.Add("tween"));
        doomed.Destroy();
        Log.Clear();
        Frames();

        Assert.Equal(
            [
                "message", "http", "run.press", "run.fixed", "doomed.fixed", "new.started",
                "run.step", "doomed.step", "new.step", "routine", "tween", "run.late", "doomed.late", "new.late",
                "end of frame", "doomed.disabled", "doomed.destroyed",
            ],
            Log);
        Assert.True(newcomer.IsAwake);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            Log.Add("routine");
        }

        IEnumerator<Wait> AtTheEnd()
        {
            yield return Wait.EndOfFrame;
            Log.Add("end of frame");
        }
    }

    [Fact]
    public void A_routine_that_waits_a_frame_wakes_after_every_step_of_that_frame()
    {
        Node canvas = NewCanvas();
        Probe first = ProbeOn(canvas, "first");
        ProbeOn(canvas, "second");
        Frames();
        first.OnEachStep = () =>
        {
            first.OnEachStep = null;
            first.Run(Steps());
        };
        Log.Clear();
        Frames(2);

        Assert.Equal(
            ["first.step", "second.step", "first.late", "second.late",
                "first.step", "second.step", "woke", "first.late", "second.late"],
            Log.Where(line => !line.EndsWith(".fixed", StringComparison.Ordinal)));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            Log.Add("woke");
        }
    }

    [Fact]
    public void Fixed_steps_come_every_sixtieth_of_game_time()
    {
        ProbeOn(NewCanvas(), "p");
        Frames();
        Log.Clear();
        foreach (float seconds in new[] { 1 / 30f, 1 / 120f, 1 / 120f, 0.1f })
            World.RunFrame(seconds);

        Assert.Equal(2 + 0 + 1 + 6, Log.Count(line => line == "p.fixed"));
    }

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
        Assert.Contains($"{callback} failed", Assert.Single(Exceptions().Distinct()));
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

        private bool Fail(string callback) =>
            callback == Throws ? throw new InvalidOperationException($"{callback} failed") : true;
    }

    private sealed class InstantTransport : IHttpTransport
    {
        public void Send(HttpCall call, Action<HttpAnswer> answered) => answered(new HttpAnswer(200, "ok"));
    }
}
