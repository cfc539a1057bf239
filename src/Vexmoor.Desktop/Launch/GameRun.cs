using System.Threading;
using System.Threading.Tasks;

namespace Vexmoor.Desktop;

/// <summary>
/// One start of the game on a data folder, with or without a window: the save, the settings, the log and the world
/// that runs on them. The window program and the scripted player both run the game through this.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly Stack<IDisposable> _opened;
    private bool _isClosed;
    private readonly SaveFile _save;
    private bool _isToldOfTheSave;
    private bool _isToldOfFailing;

    private GameRun(World world, RunParts parts)
    {
        World = world;
        (Folder, Settings, Notices, Log, _opened) = (parts.Folder, parts.Settings, parts.Notices, parts.Log, parts.Opened);
        _save = parts.Save;
    }

    public World World { get; }

    /// <summary>The data folder, as a full path.</summary>
    public string Folder { get; }

    /// <summary>settings.json as read at the start, the command line's choices laid over it.</summary>
    public Settings Settings { get; }

    /// <summary>What this start found that someone must be told: a save put right, a setting not understood.</summary>
    public IReadOnlyList<Notice> Notices { get; }

    public LogFile Log { get; }

    // The catalogue that a start began to make before it had a window, if it did.
    private static Task<Catalogue>? s_catalogue;

    /// <summary>
    /// What a start can do before it has a window, begun on threads of their own while the main thread waits on the
    /// display: the catalogue made, the solver rehearsed. <see cref="Start"/> waits for them.
    /// </summary>
    public static void Prepare()
    {
        s_catalogue ??= Task.Run(Content.GameContent.CreateCatalogue);
        Physics.BeginRehearsal();
    }

    /// <summary>
    /// Opens the data folder and starts the world on it, its first scene loading in the first frame. A folder that
    /// cannot be used ends in a <see cref="StartFailure"/>, with nothing in it changed.
    /// </summary>
    public static GameRun Start(LaunchOptions options, Func<Host, Host> equip)
    {
        string folder = DataFolder.Open(options.DataDir);
        var opened = new Stack<IDisposable>();
        try
        {
            opened.Push(Opening(folder, () => InstanceLock.Take(folder)));
            RunParts parts = Opening(folder, () => RunParts.Open(folder, options, opened));
            var host = new Host
            {
                Catalogue = TakeCatalogue(),
                Device = new DesktopDevice(folder, parts.Settings, parts.Log),
                Hardware = SystemHardware.Read(),
                Store = parts.Save,
                Http = parts.Http,
                Journal = parts.Log,
                Native = new DesktopNative(parts.Settings, parts.Log),

                // Measured from the real fonts, so that text is laid out alike with and without a window.
                Typeface = FontTypeface.Shared,

                // Makes its drawing context only when a camera is first photographed.
                Photographer = new OffscreenPhotographer(),
            };
            Host equipped = equip(host);

            // Only a game that is heard makes all its sounds ahead, first of all, since the loading screen starts
            // the tune; the headless runs make each when it is first played.
            if (equipped.Speakers is SdlSpeakers { IsOpen: true })
                _ = Content.Sounds.Clips.Prepare(host.Catalogue);
            Game.PlatformSettings.Current = ForTheGame(parts.Settings);
            Game.GamePlayConst.IsCompoundVersion = !parts.Settings.Standalone;
            _ = host.Catalogue.Prepare(Content.GameContent.ModelPaths(host.Catalogue));
            Physics.Rehearse();
            var world = new World(equipped);
            Game.Common.StorePage = parts.Settings.StoreUrl?.AbsoluteUri ?? "";
            Scene.Load(options.Scene ?? Content.GameContent.FirstScene);
            return new GameRun(world, parts);
        }
        catch (Exception exception)
        {
            opened.OfType<LogFile>().FirstOrDefault()?.Write(exception);
            Close(opened);
            throw;
        }
    }

    /// <summary>The catalogue begun before the window, once; a fresh one for any other start.</summary>
    private static Catalogue TakeCatalogue()
    {
        Task<Catalogue>? begun = Interlocked.Exchange(ref s_catalogue, null);
        return begun?.GetAwaiter().GetResult() ?? Content.GameContent.CreateCatalogue();
    }

    /// <summary>A file of the folder that cannot be opened, for a reason no part foresaw, is told in one sentence.</summary>
    private static T Opening<T>(string folder, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            throw new StartFailure(
                $"The game cannot open its files in the data folder {folder}: {exception.Message} " +
                "Let it read and write them, or choose another folder with --data-dir.", exception);
        }
    }

    public void Frame(float seconds)
    {
        World.RunFrame(seconds);
        TellThePlayer();
    }

    /// <summary>
    /// A save put right is told in a message that the player dismisses, once the game is there to show it; so is a
    /// save that keeps failing, once for each spell of failures.
    /// </summary>
    private void TellThePlayer()
    {
        if (Game.Loading.IsFirstLoading || Game.GameUIModule.Advance is null)
            return;

        if (!_isToldOfTheSave)
        {
            _isToldOfTheSave = true;
            foreach (Notice notice in Notices)
            {
                if (notice.Message is { } message)
                    Game.SaveNotice.Show(message);
            }
        }

        if (_save.IsFailing && !_isToldOfFailing)
            Game.SaveNotice.Show(new Game.SaveMessage(new Game.SaveMessage.Sentence(Game.SaveMessage.CannotSave)));
        _isToldOfFailing = _save.IsFailing;
    }

    /// <summary>
    /// Ends the game in good order, once, however many ways it is asked to: closing the window and the signals come
    /// here, and the game first puts down what its quit dialog would.
    /// </summary>
    public void Dispose()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        KeepTheBooks();
        World.Dispose();
        Log.Write(Severity.Info, "The game has ended.");
        Close(_opened);
    }

    private static Game.PlatformSettings ForTheGame(Settings settings) => new()
    {
        EventsHost = settings.PartnerEventsHost,
        InstallHost = settings.PartnerInstallHost,
        AppId = settings.PartnerAppId ?? "",
        AppKey = settings.PartnerAppKey?.Value ?? "",
        AttributionKey = settings.AttributionKey?.Value ?? "",
        PrivacyUrl = settings.PrivacyUrl?.AbsoluteUri ?? "",
        PrivacyUrlChinese = settings.PrivacyUrlChinese?.AbsoluteUri ?? "",
        Partners = [.. settings.Partners.Select(partner => new Game.PartnerLink(partner.Name, partner.PrivacyUrl.AbsoluteUri, partner.IsAdvertising))],
    };

    /// <summary>A failure here must not keep the save from being closed.</summary>
    private void KeepTheBooks()
    {
        try
        {
            Game.Quit.Bookkeeping();
        }
        catch (Exception exception)
        {
            Log.Write(exception);
        }
    }

    /// <summary>Last opened, first closed: the lock on the folder goes only when all else is shut.</summary>
    private static void Close(Stack<IDisposable> opened)
    {
        while (opened.TryPop(out IDisposable? part))
            part.Dispose();
    }
}
