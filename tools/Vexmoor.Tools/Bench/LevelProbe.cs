using System.Diagnostics;
using Vexmoor.Desktop;
using Vexmoor.Game;
using Vexmoor.Tools.Play;
using Vexmoor.Tools.Play.Child;

namespace Vexmoor.Tools;

/// <summary>
/// The level side of the benchmark, in its own process: every level loaded once through the home screen's start,
/// then the busiest level played by its stored solution while it blows up.
/// </summary>
internal static class LevelProbe
{
    private const int Width = 540, Height = 960;
    private const int MostLoadingFrames = 30, BlastFrames = 150;

    // The best gun, so that every line that lands kills and the blast frames carry the most ragdolls.
    private const string Gun = "1050";

    private static readonly Vector2 FieldPoint = new(Canvas.Width / 2, Canvas.Height * 0.4f);

    public static int Run()
    {
        string folder = Directory.CreateTempSubdirectory("vexmoor-bench-").FullName;
        try
        {
            Offstage seed = Probe.PastTheGuide(folder);
            seed.Save(UserDataManager.CellKey(1), "text", Gun);
            seed.Save("Gunindexkey", "text", Gun);
            seed.Save(GameData.KEY_MAXPLAYABLELEVEL, "int", "1");
            return Measure(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int Measure(string folder)
    {
        using GameWindow window = GameWindow.Open(Width, Height);
        window.SetVsync(false);
        using var renderer = new Renderer(window.Gl);
        var clock = new HeldClock();
        using var shutdown = new Shutdown();
        using GameRun run = GameRun.Start(new LaunchOptions { DataDir = folder }, host => host with
        {
            Clock = clock,
            // Levels from the fourth on load only online; the benchmark measures them whatever the machine's network.
            Device = new PlayDevice(host.Device, SpokenLanguage.English, folder),
        });
        var loop = new FrameLoop(window, run, renderer, clock, shutdown);
        Frames(loop, window, 8 * 60);

        int[] levels = [.. Enumerable.Range(1, LevelTemplate.Lis().Count).Where(level => LevelFiles.Read(level).Value is not null)];
        // The first level pays for what any level does once: the code compiled, the shared models and pictures made.
        Load(loop, window, levels[0]);
        double slowestLoad = levels.Skip(1).Select(level => Load(loop, window, level)).DefaultIfEmpty(0).Max();
        BenchCommand.Report("level_load", slowestLoad / (1 / 60.0));

        int busiest = levels.MaxBy(level => LevelFiles.Read(level).Value!.objects.Count);
        Start(busiest);
        Frames(loop, window, 5 * 60);
        var empty = new double[BlastFrames];
        for (int i = 0; i < empty.Length; i++)
            empty[i] = Probe.EmptyFrame(window);

        Solve(loop, window, run.World, busiest);
        if (GamePlayModule.GetGamePlayManager()?.OperationsCount is not > 0)
            throw new InvalidOperationException($"Level {busiest}'s solution fired no volley.");
        var times = new double[BlastFrames];
        var logic = new double[BlastFrames];
        for (int i = 0; i < BlastFrames; i++)
        {
            times[i] = Frame(loop, window);
            logic[i] = loop.LastLogic.TotalSeconds;
        }

        BenchCommand.Report("busiest_level", busiest);
        BenchCommand.Report("frame_level", Measures.Median(times) / Measures.Median(empty));
        BenchCommand.Report("logic_share", logic.Average() / (1 / 60.0));
        return 0;
    }

    /// <summary>
    /// The slowest of the frames that load the level: from the start button's press through the frame that places its
    /// gunners and first draws them, and one more for what that frame set going. The frames of play that follow are
    /// the blast's to measure.
    /// </summary>
    private static double Load(FrameLoop loop, GameWindow window, int level)
    {
        Start(level);
        double slowest = 0;
        for (int i = 0; i < MostLoadingFrames && !HasPlaced(); i++)
            slowest = Math.Max(slowest, Frame(loop, window));

        if (!HasPlaced())
            throw new InvalidOperationException($"Level {level} placed no gunner in {MostLoadingFrames} frames.");
        slowest = Math.Max(slowest, Frame(loop, window));
        API.BackToHome();
        Frames(loop, window, 60);
        return slowest;
    }

    private static bool HasPlaced() => GamePlayModule.GetGamePlayManager()?.GetGunners().Count > 0;

    private static void Start(int level)
    {
        // Written straight into the save, which the game only ever raises: the start button plays the level saved.
        DataHelp.SetInt(GameData.KEY_MAXPLAYABLELEVEL, level);
        HomeButtonEvent.StartGame();
        if (GamePlayModule.CurrentLevel != level)
            throw new InvalidOperationException($"Level {level} did not start.");
    }

    /// <summary>The level's stored way to win, by the finger: a drag for each turn and a tap for each volley.</summary>
    private static void Solve(FrameLoop loop, GameWindow window, World world, int level)
    {
        string solution = StreamingAssets.Read(LevelFiles.PathOf(level)) is { } file
            && Bundle.Open(file)?.ReadText(LevelFiles.TextAsset) is { } text
            ? LevelText.ReadMeta(text, withIcon: false).Value?.Find(LevelSource.Solution) ?? "fire"
            : "fire";
        string[] words = solution.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] == "turn")
            {
                float dx = int.Parse(words[++i], Written.Culture) * InputController.SnapAngle * Canvas.Width / InputController.Speed;
                Press(loop, window, world, FieldPoint, FieldPoint + new Vector2(dx, 0));
            }
            else if (words[i] == "fire")
            {
                Press(loop, window, world, FieldPoint, FieldPoint);
            }
            else if (words[i] == "wait")
            {
                Frames(loop, window, (int)(double.Parse(words[++i], Written.Culture) * 60));
            }
        }
    }

    /// <summary>A press, a move in twelve frames when it goes anywhere, and a release.</summary>
    private static void Press(FrameLoop loop, GameWindow window, World world, Vector2 from, Vector2 to)
    {
        world.Input.Press(from);
        Frame(loop, window);
        for (int i = 1; i <= 12 && from != to; i++)
        {
            world.Input.Move(Vector2.Lerp(from, to, i / 12f));
            Frame(loop, window);
        }

        world.Input.Release(to);
        Frame(loop, window);
    }

    private static void Frames(FrameLoop loop, GameWindow window, int count)
    {
        for (int i = 0; i < count; i++)
            Frame(loop, window);
    }

    private static double Frame(FrameLoop loop, GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        loop.Step(1 / 60f);
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
