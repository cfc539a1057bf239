using Vexmoor.Desktop;

// First of all, so that a signal while the window opens and the game starts still ends it in good order.
using var shutdown = new Shutdown();
if (CommandLine.Parse(args, Console.Out, Console.Error, out int exitCode) is not { } options)
    return exitCode;

HeapTrim.Relax();
// While the window opens, which keeps the main thread waiting on the display.
GameRun.Prepare();
try
{
    using GameWindow window = GameWindow.Open();
    using var renderer = new Renderer(window.Gl);
    var clock = new HeldClock();
    SdlSpeakers? speakers = null;
    try
    {
        using GameRun run = GameRun.Start(options, host => host with
        {
            Clock = clock,
            Hardware = host.Hardware with { Graphics = renderer.Graphics },
            Photographer = renderer.Solid,
            Speakers = speakers = new SdlSpeakers(host.Journal),
        });
        foreach (Notice notice in run.Notices)
            Console.Error.WriteLine(notice.Text);

        new FrameLoop(window, run, renderer, clock, shutdown).Run();
    }
    finally
    {
        // After the game, so that nothing it plays on the way out is cut off; before the window, whose end
        // closes the sound system too.
        speakers?.Dispose();
    }
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

return 0;
