using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Meta;

/// <summary>
/// The row of the task lists: a picture, a name over its goal, a bar of the way there, and at the right the reward
/// that a tap claims, or the stamp of a claimed one. The game fills a copy for each task.
/// </summary>
internal static class ItemLayout
{
    private const float Width = 860;
    private const float Height = 200;

    public static Node Row()
    {
        Node bg = Picture("row", Width, Height, "bg").Spread();
        bg.Add<Button>().Travel = 0;
        bg.With(
            Icon("arrow-up", 130, "icon").Pinned(0, 0.5f).At(90, 0),
            Ink("Name", 44, 420, "name").FromLeft().Pinned(0, 0.5f).At(176, 58),
            Ink("Goal", 34, 420, "target").Coloured(Palette.PaperNote).FromLeft().Pinned(0, 0.5f).At(176, 6),
            Progress().Pinned(0, 0.5f).At(176 + 200, -54),
            Reward().Pinned(1, 0.5f).At(-130, 0),
            Claimed().Pinned(1, 0.5f).At(-130, 0).Hidden());
        return Node.OnCanvas("item", Width, Height).With(bg);
    }

    private static Node Progress()
    {
        Node bar = Picture("bar-track", 400, 50, "progress");
        Node fill = Picture("bar-fill", 400, 50, "progressmask").Spread();
        fill.Require<Image>().Fill = 0;
        return bar.With(fill, Label("0/0", 34, 360, "progressvalue").At(0, 1));
    }

    /// <summary>A green face with the coin or the diamond and the amount; it greys out until the goal is reached.</summary>
    private static Node Reward()
    {
        Node face = Picture("button-go", 220, 120, "getreward");
        face.Add<Button>();
        face.Add<Pulse>().Scale = 1.05f;
        Node amount = Theme.Row(
            Icon("coin", 60, "goldicon").Hidden(),
            Icon("diamond", 60, "diamondicon").Hidden(),
            Label("0", 44, 130, "cost").Hugging(130));
        amount.Require<Stack>().Spacing = 8;
        return face.With(amount.At(0, ButtonArt.FaceRise));
    }

    private static Node Claimed()
    {
        Node stamp = Node.OnCanvas("hasbuy", 220, 120);
        stamp.With(
            Icon("tick", 76, "gou").At(0, 20),
            Ink("@1179", 36, 220, "label").Aligned(0.5f).At(0, -36));
        return stamp;
    }
}
