namespace Vexmoor.Game;

/// <summary>
/// The title screen: start the next level, open the level list, a small menu of sound, music and the privacy page,
/// the player's level as a backdrop, and a debug panel that stays hidden.
/// </summary>
public sealed class LoginUI : UIable
{
    public const string NAME = "Login";
    public const string URL = "UI/Prefab/Login";

    public LoginUI()
        : base(ClassKey.GetType<LoginUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
    {
        DoAddView<LoginUIView>();
        DoAddControl<LoginUIControl>();
        DoAddControl<LoginUISceneControl>();
        DoAddView<LoginUIDebugView>();
        DoAddControl<LoginUIDebugControl>();
    }
}

/// <summary>The title screen's buttons.</summary>
public sealed class LoginUIControl : UIControl
{
    private LoginUIView? _view;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _view = DoGetView<LoginUIView>();
        Bind(true);
        if (!TopGdprTips.isshow)
            TopGdprTips.Create(API.StartGame, API.GDPR_OB);
    }

    public override void Uninitialize()
    {
        Bind(false);
        _view = null;
        base.Uninitialize();
    }

    /// <summary>The maker's privacy page, always its Chinese one; no sound.</summary>
    public static void OnClickPrivacy() => PrivacyPage.OpenChinese();

    /// <summary>With every level passed, the start button opens the level list.</summary>
    public static void OnClickStartGame()
    {
        Common.PlaySoundEffect("Common:button");
        LevelNative.Impact();
        int rows = LevelTemplate.Dic().Count;
        if (GameData.GetPassedLevelCount() >= rows)
        {
            GameStateModule.ChangeState<LevelSelectState>();
            return;
        }

        // The cheats can open a level past the last; the last is then the one to play.
        int level = Math.Min(GameData.GetMaxPlayableLevel(), rows);
        GamePlayModule.CurrentLevel = level;
        if (LevelStarts.CanLoad(level))
            LevelStarts.Play(level, LevelStarts.TitleCode);
    }

    private void Bind(bool isOn)
    {
        if (_view is not { } view)
            return;

        (Node? Button, Action Handler)[] buttons =
        [
            (view.BtnStart, OnClickStartGame),
            (view.BtnSelectLevel, OnClickSelectLevel),
            (view.BtnSetting, view.OnClickSetting),
            (view.BtnSoundEffect, view.OnClickSoundEffect),
            (view.BtnSoundMusic, view.OnClickSoundMusic),
            (view.BtnPrivacy, OnClickPrivacy),
        ];
        foreach ((Node? button, Action handler) in buttons)
        {
            if (isOn)
                button.AddButtonClicked(handler);
            else
                button.RemoveButtonClicked(handler);
        }
    }

    private static void OnClickSelectLevel()
    {
        Common.PlaySoundEffect("Common:button");
        GameStateModule.ChangeState<LevelSelectState>();
    }
}
