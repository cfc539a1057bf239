namespace Vexmoor.Game;

/// <summary>
/// The coins of the time away: collected once by closing, doubled for a video or tripled for diamonds. Collecting
/// moves the offline date, so that the same time is not offered twice.
/// </summary>
public sealed class OfflineReward : Component
{
    public const string URL = "UI/Prefab/OfflineReward";

    private BigDecimal _value = new(0);
    private NodeCache? _nodes;

    /// <summary>The open popup; there is at most one.</summary>
    public static OfflineReward? Inst { get; private set; }

    public int VideoMultiplying { get; private set; }

    public int diamondMultiplying { get; private set; }

    /// <summary>Null while a popup is still open or closing.</summary>
    public static OfflineReward? Create(BigDecimal value)
    {
        if (Inst is not null || Common.InstantiateDump(URL, Scene.Find("Canvas")) is not { } root)
            return null;

        Inst = root.Add<OfflineReward>();
        Inst._value = value;
        return Inst;
    }

    public void GetReward()
    {
        GetOfflineGold(_value);
        TrackRevenue(1, _value);
    }

    public void PlayVideo()
    {
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        AdsManager.ShowRewardAds(ERewardVideoType.GetDoubleRewardInOffline, rewarded =>
        {
            if (!rewarded || Inst != this)
                return;

            BigDecimal val = _value * new BigDecimal(VideoMultiplying);
            GetOfflineGold(val);
            TrackRevenue(3, val);
        });
    }

    public void PlayDiamondCost()
    {
        if (!UserData.diamond.Cost(UserData.offlineDiamondCost, API.NotEnoughDiamond))
            return;

        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("useDiamond", UserData.offlineDiamondCost, 2, UserData.diamond.GetValue(),
            UserData.coingrow.GetValue(), UserData.maxgunkey.GetValue());
        BigDecimal val = _value * new BigDecimal(diamondMultiplying);
        GetOfflineGold(val);
        TrackRevenue(2, val);
    }

    /// <summary>The step that the three choices share.</summary>
    public void GetOfflineGold(BigDecimal val)
    {
        UserData.CollectOfflineTime();
        CurrencyEffect.ShowCoin(val);
        API.UICloseEffect(Nodes["group"], Closed, Mask);
        ShowCoinsArriving();
    }

    /// <summary>Over a level, the home screen's counters show for a while, so that the coins are seen to arrive.</summary>
    private static void ShowCoinsArriving()
    {
        if (GameResult.IsVisible())
        {
            GameResult.ShowTop();
        }
        else if (UIModule.GetUI<MainUI>()?.Root is { IsActive: true })
        {
            LevelMessages.TopVisible(false);
            Home.SetTopVisible(true);
            LevelMessages.TopVisible(true);
        }
    }

    // Started, not enabled: the offer is handed over after the component is added.
    protected override void OnStarted()
    {
        VideoMultiplying = GameData.GetVideoMultiplying();
        diamondMultiplying = GameData.GetOffLineDiamindNumber();
        SetText("videoText", Common.GetString(VideoMultiplying == 2 ? "@1112" : "@1113"));
        SetText("diamondText", Common.GetString(diamondMultiplying == 3 ? "@1113" : "@1112"));
        SetText("goldvalue", UnitConversion.StringDisplay(_value));
        SetText("diamondvalue", Invariant.Text(UserData.offlineDiamondCost));
        Nodes["diamond"].AddButtonClicked(PlayDiamondCost);
        Nodes["video"].AddButtonClicked(PlayVideo);
        Nodes["close"].AddButtonClicked(GetReward);
        API.UIShowEffect(Nodes["group"], Mask);
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("adsPopup", 9);
    }

    protected override void OnDestroyed()
    {
        if (Inst == this)
            Inst = null;
    }

    private NodeCache Nodes => _nodes ??= new NodeCache(Node);

    /// <summary>The shade behind the popup, which is its root.</summary>
    private Graphic? Mask => (Nodes.Find("mask") ?? Node).Get<Graphic>();

    private void Closed()
    {
        Inst = null;
        Node.Destroy();
    }

    private void SetText(string name, string text) => Nodes.Find(name)?.Get<Label>()?.Text = text;

    private void TrackRevenue(int choice, BigDecimal val)
    {
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("offlineRevenue", choice, val.GetValue(), UserData.gold.GetValue());
    }
}
