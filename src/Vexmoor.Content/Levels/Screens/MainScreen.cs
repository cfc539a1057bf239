/*
 * Builds the overlay of a running level, which the catalogue gets through Build under MainUI's
 * URL. Top holds the buttons, the title, the bullets and two hidden notices, and Bottom holds the
 * tutorial with its two looping animations. The dark overlay comes after both so that it covers
 * them, and the chapter card comes last, above everything. Parts not wanted at the start are built
 * inactive.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// The overlay of a running level: the top bar of back, level title over its bullets, and restart; the tutorial hand
/// low down; the dark overlay after a restart; and the chapter card, which starts hidden.
/// </summary>
internal static class MainScreen
{
    /// <summary>
    /// Both bullet rows are built with this many slots. Eight take 8 x 64 + 7 x 6 = 554 across,
    /// well within the 1080 bar.
    /// </summary>
    public const int BulletSlots = 8;
    private const float BulletSize = 64;

    public static void Register(Catalogue catalogue) => catalogue.AddLayout(MainUI.URL, Build);

    private static Node Build()
    {
        Node black = Node.OnCanvas("Black").Spread();
        (black.Add<Image>().Sprite, black.IsActive) = (Sprite.White, false);
        return Node.OnCanvas("Main").Spread().With(Top(), Bottom(), black, MainIntro.Build());
    }

    private static Node Top()
    {
        Node skip = Button("BtnSkip", "Skip", Tone.Video, new Vector2(220, 100)).At(0, -200);
        skip.IsActive = false;
        Node over = Label("Out of shots!", 72, 800, "over").At(0, -420);
        // The empty path animates the label itself, growing it from nothing and slightly past full
        // size before it settles.
        over.Add<Animator>().States = [new Animation("over", 0.5f, new Track("", Channel.Scale, (0, 0), (0.5f, 1, Ease.OutBack)))];
        over.IsActive = false;
        return Node.OnCanvas("Top", 1080, 260).Pinned(0.5f, 1).At(0, -150).With(
            IconButton("BtnBack", "back", Tone.Quiet, 140).Pinned(0, 0.5f).At(110, 0),
            IconButton("BtnReset", "restart", Tone.Quiet, 140).Pinned(1, 0.5f).At(-110, 0),
            Label("Level 1", 76, 600, "textLevel").At(0, 40),
            Bullets("BulletsShade", Palette.Ink.WithAlpha(0.35f)),
            Bullets("BulletsRoot", Color.White),
            skip,
            over);
    }

    private static Node Bullets(string name, Color colour)
    {
        var slots = new Node[BulletSlots];
        for (int i = 0; i < BulletSlots; i++)
        {
            // Slots are named bullet1 to bullet8 in both rows. The shade row lies under the white
            // one at the same place, so a bullet hidden in front leaves its dark shape behind.
            slots[i] = Icon("bullet", BulletSize, "bullet" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            slots[i].Require<Image>().Color = colour;
        }

        Node row = Row(slots).Named(name).At(0, -50);
        row.Require<Stack>().Spacing = 6;
        return row;
    }

    private static Node Bottom()
    {
        Node hand = Icon("hand", 180, "hand").At(0, -40);
        Node teach = Node.OnCanvas("teach", 800, 360).With(
            hand,
            Label("", 60, 800, "text1").At(0, 130),
            Label("", 60, 800, "text2").At(0, 130));
        // Each animation also sets the channel that the other one moves, scale 1 or X 0, so a
        // switch midway leaves no stray size or offset. It also shows one text and hides the
        // other, since both occupy the same spot: teach1 shows text2, and teach2 shows text1. Each
        // loop ends on its starting value, so it repeats without a jump.
        teach.Add<Animator>().States =
        [
            // Until a line meets a gunner the hand slides to aim; once one does, it taps to fire.
            new Animation("teach1", 1.6f, new Track("hand", Channel.X, (0, -220), (0.8f, 220), (1.6f, -220)), new Track("hand", Channel.Scale, (0, 1)), Shown("text1", false), Shown("text2", true)) { Loops = true },
            new Animation("teach2", 1, new Track("hand", Channel.Scale, (0, 1), (0.5f, 0.8f), (1, 1)), new Track("hand", Channel.X, (0, 0)), Shown("text1", true), Shown("text2", false)) { Loops = true },
        ];
        teach.IsActive = false;
        return Node.OnCanvas("Bottom", 1080, 500).Pinned(0.5f, 0).At(0, 420).With(teach);
    }

    /// <summary>
    /// A single key at time 0 sets the state, 1 for shown and 0 for hidden, and no later key
    /// changes it.
    /// </summary>
    private static Track Shown(string path, bool shown) => new(path, Channel.Active, (0, shown ? 1 : 0));
}
