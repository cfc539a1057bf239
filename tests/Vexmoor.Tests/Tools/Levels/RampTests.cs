/*
 * Checks both forms of Ramp.Fault: one judges a single level's window, the other compares the
 * campaign's two ends.
 */
using Vexmoor.Tools.Levels;

namespace Vexmoor.Tests.Tools.Levels;

public sealed class RampTests
{
    /// <summary>
    /// Level 24 is the last held to six steps, so 25 passes with 3. A window of 0 is no fault here.
    /// </summary>
    [Theory]
    [InlineData(1, 6, false)]
    [InlineData(24, 5, true)]
    [InlineData(13, 0, false)]
    [InlineData(25, 3, false)]
    public void A_level_of_the_first_two_chapters_needs_a_window_of_six(int level, int window, bool isFault) =>
        Assert.Equal(isFault, Ramp.Fault(level, window) is not null);

    /// <summary>
    /// Equal medians, 7 and 7, are already a fault.
    /// </summary>
    [Theory]
    [InlineData(7, 5, false)]
    [InlineData(7, 7, true)]
    [InlineData(6, 8, true)]
    public void The_last_chapter_s_median_window_is_below_the_first_two_s(int start, int finale, bool isFault)
    {
        Dictionary<int, int> windows = Enumerable.Range(1, 180).ToDictionary(level => level, level => level <= 24 ? start : finale);
        Assert.Equal(isFault, Ramp.Fault(windows) is not null);
    }

    [Fact]
    public void The_campaign_s_part_waits_for_both_ends()
    {
        // A finale of 9 against 6 would be a fault, but levels 171 to 180 have no window yet.
        Dictionary<int, int> windows = Enumerable.Range(1, 170).ToDictionary(level => level, level => level <= 24 ? 6 : 9);
        Assert.Null(Ramp.Fault(windows));
    }
}
