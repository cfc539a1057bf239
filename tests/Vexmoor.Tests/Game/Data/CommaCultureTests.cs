/*
 * Saved numbers and dates are written and read under cultures whose own formats differ from the
 * invariant one. Each theory sets the state through UserData or Sql and then checks both the value
 * and the saved text. Text in a form the game does not write must count as absent, not be guessed
 * at by the current culture.
 */
using System.Globalization;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

/// <summary>Regions that write a decimal comma, or that upper-case "i" to a dotted capital, change nothing saved.</summary>
public sealed class CommaCultureTests : WorldTest
{
    /// <summary>
    /// The culture is ambient state that the tests change, so it is kept here and put back in
    /// Dispose.
    /// </summary>
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _before;
        base.Dispose();
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("fr-FR")]
    public void Writes_and_reads_every_number_and_date_as_everywhere(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        var gain = new DataHelp("gainValue", DataHelp.Type.Float);
        gain.SetValue(0.25f, isAction: false);
        UserData.discountValue.SetValue(0.25f, isAction: false);
        UserData.SetLastBackgroudTime();
        // The timer must exist before the clock moves, or the 12.5 seconds would not count.
        var playTime = new GameTimer("todayonlineTime");
        Clock.Now += TimeSpan.FromSeconds(12.5);

        Assert.Equal("0.25", gain.GetValue());
        Assert.Equal("1.05", BigDecimal.From(1.05f).GetValue());
        Assert.Equal("1234567.5", (new BigDecimal("1234567") + BigDecimal.From(0.5f)).GetValue());
        Assert.Equal("1.23m", UnitConversion.StringDisplay("1234567.5"));
        Assert.Equal("80", API.GetBuyGunGoldCost("1001"));
        Assert.Equal("1.5/s", Common.GetString("@1082", 1.5));
        // The total is returned in whole seconds, while the saved text keeps the half.
        Assert.Equal(12, playTime.GetTotalTime());
        Assert.Equal("12.5", Sql.GetString("todayonlineTime", ""));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", UserData.LastBackgroudTime.GetValue());
        Assert.NotNull(UserData.LastBackgroudTime.GetDate());
    }

    /// <summary>
    /// The German text is valid under the culture set here and must still be refused. Even the
    /// sortable form with a T fails, since saved dates have a space between day and time.
    /// </summary>
    [Theory]
    [InlineData("29.12.2026 07:00:00")]
    [InlineData("12/29/2026 7:00:00 AM")]
    [InlineData("2026-12-29T07:00:00")]
    [InlineData("")]
    public void Counts_a_date_in_any_other_form_as_absent(string text)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Sql.SetValue(UserData.TodayOnlineTimeDate, text);
        Sql.SetValue("LastBackgroudTime", text);

        Assert.Null(SavedDate.Read(UserData.TodayOnlineTimeDate));
        Assert.False(UserData.IsTodayOnlineTimeStart());
        Assert.Null(UserData.LastBackgroudTime.GetDate());
    }

    /// <summary>
    /// "12,5" must become neither 12.5 nor 125: the timer starts at zero and shows the three
    /// seconds that pass.
    /// </summary>
    [Theory]
    [InlineData("12,5")]
    [InlineData("NaN")]
    [InlineData("soon")]
    public void Starts_a_play_timer_whose_text_cannot_be_read_from_nothing(string text)
    {
        Sql.SetValue("totalTimeFromInstall", text);
        var playTime = new GameTimer("totalTimeFromInstall");
        Clock.Now += TimeSpan.FromSeconds(3);

        Assert.Equal(3, playTime.GetTotalTime());
    }
}
