namespace Vexmoor.Game;

/// <summary>
/// The 3D side of the game scene that the levels play on: "SceneRoot", which holds every object of the running
/// level, the level camera with its light, and a speaker. Made on first use and kept for the whole scene.
/// </summary>
public static class LevelStage
{
    public const string RootName = "SceneRoot";
    public const string CameraName = "LevelCamera";

    public const string SceneryName = "Scenery";

    /// <summary>The last chapter: every level past it looks like it.</summary>
    public const int LastChapter = 15;

    /// <summary>Where the camera watches the field from: behind and above the allies.</summary>
    public static readonly Vector3 CameraHome = new(0, 15.5f, -15.5f);
    public static readonly Vector3 CameraAngles = new(40, 0, 0);

    /// <summary>
    /// Low in front of the winner at (0, 0, -6.04), who turns to face it, and far enough back to hold him whole, head to
    /// feet, in the band between the home top bar and the result popup, which stands in the lower part of the screen.
    /// </summary>
    public static readonly Vector3 CameraWin = new(0, 3.5f, -18.3f);
    public static readonly Vector3 CameraWinAngles = new(25.5f, 0, 0);

    private static Node? s_stage;

    public static Node Root => Ensure().Require(RootName);

    public static Camera Camera => Ensure().Require<Camera>(CameraName);

    public static SoundSource? Speaker => Ensure().Get<SoundSource>();

    /// <summary>The stage's node, made when the scene has none.</summary>
    public static Node Ensure()
    {
        if (s_stage.Exists() && s_stage.IsShown)
            return s_stage;

        s_stage = Scene.Find("LevelStage") ?? Scene.Add(Build());
        return s_stage;
    }

    /// <summary>The layout of the scenery that frames the field in a chapter, with its light.</summary>
    public static string SceneryPath(int chapter) => "Levels/Scenery/Chapter" + Invariant.Text(chapter);

    /// <summary>The chapter's scenery round the field, and its light on the camera; nothing changes when it stands.</summary>
    public static void Dress(int chapter) => Dress(Ensure(), chapter);

    /// <summary>The camera back where a level starts.</summary>
    public static void ResetCamera()
    {
        Node camera = Camera.Node;
        Tween.StopAll(camera);
        camera.Position = CameraHome;
        camera.LocalAngles = CameraAngles;
    }

    /// <summary>The win move: the camera comes down in front of the winner, to hold him whole above the result paper.</summary>
    public static void PlayWinMove(float seconds = 1.2f)
    {
        Node camera = Camera.Node;
        camera.MoveTo(CameraWin, seconds).Eased(Ease.InOutSine);
        camera.TurnTo(CameraWinAngles, seconds).Eased(Ease.InOutSine);
    }

    private static Node Build()
    {
        var stage = new Node("LevelStage");
        stage.Add<SoundSource>();
        stage.AddChild(new Node(RootName));
        Node camera = stage.AddChild(new Node(CameraName) { Position = CameraHome, LocalAngles = CameraAngles });
        Camera lens = camera.Add<Camera>();
        lens.FieldOfView = 50;
        lens.Near = 0.5f;
        lens.Far = 120;
        lens.Layers = ~(1u << EnumCameraLayer.UI_LAYER);
        Dress(stage, Math.Clamp(MainUIIntroView.ChapterOf(GamePlayModule.CurrentLevel), 1, LastChapter));
        return stage;
    }

    private static void Dress(Node stage, int chapter)
    {
        chapter = Math.Clamp(chapter, 1, LastChapter);
        Node? shown = stage.Find(SceneryName);
        if (shown?.Get<StageLook>() is { } look && look.Chapter == chapter)
            return;

        // At once, so that two chapters' scenery never stand together for the rest of the frame.
        shown?.DestroyNow();
        Camera lens = stage.Require<Camera>(CameraName);
        if (Assets.Load<Layout>(SceneryPath(chapter))?.Create(stage) is not { } scenery)
        {
            (lens.Light, lens.Background) = (Light.Day, Color.Hex(0xf3d9a4));
            return;
        }

        scenery.Name = SceneryName;
        StageLook? own = scenery.Get<StageLook>();
        (lens.Light, lens.Background) = (own?.Light ?? Light.Day, own?.Sky ?? Color.Hex(0xf3d9a4));
    }
}
