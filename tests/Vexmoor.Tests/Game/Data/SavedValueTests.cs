/*
 * Checks DataHelp, which keeps one named value of a given type in storage, lets it be spent and
 * tells listeners of changes. Two values serve as fields, a big decimal and a whole number, while
 * Hear and Refuse count change calls and refused payments. Passing isAction false lets a test
 * prepare a value without raising the first count. The last test reads the values back after a
 * restart.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class SavedValueTests : WorldTest
{
    private readonly DataHelp _coins = new("gold", DataHelp.Type.BigDecimal);
    private readonly DataHelp _diamonds = new("diamond", DataHelp.Type.Int);
    private int _heard;
    private int _refused;

    [Theory]
    [InlineData(5, 5, true, 0)]
    [InlineData(5, 6, false, 5)]
    [InlineData(0, 0, true, 0)]
    public void Costs_only_what_is_there_and_always_tells(int stored, int cost, bool isPaid, int left)
    {
        _diamonds.SetValue(stored, isAction: false);
        _diamonds.AddAction(Hear, NowAction: false);

        Assert.Equal(isPaid, _diamonds.Cost(cost, Refuse));
        // A payment calls the listener and a refusal calls only the refusal callback. A cost of 0
        // from a balance of 0 counts as paid and is told as well.
        Assert.Equal((left, isPaid ? 1 : 0, isPaid ? 0 : 1), (_diamonds.GetInt(), _heard, _refused));
        // Leaving out the refusal callback is allowed; the result alone then reports the failure.
        Assert.False(_diamonds.Cost(stored + 1));
    }

    /// <summary>
    /// The last case needs 28 exact digits. A double holds about 16, so taking 1 away would be lost
    /// in it.
    /// </summary>
    [Theory]
    [InlineData("3000", "2999.99", true, "0.01")]
    [InlineData("3000", "3000", true, "0")]
    [InlineData("3000", "3000.01", false, "3000")]
    [InlineData("5042195373472690000000000000", "1", true, "5042195373472689999999999999")]
    public void Costs_big_amounts_exactly(string stored, string cost, bool isPaid, string left)
    {
        _coins.SetValue(new BigDecimal(stored), isAction: false);

        Assert.Equal(isPaid, _coins.IsEnough(new BigDecimal(cost)));
        Assert.Equal(isPaid, _coins.Cost(new BigDecimal(cost), Refuse));
        Assert.Equal((left, isPaid ? 0 : 1), (_coins.GetValue(), _refused));
    }

    /// <summary>
    /// The payment is refused only if the cost is greater. A comparison with NaN is false, so NaN
    /// passes, while a test for "stored at least cost" would turn it away.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2.5f, true)]
    [InlineData(2.5f, 3f, false)]
    [InlineData(2.5f, float.NaN, true)]
    public void Costs_a_float_unless_the_cost_is_greater(float stored, float cost, bool isPaid)
    {
        var boost = new DataHelp("gainValue", DataHelp.Type.Float);
        boost.SetValue(stored, isAction: false);

        Assert.Equal(isPaid, boost.IsEnough(cost));
        Assert.Equal(isPaid, boost.Cost(cost, Refuse));
        Assert.Equal(isPaid ? 0 : 1, _refused);
    }

    [Fact]
    public void Tells_its_listeners_only_when_asked_and_once_for_each_time_they_came()
    {
        _coins.AddAction(Hear, NowAction: true);
        Assert.Equal(1, _heard);

        _coins.AddValue(new BigDecimal("1.5"), isAction: false);
        Assert.Equal(1, _heard);
        _coins.AddValue(new BigDecimal("1.5"), isAction: true);
        // The silent addition is kept in the value though nobody was told. The sum of 1.5 and 1.5
        // keeps its decimal place and reads "3.0".
        Assert.Equal((2, "3.0"), (_heard, _coins.GetValue()));

        _coins.AddAction(Hear, NowAction: false);
        _coins.SetValue("7", isAction: true);
        // Hear is now registered twice and is called twice by one change, from 2 to 4.
        Assert.Equal(4, _heard);
        // Takes away one of the two registrations, so the next change adds a single call.
        _coins.RemoveAction(Hear);
        _coins.SetValue("8", isAction: true);
        Assert.Equal(5, _heard);
        _coins.ClearAllAction();
        _coins.SetValue("9", isAction: true);
        Assert.Equal(5, _heard);
    }

    [Fact]
    public void Lets_a_listener_leave_while_the_others_are_told()
    {
        // Removes itself while the listeners are being called. Hear comes after it in the list and
        // must still be reached in that same round.
        void Leave() => _diamonds.RemoveAction(Leave);
        _diamonds.AddAction(Leave, NowAction: false);
        _diamonds.AddAction(Hear, NowAction: false);

        _diamonds.SetValue(1, isAction: true);
        _diamonds.SetValue(2, isAction: true);
        Assert.Equal(2, _heard);
    }

    [Fact]
    public void Reads_absent_values_as_the_reader_asks()
    {
        Assert.Equal(("0", "", "0", "0"), (_diamonds.GetValue(), new DataHelp("x", DataHelp.Type.String).GetValue(),
            _coins.GetValue(), new DataHelp("y", DataHelp.Type.Float).GetValue()));
        // The fallback passed to GetInt applies only when nothing is stored, and asking with it
        // does not depend on the "0" that GetValue gives.
        Assert.Equal(("0", 7), (_coins.GetDecimal().GetValue(), _diamonds.GetInt(7)));
    }

    [Fact]
    public void Keeps_every_write_through_a_kill()
    {
        _coins.SetValue(new BigDecimal("12.50"), isAction: false);
        new DataHelp("gainValue", DataHelp.Type.Float).AddValue(0.25f, isAction: false);
        DataHelp.AddInt("OwnGun_1003", 2);
        GameSetting.SetConfig("GameSetting_music", "0");

        KillAndRestart();

        Assert.Equal(("12.50", 0.25f, 2, "0"), (_coins.GetValue(), Sql.GetFloat("gainValue", 0),
            DataHelp.GetInt("OwnGun_1003"), GameSetting.GetConfig("GameSetting_music", "1")));
        // Big decimals are stored as text, which keeps the closing zero of "12.50".
        Assert.Equal("12.50", Store.Saved["gold"]);
    }

    private void Hear() => _heard++;

    private void Refuse() => _refused++;
}
