namespace Vexmoor.Game;

/// <summary>
/// The lucky wheel: a disc of six prizes under a pointer, spun for diamonds or for a video that uses a free spin.
/// Each spin draws its prize first and then turns the disc so that the prize stops under the pointer.
/// </summary>
public sealed partial class Turntable : Component
{
    public const string URL = "UI/Prefab/Turntable";
    public const float onedayGold = -120.0f;
    public const float gun4 = -300.0f;
    public const float TwoTimeSpeed = -60.0f;
    public const float diamond20 = -240.0f;
    public const float FhourGold = 0.0f;
    public const float FiveGainBuff = -180.0f;

    /// <summary>Eight whole turns before the disc comes to rest.</summary>
    public const float Turns = 2880;

    public const float SpinSeconds = 3.0f;

    public Vector3 angleVec;
    public float angleZ;
    public float endAngle;
    public RewardType reward;

    public enum RewardType
    {
        oneday = 0,
        gun = 1,
        twotimespeed = 2,
        diamond20 = 3,
        fhourgold = 4,
        fivegainbuff = 5,
    }

    /// <summary>How the spin was paid: 1 with diamonds, 2 with a video.</summary>
    public static int GetRewardType { get; private set; } = 1;

    public static string timeStr { get; private set; } = "";

    public bool IsSpinning { get; private set; }

    /// <summary>A second tap on the home screen's button finds the wheel already open.</summary>
    public static Turntable? Create() => Scene.Find<Turntable>() ?? MetaScreens.Create(URL)?.Add<Turntable>();

    protected override void OnCreated()
    {
        if (timeStr == "")
            timeStr = Common.GetString("@1093");
        rewardText2.Text = Common.GetString("@1120") + " X" + Invariant.Text(GameData.GetGunBoxNumber());
        if (MetaScreens.GameSprite(GameData.GetGainBuffIcon()) is { } buff)
            reward6.Sprite = buff;
        rewardText6.Text = Common.GetString(GameData.GetGainBuffNameCode());
        rewardText3.Text = Common.GetString(GameData.GetTimeSpeedNameCode());
        Home.SetBottomVisible(false);
        diamondStartvalue.Text = Invariant.Text(UserData.TurntableDiamond);
        Bind("close", Close);
        Bind("looklist", OpenList);
        Bind("video", PlayVideo);
        Bind("diamondStart", ClickDiamond);
        UserData.turntableFreeNumber.AddAction(UpdateTurntableFreeNumber, NowAction: true);
        UserData.LastTurntableResetTimeChangeUpdate = UpdateTime;
        API.UIShowEffect(group);
        if (UserData.GetNowTurntableFreeNunber() > 0)
            MetaScreens.Track("adsPopup", 3);
    }

    // A wheel that goes with its scene, not by its close button, must let go of the saved values all the same.
    protected override void OnDestroyed() => LetGo();

    private void Bind(string button, Action action) => Nodes[button].Require<Button>().Clicked += action;
}
