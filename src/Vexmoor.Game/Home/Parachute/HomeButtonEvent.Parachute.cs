namespace Vexmoor.Game;

/// <summary>
/// The parachute gift's popup: each opening rolls guns or the earnings buff, which the player takes for diamonds or
/// a video, or lets go. Either way the next gift comes after the full wait.
/// </summary>
public sealed partial class HomeButtonEvent
{
    public const int ParachuteDiamonds = 3;

    /// <summary>Rolls of 0 to 10 up to this give the buff.</summary>
    private const float BuffShare = 7;

    /// <summary>True when the open gift holds guns, false when it holds the buff.</summary>
    public bool Dropboxbool { get; private set; }

    public void DropBox()
    {
        float roll = Dice.Between(0, 10);
        Node view = Find("dropAwardView")!;
        API.UIShowEffect(Find("dropAwardViewGroup")!, view.Get<Graphic>());
        view.IsActive = true;
        Find("listpenel")?.IsActive = false;
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        Dropboxbool = roll > BuffShare;
        Label(Find("dropInfoText"))?.Text = Common.GetString(Dropboxbool ? GameData.GetGunBoxNameCode() : GameData.GetGainBuffCode());
        OrlenbrookHelper.Track("adsPopup", 6, "", Dropboxbool ? 1 : 2);
    }

    public void CostDiamondOmClick()
    {
        if (!UserData.diamond.Cost(ParachuteDiamonds, API.NotEnoughDiamond))
            return;

        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("useDiamond", ParachuteDiamonds, 4, UserData.diamond.GetValue(),
            UserData.coingrow.GetValue(), UserData.maxgunkey.GetValue());
        Take(1);
    }

    public void FreeOnclick()
    {
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        var type = Dropboxbool
            ? ERewardVideoType.GetGunFourInParachute
            : ERewardVideoType.GetBuffInParachute;
        AdsManager.ShowRewardAds(type, rewarded =>
        {
            if (rewarded)
                Take(2);
        });
    }

    public void ReturnMainOnClick()
    {
        Node view = Find("dropAwardView")!;
        API.UICloseEffect(Find("dropAwardViewGroup")!, () =>
        {
            UserData.ResetParachute();
            view.IsActive = false;
            Find("listpenel")?.IsActive = true;
        }, view.Get<Graphic>());
    }

    /// <summary>Grants the gift and closes the popup; the gun keys granted, or none for the buff.</summary>
    public string GetDropbox()
    {
        var keys = new List<string>();
        if (Dropboxbool && GunTemplate.Tem(UserData.GetMaxGunKey()) is { } best)
        {
            string[] parts = best.airdroplv.Split(',');
            for (int i = 0; i < GameData.GetGunBoxNumber(); i++)
            {
                string key = Dice.Pick(parts);
                UserData.AddBoxInFactory(key);
                keys.Add(key);
            }
        }
        else if (!Dropboxbool)
        {
            UserData.AddTimeGain5();
        }

        ReturnMainOnClick();
        return string.Join(',', keys);
    }

    public void Drophide()
    {
        if (Dropboxbool)
            AwardAni(GameData.GetGunBoxNameCode(), "icon_02");
        else
            AwardAni(GameData.GetGainBuffCode(), GameData.GetGainBuffIcon());
        Find("listpenel")?.IsActive = true;
    }

    private void Take(int paidBy)
    {
        string keys = GetDropbox();
        Drophide();
        OrlenbrookHelper.Track("airdrop", paidBy, Dropboxbool ? 1 : 2, UserData.maxgunkey.GetValue(), keys,
            UserData.coingrow.GetValue());
    }
}
