namespace Vexmoor.Game;

/// <summary>
/// The shooting levels' module, last of the game modules. Until the level flow is in, it keeps only the current
/// level and the result of the last run, and starting, restarting or stopping a level does nothing else.
/// </summary>
public sealed class GamePlayModule : Module
{
    private static int s_currentLevel = 1;

    public GamePlayModule()
        : base(ClassKey.GetType<GamePlayModule>())
    {
    }

    public static int CurrentLevel
    {
        get => s_currentLevel;
        set => s_currentLevel = Math.Max(1, value);
    }

    /// <summary>The manager of the level run; none until a level has been played.</summary>
    public static GamePlayManager? Manager { get; set; }

    /// <summary>How many times the running level was restarted, for the screens that follow restarts.</summary>
    public static int Restarts { get; private set; }

    public static void Start()
    {
    }

    public static void Stop()
    {
    }

    /// <summary>Restarts the running level and restores its screen.</summary>
    public static void Reset()
    {
        Restarts++;
        UIModule.GetUI<MainUI>()?.Reset();
    }

    public static float GetLevelDuration() => 0;
}

/// <summary>How a run of a level ended.</summary>
public enum EnumGameResult
{
    Undefined = 0,
    Failed = 1,
    Star1 = 2,
    Star2 = 3,
    Star3 = 4,
    Crown = 5,
}

/// <summary>One run of a level: what it was worth before the run, and how it ended.</summary>
public sealed class GamePlayManager
{
    public int CurrentLevel { get; set; } = 1;

    public int LastStar { get; set; }

    public bool IsCrown { get; set; }

    public EnumGameResult Result { get; set; }

    public EnumGameResult GetGameResult() => Result;
}
