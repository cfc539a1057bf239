namespace Vexmoor.Game;

/// <summary>
/// The idle merge screen: the counters, the grid's pictures, the chosen gun's model, the bars that the other screens
/// show and hide, and the hint that points at a merge when the player has been idle. The features that hang on it
/// hook in through the partial steps declared here.
/// </summary>
public sealed partial class Home : Component
{
    public const string URL = "UI/Prefab/Home";

    /// <summary>Real seconds between two rewrites of the coin label, which production does not notify.</summary>
    public const float interval = 3;

    private static readonly List<Action> goldchangeCallList = [];

    public static Home? Instance { get; private set; }

    /// <summary>The earnings multiplier that every tick and label uses.</summary>
    public static float GetBuff { get; set; }

    public static bool UnlockcellAll { get; set; }

    public static float tipscountdowntime { get; set; } = IdleSeconds;

    /// <summary>False for exactly the next coin notification, while a count-up drives the label.</summary>
    public static bool IsUpdateCoin { get; set; } = true;

    public static bool IsUpdateDiamond { get; set; } = true;

    public Label? level { get; private set; }

    public string growUnit { get; private set; } = "{0}/s";

    public bool IsInit { get; private set; } = true;

    public double widthMax { get; private set; }

    public string expDeffrence { get; private set; } = "0";

    public float t { get; set; }

    public bool fingerIsActive { get; set; } = true;

    public Tween? tweener { get; set; }

    public Label? choosebuttonText { get; private set; }

    public Node? ccdospeedImage { get; private set; }

    public static Home? Create()
    {
        Node? canvas = Scene.Roots.Select(root => root.FindBelow("Canvas")).FirstOrDefault(found => found is not null);
        if (Common.InstantiateDump(URL, canvas) is not { } screen)
            return null;

        return screen.Add<Home>();
    }

    protected override void OnCreated()
    {
        Instance = this;
        level = cclevelsign?.Children.FirstOrDefault()?.GetBelow<Label>(includeInactive: true)
            ?? cclevelsign?.Children.FirstOrDefault()?.Get<Label>();
        growUnit = Common.GetString("@1082");
        if (UserData.level.GetInt() == 0)
            UserData.level.SetValue(1, isAction: true);
        TopGdprTips.Create(API.StartGame, API.GDPR_OB);
    }

    protected override void OnStarted()
    {
        choosebuttonText = ccchoosebutton?.Find("@1141")?.Get<Label>();
        ccdospeed?.Get<Image>()?.Sprite = GunArt.Game(GameData.GetHomeTimeSpeedButtonIcon());
        ccdospeedImage = ccdospeed?.Find("@1077");
        if (!GameData.IsShowHomeTask())
            cctaskbutton?.IsActive = false;
        UserData.ParachuteShow += DropOutView;
        UserData.ParachuteClose += DropinView;
        Init();
        Hide(false);
        Createpoor();
    }

    protected override void OnStep()
    {
        if (t <= interval)
        {
            t += Time.RealDelta;
        }
        else
        {
            t -= interval;
            cccoin_Label?.Text = UnitConversion.StringDisplay(UserData.gold.GetDecimal());
            GoldChangeCall();
            HomeButtonEvent.Buygunspeed();
            MyAnimator.ScaleAnimator(cccoin, 1.1f, 0.2f);
        }

        HintStep();
    }

    public static bool NoBuy() => Instance is not null && UserDataManager.Inst?.IsBlankExist() == false;

    public static bool HomeBottomIsShow() => Instance?.ccbottom?.IsActive == true;

    public static Node? GetCoinTran() => Instance?.cccoinsign;

    public static Node? GetDiamondTran() => Instance?.ccdiamondsign;

    public static void AddGoldchangeCall(Action call) => goldchangeCallList.Add(call);

    public static void RemoveGoldchangeCall(Action call) => goldchangeCallList.Remove(call);

    public static void GoldChangeCall()
    {
        foreach (Action call in goldchangeCallList.ToArray())
            call();
    }
}
