using System.Diagnostics;
using Vexmoor.Desktop;
using static SDL.SDL3;

namespace Vexmoor.Tools;

/// <summary>One side of the benchmark, in its own process: a bare window, or the game in one.</summary>
internal static class Probe
{
    private const int Width = 540, Height = 960;
    private const int Frames = 240;

    /// <summary>Where no window can be opened, says why in one line instead of a stack.</summary>
    public static int Guarded(Func<int> probe)
    {
        try
        {
            return probe();
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    public static int Bare()
    {
        using GameWindow window = GameWindow.Open(Width, Height);
        window.SetVsync(false);
        window.Gl.ClearColor(0, 0, 0, 1);
        window.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        window.Swap();
        window.Gl.Finish();
        BenchCommand.Report("first_frame", SinceProcessStart());
        for (int i = 0; i < Frames; i++)
            EmptyFrame(window);
        BenchCommand.Report("peak_memory", Measures.PeakResidentBytes());
        return 0;
    }

    public static int Game()
    {
        string folder = Directory.CreateTempSubdirectory("vexmoor-bench-").FullName;
        try
        {
            FullGrid(folder);
            return Measure(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A save of a player who has given consent and finished the guide, which would otherwise wait on the home
    /// screen's start button, covering whatever is shown and taking its taps.
    /// </summary>
    internal static Play.Offstage PastTheGuide(string folder)
    {
        var seed = new Play.Offstage(folder);
        seed.Setting("consent", "given");
        seed.Save("IsGunFirstInit", "int", "1");
        seed.Save("HelpStep", "int", "4");
        return seed;
    }

    /// <summary>A save past the guide whose twelve cells are all open and all hold guns, each producing.</summary>
    private static void FullGrid(string folder)
    {
        Play.Offstage seed = PastTheGuide(folder);
        seed.Save("unlockGrid", "int", "12");
        seed.Save("maxgunkey", "text", "1012");
        seed.Save("Gunindexkey", "text", "1012");
        for (int cell = 0; cell < Vexmoor.Game.UserDataManager.CellCount; cell++)
            seed.Save(Vexmoor.Game.UserDataManager.CellKey(cell), "text", Vexmoor.Game.Invariant.Text(1001 + cell));
    }

    private static int Measure(string folder)
    {
        GameRun.Prepare();
        using GameWindow window = GameWindow.Open(Width, Height);
        window.SetVsync(false);
        using var renderer = new Renderer(window.Gl);
        var clock = new HeldClock();
        using var shutdown = new Shutdown();
        // The game's start and its frames include the sounds made and mixed for the speakers, as a real start
        // does; on a device that plays to nothing, so that the figures do not hang on the machine's sound card.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        using var speakers = new SdlSpeakers();
        using GameRun run = GameRun.Start(new LaunchOptions { DataDir = folder },
            host => host with { Clock = clock, Speakers = speakers });
        var loop = new FrameLoop(window, run, renderer, clock, shutdown);
        loop.Step(1 / 60f);
        window.Gl.Finish();
        BenchCommand.Report("first_frame", SinceProcessStart());

        // Past the loading cover to the home screen, so that the atlas is full and the code compiled before anything
        // is counted.
        for (int i = 0; i < 8 * 60; i++)
            loop.Step(1 / 60f);
        Vexmoor.Game.UserData.AddTimeSpeed();
        for (int i = 0; i < 60; i++)
            loop.Step(1 / 60f);

        var bytes = new long[Frames];
        var times = new double[Frames];
        var empty = new double[Frames];
        for (int i = 0; i < Frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            long before = GC.GetAllocatedBytesForCurrentThread();
            loop.Step(1 / 60f);
            window.Gl.Finish();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            times[i] = Stopwatch.GetElapsedTime(start).TotalSeconds;
            empty[i] = EmptyFrame(window);
        }

        BenchCommand.Report("frame", Measures.Median(times));
        BenchCommand.Report("empty_frame", Measures.Median(empty));
        BenchCommand.Report("idle_bytes", Measures.Median(bytes));
        BenchCommand.Report("peak_memory", Measures.PeakResidentBytes());
        BenchCommand.Report("minimised_cpu", Minimised(window, loop));
        return 0;
    }

    /// <summary>
    /// The share of a core used while minimised. Where no window manager minimises the window, the game is paused as
    /// the minimise would have done and the loop's minimised branch is measured all the same.
    /// </summary>
    private static double Minimised(GameWindow window, FrameLoop loop)
    {
        window.Minimise();
        for (int i = 0; i < 10 && !loop.Pump.IsMinimised; i++)
            loop.Idle();
        if (!loop.Pump.IsMinimised)
            loop.Minimised();

        using var self = Process.GetCurrentProcess();
        TimeSpan cpu = self.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < 3)
            loop.Idle();
        self.Refresh();
        return (self.TotalProcessorTime - cpu).TotalSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>A clear and a swap, finished by the GPU: the floor that frames are measured over.</summary>
    internal static double EmptyFrame(GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        window.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        window.Swap();
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }
}
