using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// The title screen of the levels alone, over the player's level in 3D: the logo, the big start button with the
/// level it starts and the level list beside it, the settings menu at the top left, and the hidden debug panel.
/// </summary>
internal static class TitleScreen
{
    public const string IconPath = LoginUIView.IconPath;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddLayout(LoginUI.URL, Build);
        catalogue.Add(IconPath + "btn_shezh_music01", () => Sprites.Get("sound"));
        catalogue.Add(IconPath + "btn_shezh_music02", () => Sprites.Get("sound-off"));
        catalogue.Add(IconPath + "btn_shezh_sound01", () => Sprites.Get("music"));
        catalogue.Add(IconPath + "btn_shezh_sound02", () => Sprites.Get("music-off"));
    }

    private static Node Build()
    {
        // The level behind stays in view, dimmed towards the night so that the logo and the buttons stand out.
        Node shade = Backdrop("shade");
        shade.Require<Image>().Opacity = 0.4f;
        Node logo = LoadingScreen.Logo().At(0, 420);
        logo.LocalScale = new Vector3(0.8f);
        return Node.OnCanvas("Login").Spread().With(shade, logo, Bottom(), TopLeft());
    }

    private static Node Bottom()
    {
        Node start = Button("BtnStart", "Level 1", Tone.Go, new Vector2(600, 190), "forward").At(0, 60);
        Node list = IconButton("BtnSelectLevel", "star-level", Tone.Coins, 150).At(0, -160);
        return Node.OnCanvas("Bottom", 1080, 500).Pinned(0.5f, 0).At(0, 330).With(start, list);
    }

    private static Node TopLeft()
    {
        // The screen finds the buttons by their paths, so they sit straight on the menu's well.
        Node impact = IconButton("BtnImpact", "vibration", Tone.Quiet, 120);
        impact.IsActive = false;
        Node settingBg = Picture("well", 180, 470, "SettingBg").At(0, -340).With(
            IconButton("BtnSoundEffect", "sound", Tone.Quiet, 120).At(0, 144),
            IconButton("BtnSoundMusic", "music", Tone.Quiet, 120).At(0, 0),
            impact,
            IconButton("BtnPrivacy", "info", Tone.Quiet, 120).At(0, -144));
        settingBg.IsActive = false;
        Node setting = IconButton("BtnSetting", "gear", Tone.Quiet, 140).With(settingBg);
        return Node.OnCanvas("TopLeft", 200, 200).Pinned(0, 1).At(120, -130).With(setting, Debug());
    }

    private static Node Debug()
    {
        Node hint = Button("BtnHint", "FreeHint:off", Tone.Quiet, new Vector2(380, 110));
        hint.FindBelow("label")!.Name = "TextHint";
        Node group = Button("BtnSwitchAB", "Group:a", Tone.Quiet, new Vector2(380, 110));
        group.FindBelow("label")!.Name = "TextGroup";
        Node debugBg = Picture("popup", 440, 560, "DebugBg").At(220, -320).With(
            Button("BtnUnlock", "Unlock all", Tone.Go, new Vector2(380, 110)).At(0, 190),
            Button("BtnClear", "Clear save", Tone.Stop, new Vector2(380, 110)).At(0, 64),
            hint.At(0, -64),
            group.At(0, -190));
        debugBg.IsActive = false;
        Node root = Node.OnCanvas("DebugRoot", 200, 200).With(IconButton("BtnDebug", "menu", Tone.Quiet, 110), debugBg);
        return Node.OnCanvas("DebugLayout", 200, 200).At(0, -760).With(root);
    }
}
