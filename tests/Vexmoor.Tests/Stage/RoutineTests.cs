/*
 * Checks when routines run, in what order they wake, what ends them and how long waits last. Run
 * carries a routine to its first yield before returning, and later frames wake it again. The
 * routines are endless or sleeping local iterators that leave a trace in Log, a counter or a flag,
 * which the tests compare after a set number of frames.
 */
namespace Vexmoor.Tests.Stage;

public sealed class RoutineTests : StageTest
{
    [Fact]
    public void A_routine_runs_its_first_step_inside_the_start_and_routines_wake_in_starting_order()
    {
        Probe probe = ProbeOn(Scene.Add(new Node("Host")), "p");
        Log.Clear();
        probe.Run(Counting("a"));
        // No frame has run yet, so this entry comes from inside Run.
        Assert.Equal(["a0"], Log);
        probe.Run(Counting("b"));
        probe.Run(Counting("c"));
        Frames(2);

        Assert.Equal(["a0", "b0", "c0", "a1", "b1", "c1", "a2", "b2", "c2"], Log.Where(line => !line.Contains('.')));

        IEnumerator<Wait> Counting(string name)
        {
            for (int i = 0; ; i++)
            {
                Log.Add($"{name}{i}");
                yield return Wait.Frame;
            }
        }
    }

    // The count of wakings after the first step: a destruction at the frame's end lets that frame's waking happen.
    public static TheoryData<string, Action<Probe>, int> Endings => new()
    {
        { "host destroyed", probe => probe.DestroyNow(), 1 },
        { "node destroyed", probe => probe.Node.Destroy(), 2 },
        { "node hidden", probe => probe.Node.IsActive = false, 1 },
        {
            "parent hidden and shown again",
            probe => (probe.Node.Parent!.IsActive, probe.Node.Parent.IsActive) = (false, true),
            1
        },
        { "stopped", probe => probe.StopRoutines(), 1 },
    };

    /// <summary>
    /// One frame passes before the ending, which makes one waking. Destroying the node waits for
    /// the end of the next frame and so allows a second. Hiding the parent ends the routine for
    /// good, even when it is shown again in the same statement.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void A_routine_ends_with_its_host(string ending, Action<Probe> end, int wakings)
    {
        Node parent = Scene.Add(new Node("Parent"));
        Probe probe = ProbeOn(parent.AddChild(new Node("Host")), "p");
        int steps = 0;
        Routine routine = probe.Run(Forever());
        Frames();
        end(probe);
        Frames(3);

        Assert.True(routine.IsOver, ending);
        Assert.Equal(wakings, steps);

        IEnumerator<Wait> Forever()
        {
            // The count goes up only when the routine resumes, so the first step inside Run leaves
            // it at 0.
            for (; ; steps++)
                yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A frame is a sixtieth of a second. Half a second takes 30 frames at full speed and 60 at
    /// half speed, but 30 again in real time. The last row waits exactly one frame, where a
    /// rounding error could cost a second one.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.5f, 30)]
    [InlineData(0.5f, false, 0.5f, 60)]
    [InlineData(0.5f, true, 0.5f, 30)]
    [InlineData(1f, false, 1 / 60f, 1)]
    public void Waits_count_game_or_real_seconds(float scale, bool real, float seconds, int frames)
    {
        Probe probe = ProbeOn(Scene.Add(new Node("Host")), "p");
        Time.Scale = scale;
        bool done = false;
        probe.Run(Sleep());
        // The wait must still be running one frame before its end, which rules out waking early;
        // in the last row this runs no frame at all.
        Frames(frames - 1);
        Assert.False(done);
        Frames();
        Assert.True(done);

        IEnumerator<Wait> Sleep()
        {
            yield return real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            done = true;
        }
    }
}
