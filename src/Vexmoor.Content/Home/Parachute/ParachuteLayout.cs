using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The parachute gift's popup and the banner that tells of a prize; nodes of the home layout.</summary>
public static class ParachuteLayout
{
    private static readonly Vector2 ButtonSize = new(360, 150);

    public static Node Popup()
    {
        Node price = Row(Icon("diamond", 70, "diamondicon"), Label("3", 56, 100, "costvalue").Hugging(100));
        Node cost = Face("costbutton", Tone.Diamonds).With(price.At(0, ButtonArt.FaceRise));
        Node free = Button("freebutton", "@1136", Tone.Video, ButtonSize, "video").Labelled("@1136");
        Node popup = HomePopups.Sheet("@1135", new Vector2(920, 900), "dropAwardView", "dropAwardViewGroup",
            Inset("bg", 780, 400, Picture("rays", 700, 700, "rays").Sized(760, 380), Icon("gift", 260, "pic").At(0, 10))
                .At(0, 160),
            Ink("@1100", 50, 780, "dropInfoText").Aligned(0.5f).At(0, -110),
            Row(cost, free).At(0, -290));
        popup.FindBelow("close")?.Named("returnMain");
        popup.IsActive = false;
        return popup;
    }

    /// <summary>
    /// The prize's icon and name on a ribbon, which shows for a moment over the chosen gun's stand: narrow and low
    /// enough to leave the side buttons, their names and the start button in sight, also as it pops in past its size.
    /// </summary>
    public static Node Banner()
    {
        Node banner = Ribbon("", 620).Sized(620, 136).Named("turntableaward");
        banner.FindBelow("label")?.Named("turntableawardText").Spread(new Insets(150, 16, 78, 44));
        banner.With(Icon("gift", 120, "turntableawardImage").Pinned(0, 0.5f).At(30, 20));
        banner.IsActive = false;
        return banner;
    }

    private static Node Face(string name, Tone tone)
    {
        Node button = Picture("button-" + Palette.NameOf(tone), ButtonSize.X, ButtonSize.Y, name);
        button.Add<Button>();
        return button;
    }
}
