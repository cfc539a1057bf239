namespace Vexmoor.Game;

/// <summary>
/// The shooting levels' module, last of the game modules. Until the level flow is in, it has no level manager: the
/// current level reads 1, and starting or stopping a level does nothing.
/// </summary>
public sealed class GamePlayModule : Module
{
    public GamePlayModule()
        : base(ClassKey.GetType<GamePlayModule>())
    {
    }

    /// <summary>With no level manager to hold it, a level that is set is not kept.</summary>
    public static int CurrentLevel
    {
        get => 1;
        set { }
    }

    public static void Start()
    {
    }

    public static void Stop()
    {
    }
}
