namespace Vexmoor.Game;

/// <summary>Each time the title screen opens, the player's level stands behind it, still.</summary>
public sealed class LoginUISceneControl : UIControl
{
    /// <summary>The terrain textures of the level files, loaded at the first opening and kept.</summary>
    public TerrainTextureConfig? TERRAIN_TEXTURE_CONFIG { get; private set; }

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        TERRAIN_TEXTURE_CONFIG ??= TerrainTextureConfig.Load();
        int level = Math.Min(GameData.GetMaxPlayableLevel(), LevelTemplate.Dic().Count);
        Journal.Info("关卡ID" + Invariant.Text(level));
        LevelBackdrop.Show(level, TERRAIN_TEXTURE_CONFIG);
    }
}

/// <summary>
/// A level's objects placed as a picture, in its chapter's scenery: the gunners dressed without health bars or aim lines, and known to no level
/// flow, so nothing runs, while the camera makes the title's end move. It stays until a level run clears the stage.
/// </summary>
public static class LevelBackdrop
{
    /// <summary>Where the title's end move settles: high above the allies, the whole field between logo and buttons.</summary>
    public static readonly Vector3 CameraEnd = new(0, 21f, -21f);
    public static readonly Vector3 CameraEndAngles = new(42, 0, 0);

    public static void Show(int level, TerrainTextureConfig? config)
    {
        GamePlayModule.GetGamePlayManager()?.ClearScene();
        ClearNow(LevelStage.Root);
        GameSceneControl.OpenLevel();
        LevelStage.ResetCamera();
        LevelStage.Dress(MainUIIntroView.ChapterOf(level));
        if (LevelFiles.Read(LevelFiles.PathOf(level), config).Value is not { } data)
            return;

        LevelGround.Make(data.terrain, LevelStage.Root, config!);
        foreach ((Node placed, LevelObject record) in LevelPlacing.Place(data, LevelStage.Root))
        {
            if (placed.Get<Gunner>() is { } gunner)
            {
                gunner.Init(showHpBar: false);
                gunner.RemoveDebugAimLines();
            }

            LevelPlacing.Tint(placed, record);
        }

        PlayCameraEnd();
    }

    /// <summary>
    /// The title's end move: from the level's own view the camera drifts up and back until the whole field reads under
    /// the logo. A won level's end move faces its winner instead; here nobody has won.
    /// </summary>
    private static void PlayCameraEnd(float seconds = 2.4f)
    {
        Node camera = LevelStage.Camera.Node;
        camera.MoveTo(CameraEnd, seconds).Eased(Ease.InOutSine);
        camera.TurnTo(CameraEndAngles, seconds).Eased(Ease.InOutSine);
    }

    /// <summary>At once, last first, so that the new picture never meets the old one.</summary>
    private static void ClearNow(Node root)
    {
        for (int i = root.Children.Count - 1; i >= 0; i--)
            root.Children[i].DestroyNow();
    }
}
