/*
 * Checks the two timed effects held in UserData, a production boost and an earnings buff, against
 * a clock that the tests set by hand. The constructor puts the clock at noon, hooks counting
 * callbacks onto UserData's static events, then initialises both effects and starts the ticker.
 * Tests buy time, let it pass with Seconds or jump the clock without ticking, and compare the
 * remaining time, rates and callback counts. UserData is static, so Dispose has to run the effects
 * out and unhook the callbacks before the next test.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class TimedEffectTests : WorldTest
{
    private readonly DateTime _noon;
    private int _boostHeard;
    private int _intervalHeard;
    private int _gainHeard;

    public TimedEffectTests()
    {
        // Noon leaves room for the three-hour jump in the resume test without crossing midnight.
        _noon = Clock.Now.Date.AddHours(12);
        Clock.Now = _noon;
        UserData.SetLastTimeSpeedChangeUpdate(HearBoost);
        UserData.GoldGrowGapTimeChangeUpdate = () => _intervalHeard++;
        UserData.AddGainChangeCall(HearGain);
        UserData.InitTimeSpeed();
        UserData.InitGain5Time();
        EconomyTicker.Start();
    }

    public override void Dispose()
    {
        // The sum of both countdowns exceeds either one, so both reach zero while the base fixture
        // still runs.
        Seconds(UserData.LastTimeSpeed + UserData.LastTimeGain5 + 2);
        UserData.RemoveLastTimeSpeedChangeUpdate(HearBoost);
        UserData.GoldGrowGapTimeChangeUpdate = null;
        UserData.DeleGainChangeCall(HearGain);
        base.Dispose();
    }

    [Fact]
    public void Starts_with_no_effect_and_the_normal_interval()
    {
        Assert.Equal((0, 0, 4f, 1f), (UserData.LastTimeSpeed, UserData.LastTimeGain5, UserData.GoldGrowGapTime,
            UserData.GetNowTimeSpeedValue()));
        Assert.Equal(1f, UserData.GetNowGainValue(ownLimitTimeBuff: true));
    }

    [Fact]
    public void Boosts_production_until_the_countdown_runs_out()
    {
        UserData.AddTimeSpeed();
        Assert.Equal((150, 2f, 1, 1), (UserData.LastTimeSpeed, UserData.GoldGrowGapTime, _boostHeard, _intervalHeard));
        // The interval has already dropped from 4 to 2, so a second purchase only lengthens the
        // countdown and the interval callback stays at one call.
        UserData.AddTimeSpeed();
        Assert.Equal((300, 1), (UserData.LastTimeSpeed, _intervalHeard));
        Assert.Equal(_noon.AddSeconds(300), UserData.timeSpeedEnd.GetDate());

        // Fourteen purchases of 150 seconds would make 2100, but the countdown stops at 1800.
        for (int purchase = 0; purchase < 12; purchase++)
            UserData.AddTimeSpeed();
        Assert.Equal(1800, UserData.LastTimeSpeed);

        Seconds(1801);
        Assert.Equal((0, 4f, 2), (UserData.LastTimeSpeed, UserData.GoldGrowGapTime, _intervalHeard));
        // One call for each of the 14 purchases, including those made at the cap, and one for each
        // of the 1800 seconds counted down.
        Assert.Equal(14 + 1800, _boostHeard);
    }

    [Fact]
    public void Resumes_an_effect_with_the_time_it_had_when_the_game_was_left()
    {
        UserData.AddTimeSpeed();
        UserData.AddTimeGain5();
        Clock.Now = _noon.AddMinutes(1);
        // Leaving after 60 seconds keeps 150 - 60 = 90 of the boost and 60 - 60 = 0 of the buff;
        // the hours away cost nothing more.
        UserData.SetLastBackgroudTime();

        Clock.Now = _noon.AddHours(3);
        UserData.InitTimeSpeed();
        UserData.InitGain5Time();

        Assert.Equal((90, 0, 2f), (UserData.LastTimeSpeed, UserData.LastTimeGain5, UserData.GoldGrowGapTime));
    }

    [Fact]
    public void Adds_a_purchase_to_the_countdown_though_the_saved_end_is_past()
    {
        UserData.AddTimeSpeed();
        // The clock jumps without ticks, so the countdown still holds 150 although its end,
        // 12:02:30, has passed. The purchase adds to the countdown and the end is worked out again
        // from now.
        Clock.Now = _noon.AddMinutes(10);

        UserData.AddTimeSpeed();

        Assert.Equal(300, UserData.LastTimeSpeed);
        Assert.Equal(_noon.AddMinutes(10).AddSeconds(300), UserData.timeSpeedEnd.GetDate());
    }

    [Fact]
    public void Multiplies_earnings_five_times_while_the_buff_lasts()
    {
        UserData.gainValue.SetValue(0.2f, isAction: false);
        UserData.AddTimeGain5();
        UserData.AddTimeGain5();

        Assert.Equal((120, 2), (UserData.LastTimeGain5, _gainHeard));
        // The buff adds 4 to the factor instead of multiplying the bonus: 1 + 0.2 + 4 = 5.2, not
        // 1.2 * 5 = 6.
        Assert.Equal(5.2f, UserData.GetNowGainValue(ownLimitTimeBuff: true));
        Assert.Equal(1.2f, UserData.GetNowGainValue(ownLimitTimeBuff: false));
        Assert.True(UserData.HasTimeGain5());

        // Unlike the boost, the buff raises no call per second: 121 seconds add just the one call
        // for its end.
        Seconds(121);
        Assert.Equal((false, 3, 4f), (UserData.HasTimeGain5(), _gainHeard, UserData.GoldGrowGapTime));
        UserData.gainValue.SetValue(0f, isAction: false);
    }

    [Fact]
    public void Tells_of_every_change_of_the_bought_bonus()
    {
        UserData.InitGain();
        UserData.gainValue.SetValue(0.05f, isAction: true);
        // gainValue is static, so the bonus goes back to zero and its actions are cleared before
        // another test can see them.
        UserData.gainValue.SetValue(0f, isAction: false);
        UserData.gainValue.ClearAllAction();

        Assert.Equal(2, _gainHeard);
    }

    private void HearBoost() => _boostHeard++;

    private void HearGain() => _gainHeard++;
}
