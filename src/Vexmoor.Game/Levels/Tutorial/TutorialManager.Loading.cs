namespace Vexmoor.Game;

// The tutorial's one level, read and placed in the frame that asks for it.
public sealed partial class TutorialManager
{
    /// <summary>At once, last first; the sets go with their gunners, as the level flow's do.</summary>
    public void ClearScene()
    {
        _run++;
        Node root = LevelStage.Root;
        for (int i = root.Children.Count - 1; i >= 0; i--)
            root.Children[i].DestroyNow();
        s_alive.Clear();
    }

    /// <summary>
    /// The gunners are sorted by side as they stand in the template, not dressed: they carry no guns of the chosen
    /// one, no health and no health bar. A level that cannot be read leaves the stage empty.
    /// </summary>
    public void LoadScene()
    {
        _host = LevelRun.Open(LevelStage.Root, _run);
        if (LevelFiles.Read(LevelPath, TERRAIN_TEXTURE_CONFIG).Value is { } data)
        {
            LevelGround.Make(data.terrain, LevelStage.Root, TERRAIN_TEXTURE_CONFIG!);
            foreach ((Node placed, LevelObject record) in LevelPlacing.Place(data, LevelStage.Root))
            {
                if (placed.Get<Gunner>() is { } gunner)
                    s_alive.Add(gunner);
                LevelPlacing.Tint(placed, record);
            }
        }

        (_originalEnemyCount, _originalAllyCount) = (s_alive.Enemies.Count, s_alive.Allies.Count);
        RecordGunnersRotation();
    }
}
