/*
 * Runs the speed-up popup, from filling its labels and buttons to taking itself down. OnEnabled
 * measures the bar, wires the buttons and registers UpdateTime with UserData, which then calls it
 * at each grant and each second of the countdown. The two purchase handlers only pay, track and
 * call UserData.AddTimeSpeed; the bar is redrawn through that listener. Close and OnDestroyed both
 * take the listener off again.
 */
namespace Vexmoor.Game;

/// <summary>Sells speed-up time for diamonds or a video, and shows on a bar how much of the most there is left.</summary>
public sealed class TimeSpeed : Component
{
    public const string URL = "UI/Prefab/TimeSpeed";

    private NodeCache? _nodes;
    private float progressMaxWidth;
    private Vector2 progress;

    /// <summary>No guard against a second one: the home screen's button is hidden behind the first.</summary>
    public static TimeSpeed? Create() =>
        Common.InstantiateDump(URL, Scene.Find("Canvas"))?.Add<TimeSpeed>();

    public void UpdateTime()
    {
        int left = UserData.LastTimeSpeed;
        // The float width comes first, so the division is not a whole-number one: with 450 of 1800
        // seconds left the bar gets a quarter of its full width.
        progress.X = left <= 0 ? 0 : progressMaxWidth * left / UserData.MaxTimeSpeed;
        Nodes["timecontentmask"].RequireRect().Size = progress;
        Nodes["time"].Get<Label>()?.Text = left <= 0 ? "00:00" : API.GetTimeFormatWithMin(left);
    }

    public void ClickDiamond()
    {
        // Read before the grant, because tracking reports the seconds held until then: at 1700 it
        // sends 1700, while AddTimeSpeed goes on to the cap of 1800.
        int before = UserData.LastTimeSpeed;
        if (!UserData.diamond.Cost(UserData.CostDiamondSpeedTime, API.NotEnoughDiamond))
            return;

        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("useDiamond", UserData.CostDiamondSpeedTime, 6, UserData.diamond.GetValue(),
            UserData.coingrow.GetValue(), UserData.maxgunkey.GetValue());
        TrackAccelerate(1, before);
        UserData.AddTimeSpeed();
    }

    public void ClickVideo()
    {
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        AdsManager.ShowRewardAds(ERewardVideoType.GetTimeSpeedByVideo, rewarded =>
        {
            if (!rewarded)
                return;

            // Read inside the callback, since the countdown may have moved on between the click
            // and the reward.
            TrackAccelerate(2, UserData.LastTimeSpeed);
            UserData.AddTimeSpeed();
        });
    }

    public void Close() => API.UICloseEffect(Nodes["group"], () =>
    {
        UserData.RemoveLastTimeSpeedChangeUpdate(UpdateTime);
        Home.SetBottomVisible(true);
        Node.Destroy();
    });

    protected override void OnEnabled()
    {
        // Enabling the popup again must not add the click handlers and the listener twice. Nodes
        // also fills this field, so using it before this point would skip the whole set-up.
        if (_nodes is not null)
            return;

        _nodes = new NodeCache(Node);
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("adsPopup", 7);
        progress = Nodes["timecontentmask"].RequireRect().Size;
        // Kept before the first UpdateTime, which overwrites the mask's width.
        progressMaxWidth = progress.X;
        Home.SetBottomVisible(false);
        Nodes["timespeed"].Get<Label>()?.Text = Common.GetString("@1079", UserData.TimeSpeed);
        Nodes["diamond"].AddButtonClicked(ClickDiamond);
        Nodes["video"].AddButtonClicked(ClickVideo);
        Nodes["close"].AddButtonClicked(Close);
        UpdateTime();
        // Registering only adds to the list and calls nothing, hence the direct UpdateTime before
        // it.
        UserData.SetLastTimeSpeedChangeUpdate(UpdateTime);
        Nodes.Find("diamondvalue")?.Get<Label>()?.Text = Invariant.Text(UserData.CostDiamondSpeedTime);
        API.UIShowEffect(Nodes["group"]);
    }

    // A popup destroyed with its scene stops listening too.
    protected override void OnDestroyed() => UserData.RemoveLastTimeSpeedChangeUpdate(UpdateTime);

    private NodeCache Nodes => _nodes ??= new NodeCache(Node);

    private static void TrackAccelerate(int how, int before) => OrlenbrookHelper.Track("accelerateCoin", how, before,
        UserData.gold.GetValue(), API.GetBuyGunGoldCost(HomeButtonEvent.GetCanBuyGunKey()), UserData.coingrow.GetValue());
}
