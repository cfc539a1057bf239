using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Meta;

/// <summary>The settings: a row for each of the music, the sound and vibration with its switch, and the privacy page.</summary>
public static class SettingsLayout
{
    private static readonly Vector2 Size = new(920, 1000);

    public static void Register(Catalogue catalogue) =>
        catalogue.AddLayout(MetaPopup.PrefabPath + VoiceSetting.Name, Build);

    private static Node Build()
    {
        Node rows = Column(
            Line("Music", "music", "OpenMusicButton"),
            Line("Voice", "sound", "OpenvoiceButton"),
            Line("Shake", "vibration", "OpenshakeButton"));
        Node privacy = Button("PrivateButton", "@1184", Tone.Quiet, new Vector2(560, 130), icon: "shield");
        Node popup = MetaLayout.Popup(VoiceSetting.Name, "@1131", Size, rows.At(0, 110), privacy.At(0, -350)).AllClicking();
        popup.FindBelow("close")!.Named("returnButton");
        return popup;
    }

    /// <summary>An icon, the name of the switch, and the switch: a button that shows its on or its off face.</summary>
    private static Node Line(string stem, string icon, string button)
    {
        // The button itself is only the place that takes the click; its two faces are what shows.
        Node faces = Node.OnCanvas(button, 170, 90);
        faces.Add<Image>().Color = Color.Clear;
        faces.Add<Button>();
        faces.With(
            Picture("switch-off", 170, 90, stem + "OffImage").Spread().Hidden(),
            Picture("switch-on", 170, 90, stem + "OpenImage").Spread());
        Node row = ListRow(stem + "Row", icon, "", faces, width: 800);
        row.FindBelow("label")!.Named(stem + "Image");
        return row;
    }
}
