namespace Vexmoor.Game;

public sealed partial class Shop
{
    /// <summary>Every row's state follows from the best gun: coins far below it, diamonds just below, locked above.</summary>
    private void SetRowStates()
    {
        int best = Invariant.Int(UserData.GetMaxGunKey());
        newvideokey = "";
        if (best >= ShowDiamondBuyMaxGunLevel)
            (diamondkey1, diamondkey2) = (best - 3, best - 2);

        foreach (ShopItem item in gunlist.Values)
        {
            int key = Invariant.Int(item.temp.key);
            if (key >= 1001 && key <= Math.Max(1001, best - 4))
                item.ShowCoin();
            else if (key == diamondkey1 || key == diamondkey2)
                item.ShowDiamond();
            else
                item.ShowUnlock();
        }

        if (best >= ShowVideoMaxGunLevel && CanShowVide()
            && GunTemplate.Tem(best) is { } row && gunlist.TryGetValue(Invariant.Text(row.freeget), out ShopItem? video))
        {
            newvideokey = video.temp.key;
            video.ShowVide();
        }

        guntips.IsActive = newvideokey != "";
    }

    /// <summary>The video row has paid: it sells for coins again until the next opening after the wait.</summary>
    internal void VideoPaid(ShopItem item)
    {
        videoCD = Time.Now;
        item.ShowCoin();
        guntips.IsActive = false;
        TipsCheak.JustCheak();
    }
}
