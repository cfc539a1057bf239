using Vexmoor.Desktop;

namespace Vexmoor.Tools.Play.Child;

/// <summary>
/// Runs the game with no window inside the game process, frame by frame on the scenario's clock, and carries out the
/// steps that need it running.
/// </summary>
internal sealed partial class Stagehand : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly PlayClock _clock;
    private readonly PlayDevice _device;
    private readonly JournalWatch _journal;
    private readonly SoundWatch _sounds;
    private readonly Random _chance;
    private readonly ChildOptions _options;
    private readonly Census _census = new();
    private GameRun? _run;

    public Stagehand(ChildOptions options)
    {
        _options = options;
        _clock = new PlayClock(options.Start, options.Steady);
        _chance = new Random(options.ChanceSeed);
        PlayDevice? device = null;
        JournalWatch? journal = null;
        SoundWatch? sounds = null;
        var launch = new LaunchOptions { DataDir = options.DataDir, Language = options.Language, Scene = options.Scene };
        _run = GameRun.Start(launch, host => host with
        {
            Clock = _clock.Clock,
            Seed = options.Seed,
            Device = device = new PlayDevice(host.Device, LanguageOf(options), options.DataDir),
            Http = new SwitchedHttp(host.Http, device),
            Journal = journal = new JournalWatch(host.Journal),
            Speakers = sounds = new SoundWatch(host.Speakers),
        });
        (_device, _journal, _sounds) = (device!, journal!, sounds!);
        _device.IsOnline = options.Network;
        Frames(1);
    }

    /// <summary>The command line's language, else that of the settings, else the English of the machine it stands for.</summary>
    private static SpokenLanguage LanguageOf(ChildOptions options) =>
        options.Language ?? SettingsFile.Load(options.DataDir, []).Language ?? SpokenLanguage.English;

    /// <summary>The game asked to end, and has been ended as the window would end it.</summary>
    public bool HasEnded => _run is null;

    public DateTime Now => _clock.Next;

    public TimeSpan SinceBoot => _clock.NextSinceBoot;

    public List<string> Exceptions => _journal.Exceptions;

    private World World => _run?.World ?? throw new StepFailure("the game running", "it has ended");

    /// <summary>Ends the game as the window's close button does.</summary>
    public void Dispose()
    {
        _run?.Dispose();
        _run = null;
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count && _run is not null; i++)
        {
            _clock.Frame();
            _run.Frame(FrameSeconds);
            if (_run.World.IsQuitRequested)
                Dispose();
        }
    }

    internal void Wait(int frames) => Frames(frames);

    private void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    /// <summary>Runs frames until the input that was queued has all reached the game.</summary>
    private void Deliver()
    {
        do
            Frames(1);
        while (_run is not null && !World.Input.IsEmpty);
    }

    internal void Minimise(double seconds)
    {
        World.SetPaused(true);
        _clock.Pass(seconds);
        World.SetPaused(false);
        Frames(1);
    }
}

/// <summary>
/// How the game process was asked to start the game. The game plays on the scenario's seed at every start, so that
/// a level played the same way runs the same; the monkey's chance has a seed of its own for each start.
/// </summary>
internal sealed record ChildOptions(
    string DataDir, DateTime Start, SteadyTime Steady, int Seed, SpokenLanguage? Language, bool Network, string? Scene,
    string Out, int Width, int Height, int ChanceSeed);
