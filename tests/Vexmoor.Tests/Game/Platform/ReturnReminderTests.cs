/*
 * Checks the times ReturnReminders.Plan gives for the seven reminders that call a player back.
 * Plan works from the time passed in and returns waits in seconds, so no world or clock is needed.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class ReturnReminderTests
{
    /// <summary>
    /// At 03:10 on 2 March the day still counts as 1 March, so the first reminder falls on 2 March,
    /// the noons on 3, 5 and 7 and the evenings on 4, 6 and 8. The first keeps the time of day at
    /// 06:00 and 22:59, but moves to 22:00 for 23:30 and 03:10.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 03:10:00", "03-02 22:00", "03-03 12:00 03-05 12:00 03-07 12:00", "03-04 18:00 03-06 18:00 03-08 18:00")]
    [InlineData("2026-03-02 23:30:00", "03-03 22:00", "03-04 12:00 03-06 12:00 03-08 12:00", "03-05 18:00 03-07 18:00 03-09 18:00")]
    [InlineData("2026-03-02 22:59:00", "03-03 22:59", "03-04 12:00 03-06 12:00 03-08 12:00", "03-05 18:00 03-07 18:00 03-09 18:00")]
    [InlineData("2026-03-02 06:00:00", "03-03 06:00", "03-04 12:00 03-06 12:00 03-08 12:00", "03-05 18:00 03-07 18:00 03-09 18:00")]
    public void Reminds_the_next_evening_then_at_noons_and_evenings_with_the_small_hours_counting_as_the_day_before(
        string now, string first, string noons, string evenings)
    {
        DateTime from = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);

        IReadOnlyList<ReturnReminders.Reminder> plan = ReturnReminders.Plan(from, "morrow", "noon", "evening");

        string When(ReturnReminders.Reminder reminder) =>
            from.AddSeconds(reminder.WaitSeconds).ToString("MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(["morrow", "noon", "noon", "noon", "evening", "evening", "evening"], plan.Select(r => r.Text));
        Assert.Equal(first, When(plan[0]));
        Assert.Equal(noons, string.Join(' ', plan.Skip(1).Take(3).Select(When)));
        Assert.Equal(evenings, string.Join(' ', plan.Skip(4).Select(When)));
    }

    [Fact]
    public void Waits_whole_seconds()
    {
        DateTime from = new(2026, 3, 2, 3, 10, 0, 500);

        // From 03:10:00.5 to 22:00 is 67799.5 seconds, and the half is cut off, not rounded up.
        Assert.Equal(67799, ReturnReminders.Plan(from, "", "", "")[0].WaitSeconds);
    }
}
