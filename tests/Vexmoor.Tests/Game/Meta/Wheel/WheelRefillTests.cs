using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.Wheel;

/// <summary>The free spins' countdown stands still while no frames pass, and must catch up when the game resumes.</summary>
public sealed class WheelRefillTests : WorldTest
{
    public WheelRefillTests()
    {
        UserData.InitTurntableFree();
        Assert.True(UserData.CostTurntableFreeNunber());
        // A little more than two seconds of the wall clock, which the countdown reads as whole seconds left.
        Seconds(2);
    }

    [Theory]
    [InlineData(5 * 3600, 2, 28800 - 3 - 5 * 3600)]
    [InlineData(9 * 3600, 3, 0)]
    public void A_resume_reads_the_countdown_again_from_the_saved_refill_time(int asleep, int spins, int left)
    {
        World.SetPaused(true);
        Clock.Now += TimeSpan.FromSeconds(asleep);
        World.SetPaused(false);
        Frames();

        Assert.Equal((spins, left), (UserData.GetNowTurntableFreeNunber(), UserData.LastTurntableResetTime));
    }

    [Fact]
    public void The_open_wheel_hears_of_the_catch_up_at_once()
    {
        int told = 0;
        UserData.LastTurntableResetTimeChangeUpdate = () => told++;
        World.SetPaused(true);
        Clock.Now += TimeSpan.FromHours(1);
        World.SetPaused(false);

        Assert.Equal(1, told);
        Assert.Equal(28800 - 3 - 3600, UserData.LastTurntableResetTime);
        UserData.LastTurntableResetTimeChangeUpdate = null;
    }
}
