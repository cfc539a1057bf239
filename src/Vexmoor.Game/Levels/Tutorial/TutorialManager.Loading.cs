namespace Vexmoor.Game;

// The tutorial's one level, read and placed in the frame that asks for it.
public sealed partial class TutorialManager
{
    /// <summary>At once, last first. The sets go with their gunners, as the level flow's do.</summary>
    public void ClearScene()
    {
        _run++;
        Node root = LevelStage.Root;
        for (int i = root.Children.Count - 1; i >= 0; i--)
            root.Children[i].DestroyNow();
        _sides.Clear();
    }

    public void LoadScene()
    {
        _host = LevelRun.Open(LevelStage.Root, _run);
        if (LevelFiles.Read(LevelPath).Value is { } data)
        {
            LevelGround.Make(data.terrain, LevelStage.Root);
            foreach ((Node placed, LevelObject record) in LevelPlacing.Place(data, LevelStage.Root))
            {
                // Dressed as the editor dresses them, so that they have guns to fire.
                if (placed.Get<Gunner>() is { } gunner)
                {
                    gunner.Init(showHpBar: false);
                    _sides.Add(gunner);
                }

                LevelPlacing.Tint(placed, record);
            }
        }

        (_originalEnemyCount, _originalAllyCount) = (_sides.Enemies.Count, _sides.Allies.Count);
        RecordGunnersRotation();
    }
}
