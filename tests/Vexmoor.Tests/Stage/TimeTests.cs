/*
 * Checks the frame clock and the tweens that run on it. Tests set Time.Scale or the host's clock,
 * step frames of a sixtieth of a second or of a given length, and compare the times or values that
 * come out.
 */
namespace Vexmoor.Tests.Stage;

public sealed class TimeTests : StageTest
{
    /// <summary>
    /// A negative or non-finite frame length counts as no time at all on both clocks. A negative
    /// scale acts as 0 and stops only the scaled one.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 0.02f, 0.02f)]
    [InlineData(0.5f, 0.02f, 0.01f, 0.02f)]
    [InlineData(0f, 0.02f, 0f, 0.02f)]
    [InlineData(1f, -0.5f, 0f, 0f)]
    [InlineData(-2f, 0.02f, 0f, 0.02f)]
    [InlineData(1f, float.NaN, 0f, 0f)]
    [InlineData(1f, float.PositiveInfinity, 0f, 0f)]
    public void Frame_time_is_scaled_and_real_time_is_not(float scale, float seconds, float delta, float real)
    {
        Time.Scale = scale;
        World.RunFrame(seconds);

        Assert.Equal((delta, real), (Time.Delta, Time.RealDelta));
        Assert.Equal((delta, real), ((float)Time.Elapsed, (float)Time.Real));
    }

    [Fact]
    public void The_wall_clock_is_the_hosts()
    {
        Clock.Now = new DateTime(2026, 7, 1, 12, 30, 0);
        Assert.Equal(Clock.Now, Time.Now);
        Assert.Equal(DateTimeKind.Utc, Time.UtcNow.Kind);
    }

    /// <summary>
    /// The last value must equal the target exactly, though adding a scaled difference to the start
    /// can round to a neighbouring float. A length of 0 still delivers it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.7f, 0.3f)]
    [InlineData(-3.3f, 1e7f, 1 / 3f)]
    [InlineData(0.9f, 0.1f, 0f)]
    [InlineData(2f, 2.7f, 0.05f)]
    public void A_tween_runs_on_a_hidden_node_and_ends_exactly_on_its_value(float from, float to, float seconds)
    {
        Node node = Scene.Add(new Node("Hidden") { IsActive = false });
        var values = new List<float>();
        bool arrived = false;
        Tween.Between(node, from, to, seconds, values.Add).Eased(Ease.InOutSine).Then(() => arrived = true);
        Seconds(seconds + 0.1);

        Assert.True(arrived);
        Assert.Equal(to, values[^1]);
    }

    [Fact]
    public void A_tween_ends_silently_with_its_target()
    {
        Node node = Scene.Add(new Node("Node"));
        int applied = 0;
        bool arrived = false;
        Tween tween = Tween.Over(node, 0.5f, _ => applied++).Then(() => arrived = true);
        Tween delayed = Tween.After(node, 0.2f, () => arrived = true);
        Frames(5);
        node.Destroy();
        Assert.False(tween.IsOver);
        Frames(60);

        // Five frames before Destroy and one after: the node goes during the next frame, not at
        // the call. The 60 frames outlast both tweens, so a surviving one would have arrived.
        Assert.Equal(6, applied);
        Assert.False(arrived);
        Assert.True(tween.IsOver && delayed.IsOver);
    }

    [Fact]
    public void A_tween_starts_with_the_next_frame_and_stands_still_at_time_scale_zero()
    {
        Node node = Scene.Add(new Node("Node"));
        var seen = new List<float>();
        // Four frames long, so each frame adds 0.25. The values alternate between the scaled
        // tween, held at 0 for two frames, and the real-time one.
        Tween.Over(node, 4 / 60f, seen.Add).Eased(Ease.Linear);
        Tween.Over(node, 4 / 60f, seen.Add).Eased(Ease.Linear).InRealTime();
        Time.Scale = 0;
        Frames(2);
        Time.Scale = 1;
        Frames(2);

        Assert.Equal([0f, 0.25f, 0f, 0.5f, 0.25f, 0.75f, 0.5f, 1f], seen, new Near());
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Floats that count as equal must share a hash, and one constant ensures it.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
