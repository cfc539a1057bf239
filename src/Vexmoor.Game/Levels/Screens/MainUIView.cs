/*
 * Finds the nodes of the level screen's top bar, tutorial hand and overlay by name, sets their
 * opening state and changes them while the level runs. Initialize fills the node fields and
 * Uninitialize clears them, so between two showings the null checks leave the nodes alone. Two
 * kinds of delay are at work: the skip button waits on a ScheduleModule timer that is removed by
 * naming its handler, while the bar's return waits on the ScreenLife of the screen's root and ends
 * with the showing.
 */
namespace Vexmoor.Game;

/// <summary>The top bar with the level label, bullets and buttons; the tutorial hand; the dark overlay.</summary>
public sealed partial class MainUIView : UIView
{
    private const int SkipDelay = 5000;
    private const float TopReturnSeconds = 2;

    // The level screen's own words, which the text table has no row for.
    private static readonly Phrase OutOfShots = new("level:outofshots", "Out of shots!", "子弹打光了！");
    private static readonly Phrase Skip = new("level:skip", "Skip", "跳过");

    private Image? _blackImage;
    private Node? _btnBack;
    /// <summary>
    /// Uninitialize does not reset this, so DoUIAdaption runs once for each view object, however
    /// often the screen is shown.
    /// </summary>
    private bool isInit;
    private Node? _top;
    private Label? _textLevelId;
    private Node? _btnSkip;
    private Node? _btnReset;
    private Node? _bulletsRoot;
    private Node? _over;
    private Node? _teach;
    private int _tutorialStep;
    private ScreenLife? _life;

    public Node? BtnBack => _btnBack;

    public Node? BtnReset => _btnReset;

    public Node? BtnSkip => _btnSkip;

    public int TutorialStep => _tutorialStep;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        Node? root = param.Root;
        _life = ScreenLife.On(root);
        _tutorialStep = 0;
        _top = root.GetChild("Top");
        _blackImage = root.GetChild("Black")?.Get<Image>();
        _blackImage?.Node.IsActive = false;
        (_btnBack, _btnReset, _btnSkip) = (_top.GetChild("BtnBack"), _top.GetChild("BtnReset"), _top.GetChild("BtnSkip"));
        _btnBack?.IsActive = true;
        _bulletsRoot = _top.GetChild("BulletsRoot");
        _textLevelId = _top.GetChild("textLevel")?.Get<Label>();
        ShowLevel();
        _btnReset?.IsActive = true;
        _btnSkip?.IsActive = false;
        _teach = root.GetChild("Bottom/teach");
        _teach?.IsActive = false;
        _teach.GetChild("text1")?.Get<Label>()?.Text = Common.GetString("@1161");
        _teach.GetChild("text2")?.Get<Label>()?.Text = Common.GetString("@1162");
        _over = _top.GetChild("over");
        _over?.Get<Label>()?.Text = OutOfShots.In(SettingReader.Language);
        _btnSkip?.FindBelow("label")?.Get<Label>()?.Text = Skip.In(SettingReader.Language);
        // The skip button was hidden above and waits for this timer. HideButtons and Uninitialize
        // take the timer back by the same handler.
        ScheduleModule.AddTimer(SkipDelay, ShowSkipButton);
        _top?.IsActive = true;
        if (!isInit)
        {
            isInit = true;
            DoUIAdaption();
        }
    }

    public override void Uninitialize()
    {
        // Comes before the field is cleared. Initialize sets this label's text but not whether it
        // is shown, so one left active could still show at the next opening.
        _over?.IsActive = false;
        // ScreenLife does not own this timer, so EndAll below would not stop it.
        ScheduleModule.RemoveTimer(ShowSkipButton);
        // Stops a pending TopShow, which would otherwise change the home top bar after this screen
        // has closed.
        _life?.EndAll();
        (_life, _blackImage, _btnBack, _top, _textLevelId, _btnSkip, _btnReset) = (null, null, null, null, null, null, null);
        (_bulletsRoot, _over, _teach) = (null, null, null);
        base.Uninitialize();
    }

    /// <summary>Darkens the icon of the last lit bullet; the last one hides the whole top bar.</summary>
    public void UpdateBulletSprite()
    {
        if (_bulletsRoot is null)
            return;

        // Goes from the last child to the first and darkens one icon per call: with three lit
        // bullets, three calls darken indexes 2, 1 and 0. With no lit bullet left the loop ends
        // and nothing changes.
        for (int i = _bulletsRoot.Children.Count - 1; i >= 0; i--)
        {
            Node child = _bulletsRoot.Children[i];
            // Inactive children are passed over: of five with the last two inactive, the first
            // call darkens index 2. An icon that is already disabled counts as spent.
            if (!child.IsActive || child.Get<Image>() is not { IsEnabled: true } image)
                continue;

            image.IsEnabled = false;
            // Index 0 is reached only after each later child was passed over, so no lit bullet
            // remains.
            if (i == 0)
                SetTopNodeVisible(false);
            return;
        }
    }

    public void HideButtons()
    {
        _btnBack?.IsActive = false;
        _btnReset?.IsActive = false;
        // Without this a timer still running would bring the skip button back after it was hidden.
        ScheduleModule.RemoveTimer(ShowSkipButton);
        _btnSkip?.IsActive = false;
    }

    /// <summary>Hides the bar at once, or brings it back after 2 s over the home top bar that stood in for it.</summary>
    public void SetTopNodeVisible(bool visible)
    {
        // Showing needs _life: before Initialize or after Uninitialize the request is dropped, and
        // closing the screen during the wait cancels it.
        if (!visible)
            _top?.IsActive = false;
        else
            _life?.After(TopReturnSeconds, TopShow);
    }

    public void SetResetButtonStatus(bool isShow)
    {
    }

    public void HideTutorial() => _teach?.IsActive = false;

    private void TopShow()
    {
        _top?.IsActive = true;
        Home.SetTopVisible(false);
    }
}
