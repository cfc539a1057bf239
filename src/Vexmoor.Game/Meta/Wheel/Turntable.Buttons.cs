/*
 * Handles the wheel's buttons and its free-spin texts. Both ways to pay refuse a busy wheel, note
 * the payment in GetRewardType, take the price and call StartRotate; for a video, the last two
 * steps wait for its close. UserData calls UpdateTurntableFreeNumber and UpdateTime while they are
 * registered, and LetGo takes them off.
 */
namespace Vexmoor.Game;

public sealed partial class Turntable
{
    /// <summary>While it spins or closes, the wheel takes no payment.</summary>
    public bool IsBusy => IsSpinning || group.Get<PopupClosing>() is { IsClosing: true } || !Node.Exists();

    public void Close()
    {
        if (IsSpinning)
            return;

        API.UICloseEffect(group, DoClose);
    }

    public void DoClose()
    {
        Home.SetBottomVisible(true);
        LetGo();
        Node.Destroy();
    }

    public void OpenList() => TurntableRewardList.Create();

    public void ClickDiamond()
    {
        if (IsBusy)
            return;

        GetRewardType = 1;
        if (!UserData.diamond.Cost(UserData.TurntableDiamond, API.NotEnoughDiamond))
            return;

        MetaScreens.Track(
            "useDiamond",
            UserData.TurntableDiamond,
            3,
            UserData.diamond.GetValue(),
            UserData.coingrow.GetValue(),
            UserData.maxgunkey.GetValue());
        StartRotate();
    }

    public void PlayVideo()
    {
        if (IsBusy)
            return;

        GetRewardType = 2;
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        AdsManager.ShowRewardAds(ERewardVideoType.VideoToTurntable, isRewarded =>
        {
            // The answer arrives after the video, so IsBusy is asked again. The free spin is taken
            // last in this chain, so an unearned video or a busy wheel costs none.
            if (!isRewarded || IsBusy || !UserData.CostTurntableFreeNunber())
                return;

            StartRotate();
            TipsCheak.JustCheak();
        });
    }

    public void UpdateTurntableFreeNumber()
    {
        int left = UserData.GetNowTurntableFreeNunber();
        freenumber.Text = Common.GetString("@1092", left, UserData.MaxTurntableFreeNunber);
        Node video = Nodes["video"];
        if (video.Get<Animator>() is { } pulse)
            pulse.IsEnabled = left != 0;
        video.Require<Button>().IsInteractable = left != 0;
        if (left == 0)
            video.LocalScale = Vector3.One;
        // With a full stock no countdown runs, so the label shows the whole wait of 28800 seconds.
        if (left == UserData.MaxTurntableFreeNunber)
            time.Text = timeStr + " " + API.GetTimeFormat(UserData.TurntableFreeResetTime);
    }

    public void UpdateTime() => time.Text = timeStr + " " + API.GetTimeFormat(UserData.LastTurntableResetTime);

    private void LetGo()
    {
        // Delegates are equal when target and method match, so a wheel removes only its own
        // handler and not one that a newer wheel has set.
        if (UserData.LastTurntableResetTimeChangeUpdate == UpdateTime)
            UserData.LastTurntableResetTimeChangeUpdate = null;
        UserData.turntableFreeNumber.RemoveAction(UpdateTurntableFreeNumber);
    }
}
