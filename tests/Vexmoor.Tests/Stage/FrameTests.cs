/*
 * Pins down the order of work within a frame and the pace of fixed steps. Probes, routines,
 * tweens, posted messages and HTTP answers all write to one shared Log, so the order of its lines
 * is the order in which the frame ran them. Fixed steps are logged here, and a transport that
 * answers on the spot stands in for the network.
 */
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
        // 300 to the side, so the 100-wide box lies clear of the press at the centre and only
        // "run" hears it.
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
        // Drops the newcomer's "created" and "enabled", which come as it is added. Anything run
        // too early, such as an HTTP answer given inside Send, would be lost here and missed
        // below.
        Log.Clear();
        Frames();

        // The newcomer has no fixed step, as it starts only after them. The doomed probe still
        // gets its whole frame, since Destroy takes effect at the end.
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
            // Cleared first, so the routine is started in one step only. It begins in the middle
            // of frame one, before the second probe's step, and must not wake until frame two.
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
        // Time left over is carried on: 1/30 s gives two steps, the first 1/120 s none, the second
        // completes one, and 0.1 s gives six.
        foreach (float seconds in new[] { 1 / 30f, 1 / 120f, 1 / 120f, 0.1f })
            World.RunFrame(seconds);

        Assert.Equal(2 + 0 + 1 + 6, Log.Count(line => line == "p.fixed"));
    }

    private sealed class InstantTransport : IHttpTransport
    {
        public void Send(HttpCall call, Action<HttpAnswer> answered) => answered(new HttpAnswer(200, "ok"));
    }
}
