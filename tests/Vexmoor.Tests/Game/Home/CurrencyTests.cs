/*
 * Checks that rewards reach the saved balance immediately while the counter on screen catches up
 * over time. ShowCoin and ShowDiamond either start the effect or queue behind the one playing, and
 * playType and list expose that state. The multiplier text is checked separately.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home;

public sealed class CurrencyTests : HomeWorld
{
    [Fact]
    public void A_reward_is_saved_at_once_and_the_counter_counts_up_to_it()
    {
        Open();
        // Stops the guns from producing, so the reward alone changes the gold.
        Grid.carlist.ForEach(car => car.earnings = false);
        UserData.gold.SetValue("1000", isAction: true);

        CurrencyEffect.ShowCoin(new BigDecimal(500));
        Assert.Equal("1500", UserData.gold.GetString());
        Assert.Equal("1.00k", Screen.cccoin_Label!.Text);
        Seconds(0.5);
        string halfway = Screen.cccoin_Label.Text;
        Seconds(1.2);

        Assert.NotEqual("1.50k", halfway);
        Assert.Equal("1.50k", Screen.cccoin_Label.Text);
        Assert.Equal(CurrencyEffect.type.None, CurrencyEffect.Inst!.playType);
    }

    [Fact]
    public void Rewards_that_come_together_wait_and_join_by_currency()
    {
        Open();
        CurrencyEffect effect = CurrencyEffect.Inst!;
        UserData.diamond.SetValue(10, isAction: true);

        CurrencyEffect.ShowCoin(new BigDecimal(100));
        CurrencyEffect.ShowDiamond(5);
        CurrencyEffect.ShowCoin(new BigDecimal(100));
        CurrencyEffect.ShowDiamond(5);

        // Both diamond rewards are already booked, although their effect has not begun.
        Assert.Equal(20, UserData.diamond.GetInt());
        Assert.Equal(CurrencyEffect.type.coin, effect.playType);
        // The first coin reward is playing and can't be joined, so the second waits by itself. The
        // two diamond rewards share one entry that runs from 10 to 20.
        Assert.Equal([CurrencyEffect.type.diamond, CurrencyEffect.type.coin], effect.list.Select(item => item.type));
        Assert.Equal(("10", "20"), (effect.list.Peek().oldvalue, effect.list.Peek().newvalue));
        Seconds(1.6);
        Assert.Equal(CurrencyEffect.type.diamond, effect.playType);
        Seconds(3.2);
        Assert.Equal("20", Screen.ccdiamon_Label!.Text);
    }

    /// <summary>
    /// As a float, 1.15 lies slightly below its decimal value, so cutting off instead of rounding
    /// could print 114.
    /// </summary>
    [Theory]
    [InlineData(1f, "x100%")]
    [InlineData(1.15f, "x115%")]
    [InlineData(5.05f, "x505%")]
    public void The_multiplier_prints_as_a_plain_percentage(float multiplier, string text) =>
        Assert.Equal(text, "x" + Vexmoor.Game.Home.Percent(multiplier));
}
