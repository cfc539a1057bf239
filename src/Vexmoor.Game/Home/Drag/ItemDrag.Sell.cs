/*
 * Sells a gun dropped on the bin, at once or after a question. Recycle does the sale; AskToSell
 * opens the question and leaves the gun on the carrying layer, its key still in the old cell's
 * car. EnsureOnclick then sells it, or ReturnMainOnclick puts it back, so oldParent and tempkey
 * must outlast the drag.
 */
namespace Vexmoor.Game;

public sealed partial class ItemDrag
{
    public const string GoldBurstPath = "Particles/goldcoin/goldcoin";

    /// <summary>Sells the gun for its price in coins, with a burst of coins at the bin.</summary>
    public void Recycle()
    {
        if (UserDataManager.Inst is not { } grid || oldParent is null || Home.Instance is not { } home)
            return;

        HomeSounds.Play("Common:reward");
        home.cclistpenel?.IsActive = true;
        int origin = oldParent.SiblingIndex;
        Sql.SetValue(UserDataManager.CellKey(origin), "");
        grid.carlist[origin].Reset();
        UserData.CreateBoxFromFactory();
        // The price comes from the row found by the node's name; a gun with no row is removed
        // without payment.
        if (GunTemplate.Tem(Node.Name) is { } row)
            UserData.gold.AddValue(new BigDecimal(row.selling), isAction: true);
        home.cccoin_Label?.Text = UnitConversion.StringDisplay(UserData.gold.GetDecimal());
        LevelDP(null, oldParent, false);
        GoldrecycleEffect();
        grid.CulGrowSpeed();
        home.ccrecycleView?.IsActive = false;
        RemoveTemp();
        Node.Destroy();
    }

    public void GoldrecycleEffect()
    {
        if (UserDataManager.Inst is not { } grid || Home.Instance?.ccdelete is not { } bin)
            return;

        // A child already under the bin is played again rather than creating another.
        Node? burst = bin.Children.Count > 0 ? bin.Children[0] : grid.CreatePrticale(GoldBurstPath, bin);
        burst?.GetBelow<ParticleEmitter>(includeInactive: true)?.Play();
    }

    /// <summary>The last gun on the grid is not sold without asking, since nothing would earn any more.</summary>
    private void AskToSell()
    {
        if (Home.Instance is not { } home || GunTemplate.Tem(tempkey) is not { } row)
            return;

        _isAsking = true;
        if (home.ccrecycleViewGroup is { } group)
            API.UIShowEffect(group, home.ccrecycleView_Image, 0);
        home.ccrecycleImage_Image?.Sprite = GunArt.Of(row);
        home.ccrecycleView?.IsActive = true;
        home.cclistpenel?.IsActive = false;
        home.ccrecycletipsText_Label?.Text = Common.GetString("@1101");
        string levelText = Common.GetString("@1105", Invariant.Int(tempkey) - GunTemplate.KeyBase);
        home.ccrecyclenameText_Label?.Text = levelText + "  " + Common.GetString(row.name);
        home.ccrecycleInfo_Label?.Text = Common.GetString("@1090", row.hurt);
    }

    /// <summary>
    /// Each gun's ItemDrag listens to the same two buttons, so this flag lets just the gun in
    /// question answer.
    /// </summary>
    private bool _isAsking;

    public void EnsureOnclick()
    {
        if (!_isAsking || Home.Instance?.ccrecycleViewGroup is not { } group)
            return;

        // Cleared before the closing effect starts, so a second press during it cannot sell twice.
        _isAsking = false;
        API.UICloseEffect(group, Recycle, Home.Instance.ccrecycleView_Image, 1);
    }

    public void ReturnMainOnclick()
    {
        if (!_isAsking || Home.Instance?.ccrecycleViewGroup is not { } group)
            return;

        _isAsking = false;
        API.UICloseEffect(group, () =>
        {
            if (UserDataManager.Inst is not { } grid || oldParent is null)
                return;

            // SetParentAndPosition takes the key from the old cell's car, so the key is put back
            // there first.
            grid.carlist[oldParent.SiblingIndex].Hold(tempkey);
            SetParentAndPosition(Node, oldParent, null, false);
            grid.CulGrowSpeed();
            Home.Instance?.ccrecycleView?.IsActive = false;
            Home.Instance?.cclistpenel?.IsActive = true;
        }, Home.Instance.ccrecycleView_Image, 1);
    }
}
