namespace Vexmoor.Game;

// The loading routine: one frame after the start, the level file's objects are placed under "SceneRoot".
public sealed partial class GamePlayManager
{
    public const string LoadFailedTip = "@1005";

    public IEnumerator<Wait> LoadScene()
    {
        yield return Wait.Frame;

        Decoded<LevelData> read = LevelFiles.Read(LevelFiles.PathOf(CurrentLevel), TERRAIN_TEXTURE_CONFIG);
        if (read.Value is not { } data)
        {
            GiveUp();
            yield break;
        }

        LevelGround.Make(data.terrain, LevelStage.Root, TERRAIN_TEXTURE_CONFIG!);
        foreach ((Node placed, LevelObject record) in LevelPlacing.Place(data, LevelStage.Root))
        {
            if (placed.Get<Gunner>() is { } gunner)
            {
                gunner.Init(showHpBar: true);
                _sides.Add(gunner);
            }

            LevelPlacing.Tint(placed, record);
        }

        _originalEnemyCount = _lastEnemyCount = _sides.Enemies.Count;
        _originalAllyCount = _lastAllyCount = _sides.Allies.Count;
        if (_originalEnemyCount == 0)
        {
            Journal.Error($"Level {Invariant.Text(CurrentLevel)} has no enemy to beat.");
            GiveUp();
            yield break;
        }

        RecordGunnersRotation();
    }

    /// <summary>
    /// A level that cannot be played is neither judged nor paid: the player is told, and taken home.
    /// </summary>
    private void GiveUp()
    {
        _isRunning = false;
        _isDecided = true;
        GameUIModule.Advance?.Tips.CommonTips(Common.GetString(LoadFailedTip));
        API.BackToHome();
    }
}
