using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>
/// The gun list: a strip of every gun that snaps to the one in the middle, the chosen gun's facts over it and the
/// choose button under it; and the stage of the 3D preview, with the camera that sees only its layer.
/// </summary>
public static class GunListLayout
{
    private const float Entry = 300;

    public static void Register(Catalogue catalogue) => catalogue.AddLayout(Game.GunInfoListController.EntryURL, BuildEntry);

    /// <summary>The panel "GunInfoList", hidden until the preview is tapped.</summary>
    public static Node Panel()
    {
        Node strip = Row().Named("Content").Pinned(0, 0.5f);
        strip.RequireRect().Pivot = new Vector2(0, 0.5f);
        strip.Require<Stack>().Spacing = 10;
        Node viewport = Node.OnCanvas("GunViewport", 860, 360).With(strip);
        viewport.Add<Mask>();
        ScrollView scroll = viewport.Add<ScrollView>();
        (scroll.Content, scroll.Axis, scroll.HasInertia) = (strip, Axis.Horizontal, false);
        viewport.Add<Game.RectList>();

        Node choose = Button("choosebutton", "@1141", Tone.Go).Labelled("@1141");
        Node popup = HomePopups.Sheet("@1140", new Vector2(940, 1180), "GunInfoList", "GunInfoListGroup",
            Ink("@1091", 40, 860, "tipText").Aligned(0.5f).At(0, 430),
            Well("well", 880, 380, viewport).At(0, 170),
            Label("", 56, 800, "levelText").At(0, -80),
            Ink("", 50, 800, "nameText").Aligned(0.5f).At(0, -150),
            Ink("", 42, 800, "infoText").Aligned(0.5f).Coloured(Palette.PaperNote).At(0, -215),
            choose.At(0, -380));
        popup.FindBelow("close")?.Named("adButton");
        popup.Add<Game.GunInfoListController>();
        popup.IsActive = false;
        return popup;
    }

    /// <summary>The preview's stage, "ItemShow", and its camera, which draws layer 10 alone.</summary>
    public static Node Preview()
    {
        var stage = new Node("Preview");
        stage.Add<CanvasStage>();
        Node show = stage.AddChild(new Node("ItemShow"));
        show.Add<Game.ItemShow>();
        PreviewShot(show.Add<Animator>());
        Node eye = stage.AddChild(new Node("PreviewCamera"));
        eye.LocalPosition = new Vector3(0, 0.06f, -1.5f);
        Camera camera = eye.Add<Camera>();
        (camera.Layers, camera.IsOffscreen, camera.FieldOfView) = (1u << Game.Home.PreviewLayer, true, 30);
        camera.Light = Light.Day with { CastsShadows = false };
        return stage;
    }

    /// <summary>
    /// The preview's shot, played on the trigger: the gun kicks up and back, the flash shows for a moment, and it
    /// settles again.
    /// </summary>
    private static void PreviewShot(Animator animator)
    {
        const float Seconds = 0.7f;
        animator.States =
        [
            new Animation("Idle", 0),
            new Animation(
                "Shot",
                Seconds,
                new Track("", Channel.X, (0, 0), (0.06f, 0.08f, Ease.OutQuad), (Seconds, 0, Ease.OutBack)),
                new Track("", Channel.Roll, (0, 0), (0.06f, -12, Ease.OutQuad), (Seconds, 0, Ease.OutBack)))
            {
                Events = [(0.02f, nameof(Game.ItemShow.FireAni)), (0.12f, nameof(Game.ItemShow.Activefalse))],
                Next = "Idle",
            },
        ];
        animator.Transitions = [new Transition(Game.ItemShow.Restart, "Shot")];
    }

    private static Node BuildEntry()
    {
        Node entry = Node.OnCanvas("GunList", Entry, Entry * 0.6f);
        Image picture = entry.Add<Image>();
        picture.KeepsShape = true;
        Node lockMark = Icon("lock", 110, "Lock");
        lockMark.IsActive = false;
        return entry.With(lockMark);
    }
}
