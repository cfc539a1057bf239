namespace Vexmoor.Game;

/// <summary>
/// One level run, from its start to its decided result: the counters, the gunners of each side, the shots against
/// the allowance, and the judgement. Everything a run starts waits on the run's own host, under "SceneRoot", so
/// that clearing the level ends it all.
/// </summary>
public sealed partial class GamePlayManager : IDragTarget, IDisposable
{
    private readonly GunnerSets _sides = new();

    private float _levelDuration;
    private bool _isRunning;
    private int _originalEnemyCount;
    private int _lastEnemyCount;
    private int _originalAllyCount;
    private int _lastAllyCount;
    private InputController? _inputController;
    private int _operationsCount;
    private EnumGameResult _result;
    private int _levelTemplateOperation;

    /// <summary>Raised at every start and restart: a routine of an older run finds it changed and does nothing.</summary>
    private int _run;

    private LevelRun? _host;

    /// <summary>Best stars saved before the latest judgement; the result screen reads it.</summary>
    public int LastStar { get; set; }

    /// <summary>Whether a crown was saved before the latest judgement.</summary>
    public bool IsCrown { get; set; }

    public int CurrentLevel { get; set; } = 1;

    /// <summary>The terrain textures that level files name, loaded at the first start and kept for every later one.</summary>
    public TerrainTextureConfig? TERRAIN_TEXTURE_CONFIG { get; private set; }

    public bool IsPlaying => _isRunning;

    public int OperationsCount => _operationsCount;

    public int Allowance => _levelTemplateOperation;

    public void Init()
    {
        _levelDuration = 0;
        _isRunning = true;
        _operationsCount = 0;
        _result = EnumGameResult.Undefined;
        LevelStage.ResetCamera();
        LevelStage.Dress(MainUIIntroView.ChapterOf(CurrentLevel));
        GameSceneControl.OpenLevel();
        _levelTemplateOperation = LevelTemplate.Tem(CurrentLevel)?.Operation ?? 4;
        TERRAIN_TEXTURE_CONFIG ??= TerrainTextureConfig.Load();
        PlayBackgroundMusic();
        BeginRun();
    }

    /// <summary>
    /// Plays the level again in place, the camera where it is. A skip resets to the next level, whose allowance
    /// it takes.
    /// </summary>
    public void Reset()
    {
        LogModule.Debug("Reset Game");
        PlayBackgroundMusic();
        _levelTemplateOperation = LevelTemplate.Tem(CurrentLevel)?.Operation ?? _levelTemplateOperation;
        _levelDuration = 0;
        _operationsCount = 0;
        _result = EnumGameResult.Undefined;
        BeginRun();
    }

    public void Stop()
    {
        LogModule.Debug("Stop Game");
        _isRunning = false;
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

    /// <summary>Every live gunner out of a cheer and back to standing.</summary>
    public void InitGunnersAnimation()
    {
        foreach (Gunner gunner in _sides.Gunners)
            gunner.IfExists()?.InitAnimation();
    }

    /// <summary>A level flow's hint is the restart that asked for it.</summary>
    public void ShowHint()
    {
    }

    public void SkipLevel() => Journal.Info("跳过关卡的逻辑");

    /// <summary>Destroys the level's objects, last first, with every routine and tween of the run.</summary>
    public void ClearScene()
    {
        _run++;
        Node root = LevelStage.Root;
        for (int i = root.Children.Count - 1; i >= 0; i--)
            root.Children[i].Destroy();
        _sides.Clear();
    }

    public IReadOnlyList<Gunner> GetGunners() => _sides.Gunners;

    public EnumGameResult GetGameResult() => _result;

    public float GetLevelDuration() => _levelDuration;

    public void Dispose()
    {
    }

    private void BeginRun()
    {
        ClearScene();
        _isDecided = false;
        _host = LevelRun.Open(LevelStage.Root, _run);
        _host.Run(LoadScene());
        _inputController ??= new InputController();
        _inputController.Initializae();
        _host.Run(TutorialHint());
    }

    private static IEnumerator<Wait> TutorialHint()
    {
        yield return Wait.Seconds(0.1f);
        LevelMessages.TutorialStep(1);
    }
}
