using Vexmoor.Desktop;
using Vexmoor.Game;
using Vexmoor.Tools.Play;
using Vexmoor.Tools.Play.Child;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// One real game, with no window, on which a worker plays trial after trial: each trial restarts its level in
/// place through the game's own flow, so that only the first start pays for loading the game. Frames run on a
/// virtual clock as fast as the machine goes.
/// </summary>
internal sealed partial class ProvingGround : IDisposable
{
    /// <summary>As long as a scenario waits for the home screen before its first tap.</summary>
    private const double SettlingSeconds = 5;

    private readonly VirtualClock _clock = new(Offstage.FirstMorning);
    private readonly JournalWatch _journal;
    private readonly GameRun _run;
    private readonly string _folder;

    public ProvingGround(string assets)
    {
        _folder = Directory.CreateTempSubdirectory("vexmoor-prove-").FullName;
        var offstage = new Offstage(_folder);
        offstage.Setting("consent", "given");

        // Past the guide, whose cover over the home screen would take the level's taps as a popup's.
        offstage.Save("HelpStep", "int", "4");

        // A save whose first gun is already handed out keeps the gun chosen here in the hand.
        offstage.Save("IsGunFirstInit", "int", "1");
        offstage.Save("cellIndex1", "text", ChosenGun.First);
        offstage.Save("Gunindexkey", "text", ChosenGun.First);
        JournalWatch? journal = null;
        var launch = new LaunchOptions { DataDir = _folder, Language = SpokenLanguage.English };
        _run = GameRun.Start(launch, host => host with
        {
            Clock = _clock,
            Seed = 1,
            Http = null,
            Catalogue = GunShapes.Over(host.Catalogue),
            Device = new AssetsDevice(host.Device, assets),
            Journal = journal = new JournalWatch(host.Journal),
        });
        _journal = journal!;
        Seconds(SettlingSeconds);
    }

    /// <summary>A sixtieth or a thirtieth of a second: the physics keeps its own fixed step either way.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public World World => _run.World;

    /// <summary>The exceptions that the game logged since they were last taken.</summary>
    public List<string> TakeExceptions()
    {
        List<string> taken = [.. _journal.Exceptions];
        _journal.Exceptions.Clear();
        return taken;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            _run.Frame(FrameSeconds);
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    public void Dispose()
    {
        _run.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>The machine as it is, but for where the game finds its level files.</summary>
    private sealed class AssetsDevice(IDevice inner, string assets) : IDevice
    {
        public SpokenLanguage Language => SpokenLanguage.English;

        public string Region => inner.Region;

        public string Model => inner.Model;

        public string System => inner.System;

        public bool IsOnline => false;

        public string DataFolder => inner.DataFolder;

        public string StreamingFolder => assets;

        public void Open(Uri address) => inner.Open(address);
    }
}
