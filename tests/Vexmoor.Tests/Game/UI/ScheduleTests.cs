/*
 * Tests the timer module by moving the clock in chosen steps and collecting the milliseconds
 * handed to each callback. Most tests register Record, whose list then shows both how often a
 * timer fired and how much time it was told had passed.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class ScheduleTests : GameSceneTest
{
    private readonly List<int> _calls = [];

    /// <summary>
    /// The sum reaches 1200 at the third step and fires with 200 left over. That remainder makes
    /// the next firing come at 2000, after 800 ms, and with nothing left over the third comes at
    /// 3200.
    /// </summary>
    [Fact]
    public void AnIntervalTimerFiresAtMostOnceAFrameAndKeepsTheRemainder()
    {
        ScheduleModule.AddTimer(1000, Record);
        for (int i = 0; i < 8; i++)
            Step(400);

        // At 1200, 2000 and 3200 ms.
        Assert.Equal([1200, 800, 1200], _calls);
    }

    [Fact]
    public void AnIntervalOfNothingFiresInEveryPass()
    {
        ScheduleModule.AddTimer(0, Record);
        Step(10);
        Step(20);

        Assert.Equal([10, 20], _calls);
    }

    /// <summary>
    /// The hour backwards counts as 0 ms. A plain timer is still called with that 0, while the 100
    /// ms timer waits and fires on the following 150.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockSetBackCountsAsNoTimeAndTheTimersGoOn(bool isInterval)
    {
        if (isInterval)
            ScheduleModule.AddTimer(100, Record);
        else
            ScheduleModule.AddTimer(Record);
        Step(-3_600_000);
        Step(150);

        Assert.Equal(isInterval ? [150] : [0, 150], _calls);
    }

    /// <summary>
    /// Once also removes Record, yet Record still gets its 16 in the pass under way. Neither is
    /// called in the second pass.
    /// </summary>
    [Fact]
    public void ACallbackCanRemoveItselfAndTheLaterTimersStillRunThatPass()
    {
        void Once(int delta)
        {
            _calls.Add(-1);
            ScheduleModule.RemoveTimer(Once);
            ScheduleModule.RemoveTimer(Record);
        }

        ScheduleModule.AddTimer(Once);
        ScheduleModule.AddTimer(Record);
        Step(16);
        Step(16);

        Assert.Equal([-1, 16], _calls);
    }

    /// <summary>
    /// A removal takes one registration, not all that share the callback, so a single 20 follows
    /// the 10.
    /// </summary>
    [Fact]
    public void OneRemovalOfATwiceAddedCallbackTakesTheOlderTimer()
    {
        ScheduleModule.AddTimer(Record);
        Step(10);
        ScheduleModule.AddTimer(Record);
        ScheduleModule.RemoveTimer(Record);
        Step(20);

        Assert.Equal([10, 20], _calls);
    }

    /// <summary>
    /// Record is added at 10 ms and first called at 40 ms, so it receives 30 and not the whole 40.
    /// </summary>
    [Fact]
    public void ATimerAddedInAPassIsFirstCalledInTheNextWithTheTimeSinceItWasAdded()
    {
        void Adder(int delta)
        {
            ScheduleModule.RemoveTimer(Adder);
            ScheduleModule.AddTimer(Record);
        }

        ScheduleModule.AddTimer(Adder);
        Step(10);
        Assert.Empty(_calls);
        Step(30);

        Assert.Equal([30], _calls);
    }

    /// <summary>
    /// The exception stops the first pass before Record is reached. Its 10 ms are not lost: the
    /// next call receives 10 + 20 = 30. The exception is logged once and does not escape the step.
    /// </summary>
    [Fact]
    public void AThrowingCallbackEndsThatFramesPassOnly()
    {
        bool throws = true;
        void Failing(int delta)
        {
            if (throws)
                throw new InvalidOperationException("timer");
        }

        ScheduleModule.AddTimer(Failing);
        ScheduleModule.AddTimer(Record);
        Step(10);
        throws = false;
        Step(20);

        Assert.Equal([30], _calls);
        Assert.Contains("timer", Assert.Single(Logged.Take(Severity.Exception)));
    }

    private void Record(int delta) => _calls.Add(delta);
}
