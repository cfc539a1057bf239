/*
 * Checks how PauseKeeper turns window events and gaps between frames into pauses and resumes.
 * FrameDone closes a frame, and BeforeFrame, called ahead of the next, returns true if the time
 * since then was long enough to be told as a pause. The Listener component writes down each notice
 * with the time on the HeldClock at that moment, so a pause noticed late still shows when it
 * began.
 */
using System.Globalization;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop;

public sealed class PauseKeeperTests : WorldTest
{
    private readonly HeldClock _held;
    private readonly PauseKeeper _pauses;
    private readonly List<string> _told;

    public PauseKeeperTests()
    {
        _held = new HeldClock(Clock);
        _pauses = new PauseKeeper(World, _held);
        _told = Scene.Add(new Node("listener")).Add<Listener>().Told;
        // Drops whatever the listener heard while it was being added, so the lists hold only what
        // the keeper tells.
        _told.Clear();
        Listener.Clock = _held;
    }

    [Fact]
    public void A_start_resumes_once_and_minimising_pauses_until_restored()
    {
        _pauses.FrameDone();
        _pauses.FrameDone();
        _pauses.Minimised();
        _pauses.Minimised();
        Clock.Now += TimeSpan.FromMinutes(30);
        // The 30 minutes are already covered by the minimising, so they are not told again as a
        // gap.
        Assert.False(_pauses.BeforeFrame());
        _pauses.Restored();
        _pauses.Restored();

        Assert.Equal(["resume 10:00", "pause 10:00", "resume 10:30"], _told);
        Assert.False(_pauses.BeforeFrame());
    }

    [Theory]
    [InlineData(4, new string[0])]
    [InlineData(600, new[] { "pause 10:00", "resume 10:10" })]
    public void A_long_gap_between_frames_is_a_pause_at_its_start(int seconds, string[] told)
    {
        _pauses.FrameDone();
        _told.Clear();
        Clock.Now += TimeSpan.FromSeconds(seconds);

        Assert.Equal(told.Length > 0, _pauses.BeforeFrame());
        Assert.Equal(told, _told);
        // The held clock is back at the present once the pause has been told.
        Assert.Equal(Clock.Now, _held.Now);
    }

    [Fact]
    public void A_sleep_is_told_with_the_steady_time_of_its_start()
    {
        Clock.Steady = new SteadyTime("one", TimeSpan.FromSeconds(100));
        _pauses.FrameDone();
        _told.Clear();
        Clock.Now += TimeSpan.FromMinutes(10);
        Clock.Steady = new SteadyTime("one", TimeSpan.FromSeconds(700));

        // Both clocks move on by 600 seconds, yet the pause carries the steady 100 of its start
        // and only the resume the 700.
        Assert.True(_pauses.BeforeFrame());
        Assert.Equal(["pause 10:00 100", "resume 10:10 700"], _told);
    }

    private sealed class Listener : Component
    {
        public static IClock Clock { get; set; } = new SystemClock();

        public List<string> Told { get; } = [];

        protected override void OnPauseChanged(bool isPaused) =>
            Told.Add((isPaused ? "pause " : "resume ") + Clock.Now.ToString("HH:mm", CultureInfo.InvariantCulture)
                + (Clock.Steady is { } steady ? " " + steady.SinceBoot.TotalSeconds.ToString(CultureInfo.InvariantCulture) : ""));
    }
}
