namespace Vexmoor.Game;

/// <summary>
/// A plain twin of the level flow for a tutorial level: one fixed level file, loaded in the frame it starts, turned
/// and fired through the same input, and ended one frame after a shot that kills an ally or the last enemy. There are
/// no shots to count, no stars, no saving and no result screen. The game's module makes it and nothing starts it.
/// </summary>
public sealed partial class TutorialManager : IDragTarget, IDisposable
{
    public const string LevelPath = "levels/level1.level";

    // One set of each for the whole program. They are emptied with the stage: a gunner of an earlier load that
    // stayed counted would keep a restarted tutorial from ever being won.
    private static readonly GunnerSets s_alive = new();

    private float _levelDuration;
    private bool _isRunning;
    private bool _shouldCheckComplete;
    private int _originalEnemyCount;
    private int _originalAllyCount;
    private InputController? _inputController;
    private LevelRun? _host;
    private int _run;

    /// <summary>A copy of the terrain textures, taken afresh at every start.</summary>
    public TerrainTextureConfig? TERRAIN_TEXTURE_CONFIG { get; private set; }

    public bool IsRunning => _isRunning;

    /// <summary>Nothing sets it: the twin checks no completion of its own.</summary>
    public bool ShouldCheckComplete => _shouldCheckComplete;

    public int OriginalEnemyCount => _originalEnemyCount;

    public int OriginalAllyCount => _originalAllyCount;

    public static IReadOnlyList<Gunner> AliveGunners => s_alive.Gunners;

    public static IReadOnlyList<Gunner> AliveAllies => s_alive.Allies;

    public static IReadOnlyList<Gunner> AliveEnemies => s_alive.Enemies;

    public void Init()
    {
        (_levelDuration, _shouldCheckComplete, _isRunning) = (0, false, true);
        TERRAIN_TEXTURE_CONFIG = TerrainTextureConfig.Load();
        ClearScene();
        LoadScene();
        InitInput();
    }

    /// <summary>The same level again; the terrain textures are those of the start.</summary>
    public void Reset()
    {
        LogModule.Debug("Reset Game");
        (_levelDuration, _shouldCheckComplete) = (0, false);
        ClearScene();
        LoadScene();
        InitInput();
    }

    public void Stop()
    {
        LogModule.Debug("Stop Game");
        (_shouldCheckComplete, _isRunning) = (false, false);
        ClearScene();
    }

    public void InitInput()
    {
        _inputController ??= new InputController(this);
        _inputController.Initializae();
    }

    /// <summary>Time counts only while the game is in front.</summary>
    public void Update()
    {
        if (!_isRunning)
            return;

        if (ApplicationScene.IsForeground)
            _levelDuration += Time.Delta;
        UpdateInput();
    }

    /// <summary>The input alone, with no time counted.</summary>
    public void UpdateInput()
    {
        if (_isRunning)
            _inputController?.UpdateInput();
    }

    public float GetLevelDuration() => _levelDuration;

    public IReadOnlyList<Gunner> GetGunners() => s_alive.Gunners;

    public void RecordGunnersRotation() => s_alive.RecordRotation();

    /// <summary>The turn is applied as it is given.</summary>
    public void RotateGunners(Vector3 dir) => s_alive.Rotate(dir);

    public void EndRotateGunners()
    {
    }

    /// <summary>Every gunner fires, as often as asked, in silence.</summary>
    public void OpenFire() => s_alive.Fire();

    public void CalculateResultAfterOpenFire() => _host.IfExists()?.Run(DelayCalculateResultAfterOpenFire());

    public void ShowHint()
    {
    }

    public void Dispose()
    {
    }
}
