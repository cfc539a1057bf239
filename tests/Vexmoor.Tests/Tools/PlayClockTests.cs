/*
 * Checks that PlayClock keeps the time of day apart from the steady time since boot, which setting
 * the clock must not move.
 */
using Vexmoor.Tools.Play.Child;

namespace Vexmoor.Tests.Tools;

public sealed class PlayClockTests
{
    [Fact]
    public void Steady_time_moves_with_frames_and_time_passing_but_not_with_setting_the_clock()
    {
        var morning = new DateTime(2026, 3, 2, 10, 0, 0);
        var clock = new PlayClock(morning, new SteadyTime("one", TimeSpan.FromSeconds(100)));

        // Sixty frames make one second, so steady time goes from 100 to 101.
        for (int i = 0; i < 60; i++)
            clock.Frame();
        Assert.Equal((morning.AddSeconds(1), TimeSpan.FromSeconds(101)), (clock.Next, clock.NextSinceBoot));

        clock.Set(morning.AddDays(-1));
        Assert.Equal((morning.AddDays(-1), TimeSpan.FromSeconds(101)), (clock.Next, clock.NextSinceBoot));

        // An hour passing moves both: 101 + 3600 = 3701.
        clock.Pass(3600);
        Assert.Equal((morning.AddDays(-1).AddHours(1), new SteadyTime("one", TimeSpan.FromSeconds(3701))),
            (clock.Clock.Now, clock.Clock.Steady));
    }
}
