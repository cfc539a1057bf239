using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Meta;

/// <summary>
/// The sign-in: six days in two rows of three and the seventh, the richest, across the bottom; under them the plain
/// claim and the doubled claim by video, or the word to come back tomorrow.
/// </summary>
public static class SignInLayout
{
    private static readonly Vector2 Size = new(980, 1400);
    private static readonly Vector2 DaySize = new(270, 330);

    public static void Register(Catalogue catalogue) => catalogue.AddLayout(MetaPopup.PrefabPath + SignIn.Name, Build);

    private static Node Build()
    {
        var days = new List<Node>();
        for (int i = 0; i < 6; i++)
            days.Add(Day(i + 1, DaySize).At((i % 3 - 1) * (DaySize.X + 26), 380 - i / 3 * (DaySize.Y + 26)));
        days.Add(Day(7, new Vector2(3 * DaySize.X + 52, 240)).At(0, -300));

        Node claim = Button("getreward", "@1133", Tone.Go, new Vector2(360, 140)).At(-200, -560);
        Node video = Button("video", "@1112", Tone.Video, new Vector2(400, 140), icon: "video").At(210, -560);
        video.FindBelow("icon")!.Named("shipin");
        video.FindBelow("label")!.Named("videoText");
        video.Add<Pulse>();
        Node tips = Ink("@1176", 46, 820, "tips").Aligned(0.5f).At(0, -540).Hidden();
        return MetaLayout.Popup(SignIn.Name, "@1175", Size, [.. days, claim, video, tips]).AllClicking();
    }

    /// <summary>Twinkles that rise over today's slot for as long as it waits to be claimed.</summary>
    private static Node Sparkles(Vector2 size)
    {
        Node node = Node.OnCanvas("OfflineReward_startflash", size.X, size.Y);
        node.Add<ParticleEmitter>().Recipe = new ParticleRecipe(Sprites.Get("twinkle"))
        {
            Rate = 5,
            Life = (0.7f, 1.3f),
            Scatter = new Vector3(size.X * 0.42f, size.Y * 0.42f, 0),
            Speed = (10, 40),
            Size = (22, 40),
            Spin = (-90, 90),
            FadeIn = 0.2f,
            FadeOut = 0.5f,
        };
        return node;
    }

    /// <summary>A day: its title, its diamonds, the gold ring of today and the shade and tick of a claimed day.</summary>
    private static Node Day(int day, Vector2 size)
    {
        bool isWide = size.X > size.Y;
        Node slot = Picture("inset", size.X, size.Y, $"day{day}");
        Vector2 iconAt = isWide ? new Vector2(-120, -16) : Vector2.Zero;
        Node icon = Icon(day == 7 ? "diamonds" : "diamond", isWide ? 150 : 130, "icon").At(iconAt.X, iconAt.Y);
        icon.With(Label("x0", 46, 200, "Text").At(isWide ? 190 : 0, isWide ? 0 : -96));
        Node shade = Picture("slot", size.X, size.Y, "mask").Hidden();
        shade.Require<Image>().Color = Color.White.WithAlpha(0.85f);
        // The tick lands on the diamonds, clear of the amount beside them in the wide slot.
        shade.With(Icon("tick", 110, "gou").At(iconAt.X, iconAt.Y));
        Node today = Picture("slot-hint", size.X + 20, size.Y + 20, "Button").Hidden();
        today.With(Sparkles(size));
        return slot.With(
            today,
            Ink("Day", 40, size.X - 30, "title").Aligned(0.5f).Pinned(0.5f, 1).At(0, -36),
            icon,
            shade);
    }
}
