/*
 * Connects the settlement screen's buttons to their actions: leaving by a change of game state,
 * starting a level through LevelStarts, or earning the crown with a rewarded video. Initialize
 * fetches the view and binds the handlers, and Uninitialize unbinds them while the view is still
 * held. Handlers that need the level read it from GamePlayModule at the click. OnClickShare is not
 * in the button table; it keeps a picture file on disk and hands its path to the share call.
 */
namespace Vexmoor.Game;

/// <summary>The settlement's buttons.</summary>
public sealed class SettlementUIControl : UIControl
{
    /// <summary>The picture that a share sends, written into the data folder the first time.</summary>
    public const string ShareIconTexture = "ShareIcon";

    private SettlementUIView? _view;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _view = DoGetView<SettlementUIView>();
        Bind(true);
    }

    public override void Uninitialize()
    {
        // Has to run before _view is cleared, because Bind returns at once without a view and the
        // handlers would stay on the buttons.
        Bind(false);
        _view = null;
        base.Uninitialize();
    }

    public static void OnClickBack()
    {
        Common.PlaySoundEffect("Common:button");
        LevelNative.Impact();
        GameStateModule.ChangeState<LevelSelectState>();
    }

    /// <summary>After the last level of the table, the level list.</summary>
    public static void OnClickNextLevel()
    {
        Common.PlaySoundEffect("Common:button");
        LevelNative.Impact();
        int level = GamePlayModule.CurrentLevel;
        if (!LevelStarts.CanLoad(level))
            return;

        // Levels count from 1 to the number of rows: with 50 rows, level 49 leads to 50, and level
        // 50 leads to the list.
        if (level >= LevelTemplate.Dic().Count)
        {
            GameStateModule.ChangeState<LevelSelectState>();
            return;
        }

        LevelStarts.Play(level + 1, LevelStarts.NextCode);
    }

    public static void OnClickRestart() => LevelStarts.Play(GamePlayModule.CurrentLevel, LevelStarts.RestartCode);

    public static void OnClickTryAgain() => GameStateModule.ChangeState<PlayState>();

    private void OnClickGetCrown()
    {
        LogModule.Debug("Settlement get crown");
        // Taken before the video starts, so the reward goes to this level even if CurrentLevel
        // changes while it plays.
        int level = GamePlayModule.CurrentLevel;
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        AdsManager.ShowRewardAds(ERewardVideoType.GetCrown, granted =>
        {
            if (!granted)
                return;

            GameData.SetLevelStar(level, 3);
            GameData.SetLevelCrown(level, 1);
            // The save comes first and does not need the screen: if it closed during the video,
            // _view is null and only the display is skipped.
            _view?.ShowCrownResult();
        });
    }

    /// <summary>Shares the game's picture with the share text; a picture that cannot be written is not shared.</summary>
    public static void OnClickShare()
    {
        string path = Path.Join(Device.DataFolder, SaveClearing.ShareIcon);
        // A file already there is reused, so the texture is loaded and encoded only while the file
        // is missing.
        if (!File.Exists(path))
        {
            if (Assets.Load<PixelSprite>(ShareIconTexture) is not { } icon)
                return;

            // I/O and permission failures are logged and end the share; other exceptions pass on
            // to the caller.
            try
            {
                File.WriteAllBytes(path, PngFile.Encode(icon));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Journal.Error($"The picture to share could not be written to \"{path}\": {fault.Message}");
                return;
            }
        }

        NCUtils.ShareMore(Common.GetString("@1001"), Common.StorePage, path);
    }

    private static void OnClickSkip() => LogModule.Debug("Settlement skip");

    /// <summary>
    /// One table serves both directions, so a button added to it is bound and unbound alike. Each
    /// call builds new delegates, but in C# those with the same method and target compare equal.
    /// </summary>
    private void Bind(bool isOn)
    {
        if (_view is not { } view)
            return;

        (Node? Button, Action Handler)[] buttons =
        [
            (view.BtnBack, OnClickBack), (view.BtnNext, OnClickNextLevel), (view.BtnRestart, OnClickRestart),
            (view.BtnGetCrown, OnClickGetCrown), (view.BtnTryAgain, OnClickTryAgain), (view.BtnSkip, OnClickSkip),
        ];
        foreach ((Node? button, Action handler) in buttons)
        {
            if (isOn)
                button.AddButtonClicked(handler);
            else
                button.RemoveButtonClicked(handler);
        }
    }
}
