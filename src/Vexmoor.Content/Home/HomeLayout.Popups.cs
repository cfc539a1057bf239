using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

internal static partial class HomeLayout
{
    /// <summary>The menu button at the upper left, and the column of buttons that it opens.</summary>
    private static Node SidePanel()
    {
        Node panel = Node.OnCanvas("listpenel").Spread();
        // Dimmed as under a popup, so that the menu reads as above the grid it opens over.
        Node shade = Node.OnCanvas("bg_black").Spread();
        shade.Add<Image>().Sprite = Sprite.White;
        (shade.Require<Image>().Color, shade.IsActive) = (Palette.Ink.WithAlpha(0.72f), false);
        shade.Add<Button>();
        Node column = Column(
            IconButton("sighButton", "calendar", Tone.Quiet, 150, "@1130").With(Dot("sighImage").Pinned(1, 1).At(-12, -12)),
            IconButton("taskButton", "tasks", Tone.Quiet, 150, "@1118").With(Dot("taskImage").Pinned(1, 1).At(-12, -12)),
            IconButton("setButton", "gear", Tone.Quiet, 150, "@1131")).Named("ButtonList");
        column.Require<Stack>().Spacing = 70;
        Node list = IconButton("list", "menu", Tone.Quiet, 150).At(-432, 671).With(Dot("listImage").Pinned(1, 1).At(-12, -12));
        // Just off the left edge, below the levels button and its caption; the menu button slides it in by its own
        // width, which is twice the menu button's distance from that edge, so that it comes to rest in the menu
        // button's column rather than against the edge.
        column.RequireRect().Size = column.RequireRect().Size with { X = 2 * (Canvas.Size.X / 2 + list.RequireRect().Position.X) };
        column.Pinned(0, 0.5f).At(0, 20).RequireRect().Pivot = new Vector2(1, 0.5f);
        column.IsActive = false;
        foreach (Node caption in panel.Descendants().Concat(column.Descendants()).Where(n => n.Name == "caption").ToList())
            caption.Name = caption.Get<Label>()!.Text;
        foreach (string dot in new[] { "listImage", "sighImage", "taskImage" })
            (list.FindBelow(dot) ?? column.FindBelow(dot))!.IsActive = false;
        return panel.With(shade, column, list);
    }

    private static Node Popups() => Node.OnCanvas("popups").Spread().With(
        LevelPopups.LevelUp(),
        LevelPopups.NewGun(),
        ParachuteLayout.Popup(),
        View("recycleView", "@1137",
            GunPicture("recycleImage").At(0, 150),
            Label("", 36, 760, "recycletipsText").At(0, 30),
            Label("", 44, 760, "recyclenameText").At(0, -30),
            Label("", 36, 760, "recycleInfo").At(0, -80),
            Row(Button("recyclereturnMain", "@1168", Tone.Quiet, new Vector2(300, 130)),
                Button("ensurebutton", "@1138", Tone.Stop, new Vector2(300, 130))).At(0, -220)),
        View("gunfreeupView", "@1139",
            Label("", 40, 760, "gunfreeuptipText").At(0, 230),
            GunPicture("lowGunImage").At(-220, 90), Icon("forward", 90, "jiantou").At(0, 90), GunPicture("upGunImage").At(220, 90),
            Label("", 38, 330, "gunfreelownameText").At(-220, -20), Label("", 34, 330, "gunfreelowinfoText").At(-220, -70),
            Label("", 38, 330, "gunfreeupnameText").At(220, -20), Label("", 34, 330, "gunfreeupinfoText").At(220, -70),
            Row(Button("noupGunButton", "@1133", Tone.Quiet, ButtonSize with { X = 300 }),
                Button("upGunbutton", "@1139", Tone.Video, ButtonSize with { X = 500 }, "video")).At(0, -220)));

    /// <summary>A dimmed screen that stops touches behind it, with the paper panel that pops in on it.</summary>
    private static Node View(string name, string title, params Node[] content)
    {
        Node view = Node.OnCanvas(name).Spread();
        view.Add<Image>().Sprite = Sprite.White;
        view.Require<Image>().Color = Palette.Ink.WithAlpha(0.72f);
        view.RequireRect().TakesHits = true;
        Node panel = Picture("popup", 920, 720, name + "Group");
        panel.With(content);
        panel.With(Ribbon(title, 760).Pinned(0.5f, 1).At(0, 6));
        panel.Find("title")!.Children[0].Name = title;
        foreach (Node label in panel.Descendants().Where(n => n.Get<Label>() is { Color.R: 1 } && n.Get<Control>() is null && n.GetAbove<Control>() is null && n.Parent?.Name != "title"))
            (label.Require<Label>().Color, label.Require<Label>().Outline) = (Palette.Ink, 0);
        view.IsActive = false;
        return view.With(panel);
    }

    private static Node GunPicture(string name)
    {
        Node picture = Node.OnCanvas(name, 320, 160);
        picture.Add<Image>().KeepsShape = true;
        return picture;
    }

    internal static Node Hide(this Node node)
    {
        node.IsActive = false;
        return node;
    }
}
