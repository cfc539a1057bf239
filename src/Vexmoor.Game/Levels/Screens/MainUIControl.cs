/*
 * Connects the in-level buttons and the level flow's messages to MainUIView. Initialize subscribes
 * the handlers and Uninitialize takes the same ones off, so a new pair must be added to both. A
 * button press first has to win the lock in TakeClick, then reports the end of the run before the
 * level is stopped or restarted. Messages carry no lock and go straight to the view, or nowhere
 * once it is null.
 */
namespace Vexmoor.Game;

/// <summary>The back and reset buttons, which share one click lock of 1.5 s, and the level flow's messages.</summary>
public sealed partial class MainUIControl : UIControl
{
    private const int ClickLock = 1500;
    private const int HomeCode = 8;
    private const int ResetCode = 7;

    private Node? _btnBack;
    private Node? _btnReset;
    private Node? _btnSkip;
    private MainUIView? _view;
    private bool _isEnableClick;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _view = DoGetView<MainUIView>();
        (_btnBack, _btnReset, _btnSkip) = (_view?.BtnBack, _view?.BtnReset, _view?.BtnSkip);
        // Each open starts unlocked, even if the last close came while a press still held the
        // lock.
        _isEnableClick = true;
        _btnBack.AddButtonClicked(OnBtnBackClicked);
        _btnReset.AddButtonClicked(OnBtnResetClicked);
        _btnSkip.AddButtonClicked(OnClickSkip);
        GameUIModule.AddMsgListener<MainUIResetButtonChangeStatusMsg>(OnResetButtonStatusChanged);
        GameUIModule.AddMsgListener<MainUIShowEndEffectMsg>(OnShowEndMsg);
        GameUIModule.AddMsgListener<MainUICompleteLevelMsg>(OnCompleteLevel);
        GameUIModule.AddMsgListener<MainUIOperationCountChangeMsg>(OnOperationCountChanged);
        GameUIModule.AddMsgListener<MainUIFailMsg>(OnGameFail);
        GameUIModule.AddMsgListener<MainUISetTopVisibleMsg>(OnSetTopNodeVisible);
    }

    public override void Uninitialize()
    {
        // Handlers come off through the stored nodes, so this must precede clearing the fields
        // below.
        _btnBack.RemoveButtonClicked(OnBtnBackClicked);
        _btnReset.RemoveButtonClicked(OnBtnResetClicked);
        _btnSkip.RemoveButtonClicked(OnClickSkip);
        GameUIModule.RemoveMsgListener<MainUIResetButtonChangeStatusMsg>(OnResetButtonStatusChanged);
        GameUIModule.RemoveMsgListener<MainUIShowEndEffectMsg>(OnShowEndMsg);
        GameUIModule.RemoveMsgListener<MainUICompleteLevelMsg>(OnCompleteLevel);
        GameUIModule.RemoveMsgListener<MainUIOperationCountChangeMsg>(OnOperationCountChanged);
        GameUIModule.RemoveMsgListener<MainUIFailMsg>(OnGameFail);
        GameUIModule.RemoveMsgListener<MainUISetTopVisibleMsg>(OnSetTopNodeVisible);
        (_btnBack, _btnReset, _btnSkip, _view) = (null, null, null, null);
        base.Uninitialize();
    }

    /// <summary>
    /// False while an earlier press holds the lock, and the caller must then do nothing. Otherwise
    /// it takes the lock for 1500 ms, so a reset 1 s after a back press is dropped without a sound.
    /// The skip button uses it too.
    /// </summary>
    private bool TakeClick()
    {
        if (!_isEnableClick)
            return false;

        _isEnableClick = false;
        ScheduleModule.AddTimer(ClickLock, EnableClick);
        Common.PlaySoundEffect("Common:button");
        OrlenbrookHelper.Level = GamePlayModule.CurrentLevel;
        return true;
    }

    private void EnableClick(int delta)
    {
        // The handler removes its own timer, so each accepted press leads to one unlock.
        ScheduleModule.RemoveTimer(EnableClick);
        _isEnableClick = true;
    }

    private void OnBtnBackClicked()
    {
        if (!TakeClick())
            return;

        if (!GamePlayConst.IsCompoundVersion)
        {
            BackAlone();
            return;
        }

        LevelReports.LevelEnd(GamePlayModule.CurrentLevel, HomeCode);
        API.BackToHome();
        GamePlayModule.Stop();
    }

    private void OnBtnResetClicked()
    {
        if (!TakeClick())
            return;

        // Read once before the restart, so the end and start reports name the same level.
        int level = GamePlayModule.CurrentLevel;
        if (!GamePlayConst.IsCompoundVersion)
        {
            ResetAlone(level);
        }
        else
        {
            LevelReports.LevelEnd(level, ResetCode);
            // Level 1 may ask for the notification permission, level 2 does nothing extra, and a
            // level such as 5 requests an interstitial. VideoLevel takes the highest playable
            // level, not the one replayed: resetting 5 with 9 open stores 9.
            if (level == 1)
            {
                LevelNative.RegisterNotificationOnce();
            }
            else if (level != 2)
            {
                OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
                AdsManager.ShowInterstitialAds(EInserType.CompoundLevelReset);
            }
        }

        // No ad result is awaited here; the restart follows in both modes.
        ResetButton(level);
    }

    /// <summary>The restart itself, once the press is reported: the level again from its start, counted as played.</summary>
    private static void ResetButton(int level)
    {
        LevelNative.Impact();
        GamePlayModule.Reset();
        LevelReports.LevelStart(level, ResetCode);
    }

    private void OnResetButtonStatusChanged(MainUIResetButtonChangeStatusMsg msg) => _view?.SetResetButtonStatus(msg.IsShow);

    private void OnShowEndMsg(MainUIShowEndEffectMsg msg)
    {
    }

    private void OnCompleteLevel(MainUICompleteLevelMsg msg) => _view?.HideButtons();

    /// <summary>
    /// The message's count is not passed on; the view only learns that a shot was counted.
    /// </summary>
    private void OnOperationCountChanged(MainUIOperationCountChangeMsg msg) => _view?.UpdateBulletSprite();

    private void OnGameFail(MainUIFailMsg msg) => _view?.ShowOverAnimation();

    private void OnSetTopNodeVisible(MainUISetTopVisibleMsg msg) => _view?.SetTopNodeVisible(msg.Visible);
}
