namespace Vexmoor.Game;

/// <summary>
/// The new-gun popup: a gun better than any before is shown, unlocked in the gun list and chosen, and its diamonds
/// are offered for a video.
/// </summary>
public sealed partial class Home
{
    /// <summary>From this best gun on, the lucky wheel and the time props are offered.</summary>
    private const int FirstGunOfTheSideButtons = 1005;

    /// <summary>The best gun at the last notice; the video of the popup pays its diamonds.</summary>
    public string gunUpTempKey { get; private set; } = "";

    public Color Gunlistcolor { get; } = Color.White;

    public void UpdateMaxGunKey()
    {
        string best = UserData.GetMaxGunKey();
        if (int.TryParse(best, out int key) && key >= FirstGunOfTheSideButtons)
        {
            NodeOf("luckydial")?.IsActive = true;
            NodeOf("timeprop")?.IsActive = true;
        }

        gunUpTempKey = best;
        if (IsInit)
            return;

        Run(DisView(best));
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("unlockGuns", UserData.totalTimeFromInstall.GetTotalTime(), best);
        OrlenbrookHelper.Track("adsPopup", 8);
    }

    public IEnumerator<Wait> DisView(string key)
    {
        yield return Wait.Seconds(PopupDelay);
        yield return WhileAway;
        DisGunmax(key);
    }

    public void DisGunmax(string key)
    {
        if (GunTemplate.Tem(key) is not { } gun || NodeOf("debLockView") is not { } view)
            return;

        API.UIShowEffect(NodeOf("debLockViewGroup")!, view.Get<Graphic>());
        Common.PlaySoundEffect("Common:reward");
        view.IsActive = true;
        if (NodeOf("upLevelView") is { IsActive: true } levelUp)
        {
            UnlockAndUp = true;
            levelUp.IsActive = false;
        }

        NodeOf("listpenel")?.IsActive = false;
        NodeOf("deblockGunImage")?.Get<Image>()?.Sprite = Assets.Load<Sprite>("UI/Atlas/Guns/" + key);
        int number = Invariant.Int(key);
        SetText("deblockNameText", Common.GetString("@1083", number - GunTemplate.KeyBase) + "  " + Common.GetString(gun.name));
        SetText("deblockInfoText", Common.GetString("@1090", gun.hurt));
        SetText("deblockdiaText", "x" + Invariant.Text(gun.unlockdiamond));
        GunListLockDis(number - GunTemplate.KeyBase - 1);
        UserData.GunIndexkey.SetValue(key, isAction: true);
        RectList.Index = Invariant.Int(UserData.GetChooseGunKey()) - GunTemplate.KeyBase - 1;
    }

    /// <summary>Shows the entry of the gun list as unlocked.</summary>
    public void GunListLockDis(int index)
    {
        if (NodeOf("Content") is not { } content || index < 0 || index >= content.Children.Count)
            return;

        Node entry = content.Children[index];
        if (entry.Children.FirstOrDefault() is not { IsActive: true } lockMark)
            return;

        lockMark.IsActive = false;
        entry.Get<Image>()?.Color = Gunlistcolor;
    }

    public void DebLockGetOnclick() => DebLockReturn();

    public void DebLockFreeDiaOnclick()
    {
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        AdsManager.ShowRewardAds(ERewardVideoType.MaxGunGetDiamondByViode, rewarded =>
        {
            if (!rewarded || GunTemplate.Tem(gunUpTempKey) is not { } gun)
                return;

            CurrencyEffect.ShowDiamond(gun.unlockdiamond);
            OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
            OrlenbrookHelper.Track("getDiamond", gun.unlockdiamond, 4, UserData.diamond.GetValue());
            DebLockReturn();
        });
    }

    public void DebLockReturn()
    {
        Node view = NodeOf("debLockView")!;
        bool levelUpWaits = UnlockAndUp;
        API.UICloseEffect(NodeOf("debLockViewGroup")!, () =>
        {
            view.IsActive = false;
            // The level-up that waited behind this popup was filled and paid when it fell due: it only shows now.
            if (levelUpWaits)
            {
                ShowWaitingLevelUp();
                return;
            }

            NodeOf("listpenel")?.IsActive = true;
            ShowBestGun();
            if (UserData.GetMaxGunKey() == "1002")
                Common.ShowFirstTimeRate();
        }, view.Get<Graphic>());
    }

    /// <summary>The best gun in the preview, replaying its shot.</summary>
    public void ShowBestGun()
    {
        GunModelDisplay("");
        NodeOf("ItemShow")?.Get<Animator>()?.Trigger(ItemShow.Restart);
    }
}
