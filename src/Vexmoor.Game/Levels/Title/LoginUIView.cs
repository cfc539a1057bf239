/*
 * Finds the title screen's nodes, starts its music and opening sound, and answers the menu clicks
 * that LoginUIControl binds. Initialize writes the start label and the icons at each opening, but
 * shifts the corner menu only once per view object. The mute state is not kept in this class:
 * clicks and icons both read the values stored in Sql. A click therefore sets the KQSound2D switch
 * first and refreshes the icons afterwards, relying on the switch to have updated the stored
 * value.
 */
namespace Vexmoor.Game;

/// <summary>
/// The title screen's nodes, its tune, and the little menu whose two sound buttons show whether they are muted.
/// </summary>
public sealed class LoginUIView : UIView
{
    public const string IconPath = "UI/Texture/Login/";
    private const float NotchDrop = 80;

    private Node? _topLeft;
    private Node? _settingBg;
    private bool isInit;

    public Node? BtnStart { get; private set; }

    public Node? BtnSelectLevel { get; private set; }

    public Node? BtnSetting { get; private set; }

    public Node? BtnSoundEffect { get; private set; }

    public Node? BtnSoundMusic { get; private set; }

    public Node? BtnImpact { get; private set; }

    public Node? BtnPrivacy { get; private set; }

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        Common.PlayBackground("Common:bg1");
        Common.PlaySoundEffect("Common:title");
        Node? root = param.Root;
        (BtnStart, BtnSelectLevel) = (root.GetChild("Bottom/BtnStart"), root.GetChild("Bottom/BtnSelectLevel"));
        (_topLeft, BtnSetting) = (root.GetChild("TopLeft"), root.GetChild("TopLeft/BtnSetting"));
        _settingBg = BtnSetting.GetChild("SettingBg");
        BtnSoundEffect = _settingBg.GetChild("BtnSoundEffect");
        BtnSoundMusic = _settingBg.GetChild("BtnSoundMusic");
        BtnImpact = _settingBg.GetChild("BtnImpact");
        BtnPrivacy = _settingBg.GetChild("BtnPrivacy");
        // Capped at the number of rows, as in OnClickStartGame, so the label names the level that
        // the button plays: with 50 rows and a highest playable level of 51, it says 50.
        BtnStart?.FindBelow("label")?.Get<Label>()?.Text = Common.GetString("@1085", Math.Min(GameData.GetMaxPlayableLevel(), LevelTemplate.Dic().Count)).Trim();
        // Needs the two sound buttons found above, since it looks for each icon below its button.
        RefreshIcons();
        // The shift below is relative, so a second run would move the corner again.
        if (isInit)
            return;

        isInit = true;
        Vector2 screen = UIModule.ScreenSize;
        // Height over width is cut to a whole number, so the shift starts at a ratio of 2: 2340 by
        // 1080 gives 2.17 and moves, 1334 by 750 gives 1.78 and does not, unless the device check
        // holds.
        if ((Common.IsIphoneXSeries() || (screen.X > 0 && (int)(screen.Y / screen.X) >= 2)) && _topLeft?.Rect is { } rect)
            rect.Position -= new Vector2(0, NotchDrop);
    }

    public void OnClickSetting()
    {
        _settingBg?.IsActive = !_settingBg.IsActive;
        Common.PlaySoundEffect("Common:button");
        LevelNative.Impact();
    }

    /// <summary>Muted before the button's sound, so that muting is silent.</summary>
    public void OnClickSoundEffect()
    {
        // Flips the stored state: 1 means muted, so 1 gives false, while 0 or a missing entry
        // gives true.
        KQSound2D.MuteSoundEffect = Sql.GetInt(KQSound2D.MuteEffectsKey, 0) != 1;
        RefreshIcons();
        Common.PlaySoundEffect("Common:button");
        LevelNative.Impact();
    }

    public void OnClickSoundMusic()
    {
        // The same flip for the music, under its own key, so the two switches do not affect each
        // other's stored value.
        KQSound2D.MuteBackground = Sql.GetInt(KQSound2D.MuteMusicKey, 0) != 1;
        RefreshIcons();
        Common.PlaySoundEffect("Common:button");
        LevelNative.Impact();
    }

    /// <summary>Vibration on or off; a tap's feel answers only when it is now on. No button calls it yet.</summary>
    public static void OnClickImpact()
    {
        Common.PlaySoundEffect("Common:button");
        GameData.SetEnableImpact(!GameData.GetEnableImpact());
        LevelNative.Impact();
    }

    /// <summary>
    /// Worked out at each read, so it follows the stored value without a copy to keep in step. A
    /// nonzero value picks the picture ending in 02, and zero or no entry the one ending in 01.
    /// </summary>
    public static string EffectIcon => IconPath + (Sql.GetInt(KQSound2D.MuteEffectsKey, 0) != 0 ? "btn_shezh_music02" : "btn_shezh_music01");

    public static string MusicIcon => IconPath + (Sql.GetInt(KQSound2D.MuteMusicKey, 0) != 0 ? "btn_shezh_sound02" : "btn_shezh_sound01");

    /// <summary>
    /// Called at each opening and after each mute click; a button without an icon image is passed
    /// over.
    /// </summary>
    private void RefreshIcons()
    {
        BtnSoundEffect.GetChild("icon")?.Get<Image>()?.Sprite = Assets.Load<Sprite>(EffectIcon);
        BtnSoundMusic.GetChild("icon")?.Get<Image>()?.Sprite = Assets.Load<Sprite>(MusicIcon);
    }
}
