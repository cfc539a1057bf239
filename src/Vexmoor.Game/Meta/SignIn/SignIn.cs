namespace Vexmoor.Game;

/// <summary>
/// The daily gift of diamonds on a cycle of seven days: one claim a day, plain or doubled by a video. Each opening
/// makes a new popup, which is destroyed when it closes.
/// </summary>
public sealed class SignIn : Component
{
    public const string Name = "SignIn";

    private static readonly string[] ClaimNodes = ["getreward", "video", "shipin", "videoText"];

    public static SignIn? Inst { get; private set; }

    public SignInItem? today { get; private set; }

    public int VideoMultiplying { get; private set; } = 2;

    public static SignIn? Create() => MetaPopup.Instantiate(Name)?.Add<SignIn>();

    public static void SetTodayItem(SignInItem item) => Inst.IfExists()?.today = item;

    public SignInItem CreateItem(Node slot, int index) => new(slot, index);

    /// <summary>
    /// Claims today's slot. A day pays once: a plain claim while a video plays leaves the video's reward nothing to
    /// pay, and after the seventh day there is no slot to read until the cycle starts again.
    /// </summary>
    public void GetReward(int multiplying)
    {
        int index = UserData.GetSignInIndex();
        if (UserData.IsTodaySignIn() || index > UserData.SignInMaxIndex)
            return;

        today?.DoGetReward();
        int amount = multiplying * UserData.signInDiamond[index];
        CurrencyEffect.ShowDiamond(amount);
        MetaPopup.Track("getDiamond", Invariant.Text(amount), "3", UserData.diamond.GetValue());
        UserData.SetTodaySigninDate();
        UserData.signinIndex.SetValue(index + 1, isAction: false);
        ShowClaimed();
        TipsCheak.CheakHomeSignInButton();
    }

    public void PlayVideo()
    {
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        AdsManager.ShowRewardAds(ERewardVideoType.GetDoubleRewardInSignIn, granted =>
        {
            if (granted && this.IfExists() is not null)
                GetReward(VideoMultiplying);
        });
    }

    public void Close() => API.UICloseEffect(MetaPopup.Paper(Node), () =>
    {
        Home.SetBottomVisible(true);
        if (Inst == this)
            Inst = null;
        Node.Destroy();
    });

    protected override void OnStarted()
    {
        Node.FindBelow("tips")?.Get<Label>()?.Text = Common.GetString("@1176");
        VideoMultiplying = GameData.GetVideoMultiplying();
        Node.FindBelow("videoText")?.Get<Label>()?.Text = Common.GetString(VideoMultiplying == 2 ? "@1112" : "@1113");
        Home.SetBottomVisible(false);
        Inst = this;
        if (UserData.IsTodaySignIn())
        {
            ShowClaimed();
        }
        else
        {
            int n = UserData.signinIndex.GetInt();
            UserData.signinIndex.SetValue(n >= UserData.SignInMaxIndex + 1 ? 0 : n, isAction: false);
            Node.FindBelow("getreward").AddButtonClicked(() => GetReward(1));
            Node.FindBelow("video").AddButtonClicked(PlayVideo);
            MetaPopup.Track("adsPopup", "1");
        }

        for (int i = 0; i <= UserData.SignInMaxIndex; i++)
        {
            if (Node.FindBelow("day" + Invariant.Text(i + 1)) is { } slot)
                CreateItem(slot, i);
        }

        Node.FindBelow("close").AddButtonClicked(Close);
        API.UIShowEffect(MetaPopup.Paper(Node));
    }

    protected override void OnDestroyed()
    {
        if (Inst == this)
            Inst = null;
    }

    private void ShowClaimed()
    {
        Node.FindBelow("tips").Show(true);
        foreach (string name in ClaimNodes)
            Node.FindBelow(name).Show(false);
    }
}
