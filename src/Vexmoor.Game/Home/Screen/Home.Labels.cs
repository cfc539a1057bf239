/*
 * Keeps the home screen's coin, diamond, income, level and experience displays in step with
 * UserData. Init registers the parameterless methods as listeners and runs them at once, so they
 * must work before the screen is complete. The static overloads write the steps of a running
 * count-up, while IsUpdateCoin and IsUpdateDiamond let a listener pass over one change.
 */
using System.Globalization;

namespace Vexmoor.Game;

public sealed partial class Home
{
    public void UpdateGold()
    {
        GoldChangeCall();
        // Init runs this listener before it adds HomeButtonEvent, so the gun button is left alone
        // until then.
        if (!IsInit)
            HomeButtonEvent.Buygunspeed();
        // A cleared flag holds back one write of the label and is set again by that same call, so
        // the following change shows as usual.
        if (IsUpdateCoin)
            cccoin_Label?.Text = UnitConversion.StringDisplay(UserData.gold.GetDecimal());
        else
            IsUpdateCoin = true;
    }

    /// <summary>One step of a coin count-up.</summary>
    public static void UpdateGold(string value)
    {
        GoldChangeCall();
        if (Instance is null)
            return;

        HomeButtonEvent.Buygunspeed();
        Instance.cccoin_Label?.Text = UnitConversion.StringDisplay(value);
    }

    public void UpdateDismaond()
    {
        if (IsUpdateDiamond)
            ccdiamon_Label?.Text = Invariant.Text(UserData.diamond.GetInt());
        else
            IsUpdateDiamond = true;
    }

    /// <summary>One step of a diamond count-up.</summary>
    public static void UpdateDiadmond(int value) => Instance?.ccdiamon_Label?.Text = Invariant.Text(value);

    public void UpdateCoingrow() =>
        cccoingrow_Label?.Text = growUnit.Replace("{0}", UnitConversion.StringDisplay(UserData.coingrow.GetDecimal()), StringComparison.Ordinal);

    private void ExpChanged()
    {
        UpdateExp();
        ExpDisplay();
    }

    private void LevelChanged()
    {
        // The label goes first because ExpDisplay reads the level back from its text.
        level?.Text = Invariant.Text(UserData.level.GetInt());
        UpdateLevel();
        ExpDisplay();
    }

    private void MaxGunKeyChanged() => UpdateMaxGunKey();

    /// <summary>The experience bar: the share of the way from this level's need to the next.</summary>
    public void ExpDisplay()
    {
        int current = int.TryParse(level?.Text, out int shown) ? shown : 1;
        int levels = ExpTemplate.Lis().Count();
        double fraction = 1;
        if (current < levels && ExpTemplate.Tem(current) is { } here && ExpTemplate.Tem(current + 1) is { } next)
        {
            BigDecimal span = new BigDecimal(next.needXP) - new BigDecimal(here.needXP);
            expDeffrence = span.GetValue();
            // Level 1 counts all experience from zero; later levels subtract their own need. At
            // level 3, with needs of 100 and 200 and 150 experience, 50 / 100 fills half the bar.
            BigDecimal gained = current >= 2 ? UserData.exp.GetDecimal() - new BigDecimal(here.needXP) : UserData.exp.GetDecimal();
            fraction = span.GetValue() == "0" ? 1 : double.Parse((gained / span).GetValue(), CultureInfo.InvariantCulture);
            // Experience past the next need shows as the start of a new bar: 1.3 becomes 0.3, and
            // exactly 1 becomes empty. The last level skips this block and keeps its full bar.
            if (fraction >= 1)
                fraction -= 1;
        }

        if (cclevelconmask?.Rect is { } mask)
            mask.Size = new Vector2((float)(Math.Clamp(fraction, 0, 1) * widthMax), cclevelcontent?.Rect?.Size.Y ?? mask.Size.Y);
    }
}
