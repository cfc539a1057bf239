namespace Vexmoor.Game;

/// <summary>The structure of the framework's screens: the names their parts look for, in plain dress.</summary>
public static class FrameworkLayouts
{
    /// <summary>Above everything while the scene starts, taking every touch.</summary>
    public const int LoadingSorting = ScreenSorting.Toasts + 10;

    /// <summary>"Root" holding "CommonBg" and "Text", in the top middle of its layer.</summary>
    public static Node Tips()
    {
        Node tips = GameScenes.Stretched("Tips");
        Node root = tips.AddChild(Node.OnCanvas("Root", 900, 120));

        // The toast opens at its anchors and slides up from there, so they place it.
        ScreenRect rect = root.RequireRect();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.8f);
        Node background = root.AddChild(GameScenes.Stretched("CommonBg"));
        Image image = background.Add<Image>();
        (image.Sprite, image.Color) = (Sprite.White, Color.Black.WithAlpha(0.7f));
        Label label = root.AddChild(GameScenes.Stretched("Text")).Add<Label>();
        (label.Size, label.LeastSize) = (48, 32);
        return tips;
    }

    /// <summary>A label over the whole screen.</summary>
    public static Node Log()
    {
        Node log = GameScenes.Stretched("Log");
        Label label = log.Add<Label>();
        (label.Size, label.Alignment, label.Wraps) = (28, new Vector2(0, 1), true);
        return log;
    }

    /// <summary>A backdrop with the caption and the percentage.</summary>
    public static Node LoadingCover()
    {
        Node cover = GameScenes.Stretched("Loading");
        cover.Add(new Sorting { Layer = LoadingSorting });
        Image backdrop = cover.Add<Image>();
        (backdrop.Sprite, backdrop.Color) = (Sprite.White, Color.Hex(0x2b2260));
        cover.RequireRect().TakesHits = true;

        Node caption = cover.AddChild(Node.OnCanvas("Caption", 900, 90));
        caption.LocalPosition = new Vector3(0, -620, 0);
        Node percent = cover.AddChild(Node.OnCanvas("Percent", 400, 80));
        percent.LocalPosition = new Vector3(0, -720, 0);

        Loading loading = cover.Add<Loading>();
        (loading.Loadtext, loading.Valuetext) = (caption.Add<Label>(), percent.Add<Label>());
        return cover;
    }
}
