using System.Globalization;

namespace Vexmoor.Game;

/// <summary>The level-up popup: experience raises the level, whose cells, diamonds and coins the popup offers.</summary>
public sealed partial class Home
{
    private const float PopupDelay = 0.3f;

    /// <summary>Set when one popup finds the other open: the level-up then follows the new gun.</summary>
    public bool UnlockAndUp { get; set; }

    /// <summary>Raises the level by one when the experience has reached the next level's threshold.</summary>
    public void UpdateExp()
    {
        int shown = ShownLevel;
        if (shown < ExpTemplate.Dic().Count
            && Number(UserData.exp.GetValue()) - Number(ExpTemplate.Require(shown + 1).needXP) >= 0)
            UserData.level.AddValue(1, isAction: true);
        ExpDisplay();
    }

    public void UpdateLevel()
    {
        if (LevelLabel is { } label)
            label.Text = Invariant.Text(UserData.level.GetInt());
        if (IsInit || ExpTemplate.Tem(ShownLevel) is not { } row)
            return;

        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        if (row.awardDiamond != 0)
            OrlenbrookHelper.Track("adsPopup", 10);
        OrlenbrookHelper.Track("levelUp", UserData.totalTimeFromInstall.GetTotalTime(), ShownLevel, UserData.GetMaxGunKey());
        Run(DisLevelup());
        // Four cells are open before any level adds to them.
        UserData.unlockGrid.SetValue(UserData.unlockGrid.GetInt(4) + row.awardPark, isAction: true);
    }

    public IEnumerator<Wait> DisLevelup()
    {
        yield return Wait.Seconds(PopupDelay);
        yield return WhileAway;
        if (ExpTemplate.Tem(ShownLevel) is not { } row)
            yield break;

        if (row.awardPark != 0)
            PlaceWaitingBoxes();
        ShowWaitingLevelUp();
        if (NodeOf("debLockView") is { IsActive: true } && !IsClosing(NodeOf("debLockViewGroup")))
        {
            UnlockAndUp = true;
            NodeOf("upLevelView")!.IsActive = false;
        }

        NodeOf("listpenel")?.IsActive = false;
        SetText("uplevelText", LevelLabel?.Text ?? Invariant.Text(ShownLevel));
        ShowAward("awardparkImage", "AddOneText", row.awardPark);
        ShowAward("awarddiaImage", "adddiamandText", row.awardDiamond);
        bool hasCoins = Number(row.awardCoin) != 0;
        if (hasCoins)
        {
            UserData.gold.AddValue(new BigDecimal(row.awardCoin), isAction: true);
            SetText("coin", "+" + UnitConversion.StringDisplay(UserData.gold.GetDecimal()));
            SetText("awardCoinText", "+" + UnitConversion.StringDisplay(row.awardCoin));
        }

        NodeOf("awardCoinImage")?.IsActive = hasCoins;
        bool cellsOnly = row.awardPark != 0 && row.awardDiamond == 0 && !hasCoins;
        foreach (string name in new[] { "doubletipsbutton", "doubletipsbuttonIcon", "doubletipsbuttonText" })
            NodeOf(name)?.IsActive = !cellsOnly;
    }

    /// <summary>A popup that falls due over a level waits for the player to come home.</summary>
    private static Wait WhileAway => Wait.Until(() => !UserData.IsInLevel);

    /// <summary>Shows the level-up popup that waited, filled, behind the new gun's.</summary>
    private void ShowWaitingLevelUp()
    {
        Node view = NodeOf("upLevelView")!;
        API.UIShowEffect(NodeOf("upLevelViewGroup")!, view.Get<Graphic>());
        Common.PlaySoundEffect("Common:reward");
        view.IsActive = true;
    }

    private void ShowAward(string image, string text, int amount)
    {
        NodeOf(image)?.IsActive = amount != 0;
        if (amount != 0)
            SetText(text, "+" + Invariant.Text(amount));
    }

    /// <summary>The player's level as its label shows it.</summary>
    private int ShownLevel => int.TryParse(LevelLabel?.Text, CultureInfo.InvariantCulture, out int shown)
        ? shown
        : UserData.level.GetInt();

    private Label? LevelLabel => NodeOf("levelsign")?.Children.FirstOrDefault()?.Get<Label>();

    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : 0;

    private static bool IsClosing(Node? popup) => popup?.Get<PopupClosing>() is { IsClosing: true };

    private Node? NodeOf(string name) => Node.FindBelow(name);

    private void SetText(string name, string text)
    {
        if (NodeOf(name) is { } holder)
            (holder.Get<Label>() ?? holder.GetBelow<Label>(includeInactive: true))?.Text = text;
    }
}
