namespace Vexmoor.Game;

/// <summary>
/// The end of every run of a level: the failure, or the stars landing one by one and the crown; the coins and
/// diamonds to claim, once or doubled by video; then restart, crown by video and the way home.
/// </summary>
public sealed partial class GameResult : Component
{
    public const string URL = "UI/Prefab/GameResult";
    private const float StarGap = 0.45f;

    /// <summary>The start code of a level played again from its result.</summary>
    private const int RestartCode = 9;

    private double coin;
    private int diamond;
    private GamePlayManager? gamePlayManager;
    private Vector2 coinNormalPosition;
    private bool _isBound;

    /// <summary>The amount offered: one claim, by tap, by video or at the exit, pays it.</summary>
    private LevelReward? _offer;
    private ScreenLife? _life;

    public static GameResult? Inst { get; private set; }

    public int VideoMultiplying { get; private set; } = 2;

    public double Coin => coin;

    public int Diamond => diamond;

    public static GameResult? Create()
    {
        if (Inst.IfExists() is not null)
            return null;

        Node? root = Common.InstantiateDump(URL, UIModule.GetLayer(EnumGameUILayer.UI));
        return Inst = root?.GetOrAdd<GameResult>();
    }

    /// <summary>Destroys the screen, and with it every wait and tween it started.</summary>
    public static void Close()
    {
        if (Inst.IfExists() is { } inst)
        {
            inst._life?.EndAll();
            inst.Node.Destroy();
        }

        Inst = null;
    }

    /// <summary>
    /// The game ends in good order before the player claimed: the stars are already saved, so the level would never
    /// pay again. What the win owes is credited as a plain claim, whether its screen has opened yet or not, and so is
    /// a crown won by video and not yet claimed.
    /// </summary>
    public static void PayUnclaimed()
    {
        GamePlayModule.GetGamePlayManager()?.Reward?.Pay(1);
        Inst.IfExists()?.DoGetReward(1);
    }

    public static bool IsVisible() => Inst.IfExists() is { Node.IsShown: true };

    /// <summary>Over a failed result, the home top bar shows new coins for 2 s.</summary>
    public static void ShowTop()
    {
        if (Inst.IfExists() is not { gamePlayManager: { } manager } inst || manager.GetGameResult() != EnumGameResult.Failed)
            return;

        Home.SetTopVisible(true);
        inst._life?.Run(TopHide());
    }

    private static IEnumerator<Wait> TopHide()
    {
        yield return Wait.Seconds(2);
        Home.SetTopVisible(false);
    }

    protected override void OnStarted()
    {
        _life = ScreenLife.On(Node);
        VideoMultiplying = GameData.GetVideoMultiplying();
        Find("videoText")?.Get<Label>()?.Text = Common.GetString(VideoMultiplying == 2 ? "@1112" : "@1113");
        coinNormalPosition = Find("addcoin")?.Rect?.Position ?? Vector2.Zero;
        gamePlayManager = GamePlayModule.GetGamePlayManager();
        if (gamePlayManager is null)
            return;

        EnumGameResult result = gamePlayManager.GetGameResult();
        if (result == EnumGameResult.Failed)
        {
            Show("overtipsbg", "over");
            Find("over")?.Get<Animator>()?.Play("over");
            _life?.After(2, ShowFaildBack);
            return;
        }

        int level = gamePlayManager.CurrentLevel;
        Home.SetTopVisible(true);
        Find("levelnumber")?.Get<Label>()?.Text = Common.GetString("@1085", level);
        Show("VictoryNode");
        _offer = gamePlayManager.Reward;
        (coin, diamond) = (_offer?.Coin ?? 0, _offer?.Diamond ?? 0);
        LandStars(result);
        WriteAmounts();
        _life?.After(3.3f, ShowConfetti);
    }

    protected override void OnDestroyed()
    {
        if (Inst == this)
            Inst = null;
    }

    private Node? Find(string name) => Node.FindBelow(name);

    private void Show(params string[] names) => SetShown(true, names);

    private void Hide(params string[] names) => SetShown(false, names);

    private void SetShown(bool shown, string[] names)
    {
        foreach (string name in names)
            Find(name)?.IsActive = shown;
    }

    private void WriteAmounts()
    {
        Find("addcoinvalue")?.Get<Label>()?.Text = UnitConversion.StringDisplay(GameResultShares.CoinText(coin));
        Find("adddiamondvalue")?.Get<Label>()?.Text = Invariant.Text(diamond);
    }
}
