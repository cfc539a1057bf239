/*
 * Shows how a level ended: it picks the victory or fail node from the game's result, plays the
 * matching star animation and leaves the remaining buttons to a timed routine. Initialize must
 * come first, since it finds the nodes and the ScreenLife; ShowSettlement then fills them and
 * starts the routine. ShowCrownResult changes the same nodes at once after a video. Level and
 * result come from GamePlayModule, so they must still be those of the finished level when the
 * screen opens. ShowNoticeAndRate is a separate routine that touches none of the nodes.
 */
namespace Vexmoor.Game;

/// <summary>
/// The settlement's nodes: the result shown at once, the buttons revealed after 3.3 s of game time, later from the
/// tenth level on, where an interstitial comes first.
/// </summary>
public sealed partial class SettlementUIView : UIView
{
    public const float RevealAfter = 3.3f;
    private const float NotchDrop = 80;

    /// <summary>Set once the permission to notify was asked for after the second level.</summary>
    public const string NoticeAskedKey = "register_Notific";

    private Node? _top;
    private Node? _victoryNode;
    private Node? _failNode;
    private Label? _textLevel;
    private Animator? _skeletonAnimator;
    private ScreenLife? _life;
    private bool isInit;

    public Node? BtnBack { get; private set; }

    public Node? BtnNext { get; private set; }

    public Node? BtnRestart { get; private set; }

    public Node? BtnGetCrown { get; private set; }

    public Node? BtnTryAgain { get; private set; }

    public Node? BtnSkip { get; private set; }

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        Node? root = param.Root;
        _life = ScreenLife.On(root);
        _top = root.GetChild("Top");
        BtnBack = _top.GetChild("BtnBack");
        // ShowSettlement does not touch this button, so it is hidden here until the last step of
        // the reveal.
        BtnBack?.IsActive = false;
        (_victoryNode, _failNode) = (_top.GetChild("VictoryNode"), _top.GetChild("FailNode"));
        _textLevel = _top.GetChild("TextLevel")?.Get<Label>();
        _skeletonAnimator = _victoryNode.GetChild("jiesuan")?.Get<Animator>();
        Node? bottom = root.GetChild("Bottom");
        BtnNext = bottom.GetChild("BtnNextLevel");
        BtnSkip = bottom.GetChild("BtnSkip");
        BtnTryAgain = bottom.GetChild("BtnTryAgain");
        BtnRestart = bottom.GetChild("BtnRestart");
        BtnGetCrown = bottom.GetChild("BtnGetCrown");
        // PlayStars turns this node on again, so a failed level shows no star animation.
        _skeletonAnimator?.Node.IsActive = false;
        // The shift below is relative to the current position; repeated at each opening, it would
        // take off another 80 each time.
        if (isInit)
            return;

        isInit = true;
        Vector2 screen = UIModule.ScreenSize;
        // The cast drops the fraction of height over width: 2400 by 1080 gives 2.22, so 2, and the
        // bar moves; 1920 by 1080 gives 1.78, so 1, and it stays unless the device check holds.
        // The test on X keeps a zero width out of the division.
        if ((Common.IsIphoneXSeries() || (screen.X > 0 && (int)(screen.Y / screen.X) >= 2)) && _top?.Rect is { } rect)
            rect.Position -= new Vector2(0, NotchDrop);
    }

    public void ShowSettlement()
    {
        BtnGetCrown?.IsActive = false;
        int level = GamePlayModule.CurrentLevel;
        _textLevel?.Text = Common.GetString("@1002").Replace("#", Invariant.Text(level), StringComparison.Ordinal);
        // Without a result the method stops with only the level text set and the crown button
        // hidden, and no reveal is started.
        if (GamePlayModule.GetGamePlayManager()?.GetGameResult() is not { } result)
            return;

        bool isFail = result == EnumGameResult.Failed;
        _failNode?.IsActive = isFail;
        _victoryNode?.IsActive = !isFail;
        Shown(isFail, BtnTryAgain, BtnSkip);
        // Initialize leaves these two as they were, so they are hidden here until the routine
        // shows them.
        Shown(false, BtnNext, BtnRestart);
        if (!isFail)
            PlayStars(result);
        LogModule.Debug("Settlement " + result);
        // Level and result are passed in, so the routine keeps the values of this opening through
        // its waits.
        _life?.Run(ShowConfetti(level, result));
    }

    /// <summary>The crown won by video: as a win with the crown, and nothing more to try.</summary>
    public void ShowCrownResult()
    {
        _failNode?.IsActive = false;
        _victoryNode?.IsActive = true;
        Shown(true, BtnNext, BtnRestart);
        // Hiding the crown button also keeps the same crown from being offered again in this
        // showing.
        Shown(false, BtnTryAgain, BtnSkip, BtnGetCrown);
        PlayStars(EnumGameResult.Crown);
    }

    /// <summary>The permission to notify asked once after the second level, the rating offered after the fourth.</summary>
    public static IEnumerator<Wait> ShowNoticeAndRate()
    {
        yield return Wait.Frame;
        int level = GamePlayModule.CurrentLevel;
        // Level 2 can be played again, so the stored key, not the level alone, limits the request
        // to one time.
        if (level == 2 && Sql.GetInt(NoticeAskedKey, 0) == 0)
        {
            KQUtils.RegisterNotification();
            Sql.SetValue(NoticeAskedKey, 1);
        }
        else if (level == 4)
        {
            Common.ShowFirstTimeRate();
        }
    }

    public void HideBtnNext() => BtnNext?.IsActive = false;

    private void PlayStars(EnumGameResult result)
    {
        // Relies on the order of the enum: results below Star1, Failed among them, play nothing.
        if (_skeletonAnimator is not { } animator || result < EnumGameResult.Star1)
            return;

        animator.Node.IsActive = true;
        // The clip's number is the distance from Failed, so a result two steps above it plays
        // "star2". Reordering the enum would change which clip plays.
        animator.Play("star" + Invariant.Text(result - EnumGameResult.Failed));
    }

    /// <summary>
    /// Null entries are skipped, so a button missing from the prefab does not stop the others.
    /// </summary>
    private static void Shown(bool isShown, params Node?[] nodes)
    {
        foreach (Node? node in nodes)
            node?.IsActive = isShown;
    }
}
