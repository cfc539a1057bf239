namespace Vexmoor.Desktop;

/// <summary>
/// One start of the game on a data folder, with or without a window: the save, the settings, the log and the world
/// that runs on them. The window program and the scripted player both run the game through this.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly SaveFile _save;
    private readonly LogFile _log;
    private readonly InstanceLock _lock;
    private bool _isClosed;

    private GameRun(World world, SaveFile save, LogFile log, InstanceLock instanceLock)
    {
        (World, _save, _log, _lock) = (world, save, log, instanceLock);
    }

    public World World { get; }

    /// <summary>Opens the data folder and starts the world on it, its first scene loading in the first frame.</summary>
    public static GameRun Start(LaunchOptions options, Func<Host, Host> equip)
    {
        string folder = DataFolder.Resolve(options.DataDir);
        InstanceLock instanceLock = InstanceLock.Take(folder);
        LogFile log = LogFile.Open(folder);
        SaveFile save = SaveFile.Open(folder, log);
        var host = new Host { Catalogue = Content.GameContent.CreateCatalogue(), Store = save, Journal = log };
        var world = new World(equip(host));
        Scene.Load(options.Scene ?? Content.GameContent.FirstScene);
        return new GameRun(world, save, log, instanceLock);
    }

    public void Frame(float seconds) => World.RunFrame(seconds);

    /// <summary>Ends the game in good order, once, however many ways it is asked to.</summary>
    public void Dispose()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        World.Dispose();
        _save.Dispose();
        _log.Dispose();
        _lock.Dispose();
    }
}
