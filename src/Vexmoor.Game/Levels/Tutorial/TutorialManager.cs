namespace Vexmoor.Game;

/// <summary>
/// A plain twin of the level flow for a tutorial level: one fixed level file, loaded in the frame it starts, turned
/// and fired through the same input, and ended one frame after a shot that kills an ally or the last enemy. There are
/// no shots to count, no stars, no saving and no result screen. The game's module makes it and nothing starts it.
/// </summary>
public sealed partial class TutorialManager : IDragTarget, IDisposable
{
    public const string LevelPath = "levels/level1.level";

    private readonly GunnerSets _sides = new();
    private float _levelDuration;
    private bool _isRunning;
    private int _originalEnemyCount;
    private int _originalAllyCount;
    private InputController? _inputController;
    private LevelRun? _host;
    private int _run;

    public bool IsRunning => _isRunning;

    public int OriginalEnemyCount => _originalEnemyCount;

    public int OriginalAllyCount => _originalAllyCount;

    public void Init()
    {
        _levelDuration = 0;
        _isRunning = true;
        ClearScene();
        LoadScene();
        InitInput();
    }

    public void Reset()
    {
        LogModule.Debug("Reset Game");
        _levelDuration = 0;
        ClearScene();
        LoadScene();
        InitInput();
    }

    public void Stop()
    {
        LogModule.Debug("Stop Game");
        _isRunning = false;
        ClearScene();
    }

    public void InitInput()
    {
        _inputController ??= new InputController(this);
        _inputController.Initializae();
    }

    public void Update()
    {
        if (!_isRunning)
            return;

        if (World.Current.HasFocus)
            _levelDuration += Time.Delta;
        UpdateInput();
    }

    /// <summary>The input alone, with no time counted.</summary>
    public void UpdateInput() => _inputController?.UpdateInput();

    public float GetLevelDuration() => _levelDuration;

    public IReadOnlyList<Gunner> GetGunners() => _sides.Gunners;

    public void RecordGunnersRotation() => _sides.RecordRotation();

    /// <summary>The turn is applied as it is given.</summary>
    public void RotateGunners(Vector3 dir) => _sides.Rotate(dir);

    public void EndRotateGunners()
    {
    }

    /// <summary>Every gunner fires, as often as asked, in silence.</summary>
    public void OpenFire() => _sides.Fire();

    public void CalculateResultAfterOpenFire() => _host.IfExists()?.Run(DelayCalculateResultAfterOpenFire(_run));

    public void ShowHint()
    {
    }

    public void Dispose()
    {
    }
}
