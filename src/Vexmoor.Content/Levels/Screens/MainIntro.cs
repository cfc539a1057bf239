using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// The chapter card: the chapter's backdrop over the whole screen, the player and the chapter's opponent sliding in
/// to face each other, and the chapter's number and name on a ribbon that drops from above.
/// </summary>
internal static class MainIntro
{
    public static Node Build()
    {
        // The two stand apart enough for the gold letters between them to touch neither.
        Node player = Portrait("player", ChapterArt.PlayerPath).At(-262, -280);
        Node npc = Portrait("npc", null).At(262, -110);
        Node versus = Label("VS", 120, 160, "versus").Coloured(Palette.Gold).At(0, -105);
        Node chapter = Node.OnCanvas("chapter", 1080, 900).With(player, npc, versus);
        chapter.Add<Animator>().States =
        [
            new Animation(
                "chapter",
                0.6f,
                new Track("player", Channel.X, (0, -900), (0.45f, -262, Ease.OutBack)),
                new Track("npc", Channel.X, (0, 900), (0.45f, 262, Ease.OutBack)),
                new Track("versus", Channel.Scale, (0, 0), (0.35f, 0), (0.6f, 1, Ease.OutBack))),
        ];

        Node ribbon = Picture("ribbon", 900, 190, "ribbon").At(0, -70);
        Node index = Label("Chapter 1", 64, 700, "textChapterIndex").At(0, 60);
        Node name = Label("", 76, 700, "textChapterName").At(0, -50);
        Node top = Node.OnCanvas("Top", 1000, 320).Pinned(0.5f, 0.75f).With(ribbon, index, name);

        Node intro = Node.OnCanvas("Intro").Spread().With(chapter, top);
        intro.Add<Image>().Color = Color.White;
        intro.RequireRect().TakesHits = true;
        intro.IsActive = false;
        return intro;
    }

    private static Node Portrait(string name, string? path)
    {
        Node node = Node.OnCanvas(name, 360, 432);
        Image image = node.Add<Image>();
        (image.KeepsShape, image.Sprite) = (true, path is null ? null : Assets.Load<Sprite>(path));
        return node;
    }
}
