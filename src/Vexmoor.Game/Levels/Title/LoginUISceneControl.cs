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
/// A level's objects placed as a picture: the gunners dressed without health bars or aim lines, and known to no level
/// flow, so nothing runs, while the camera makes its end move. It stays until a level run clears the stage.
/// </summary>
public static class LevelBackdrop
{
    public static void Show(int level, TerrainTextureConfig? config)
    {
        GamePlayModule.GetGamePlayManager()?.ClearScene();
        ClearNow(LevelStage.Root);
        GameSceneControl.OpenLevel();
        LevelStage.ResetCamera();
        if (LevelFiles.Read(LevelFiles.PathOf(level), config).Value is not { } data)
            return;

        LevelGround.Make(data.terrain, LevelStage.Root, config!);
        Vector3? ally = null;
        foreach ((Node placed, LevelObject record) in LevelPlacing.Place(data, LevelStage.Root))
        {
            if (placed.Get<Gunner>() is { } gunner)
            {
                gunner.Init(showHpBar: false);
                gunner.RemoveDebugAimLines();
                if (gunner.IsFriendly())
                    ally ??= placed.Position;
            }

            LevelPlacing.Tint(placed, record);
        }

        // The camera ends as a won level's does, facing the first ally, who stands for the player, where he stands.
        LevelStage.PlayWinMove(winner: ally);
    }

    /// <summary>At once, last first, so that the new picture never meets the old one.</summary>
    private static void ClearNow(Node root)
    {
        for (int i = root.Children.Count - 1; i >= 0; i--)
            root.Children[i].DestroyNow();
    }
}
