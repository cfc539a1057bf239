using Vexmoor.Desktop;

if (CommandLine.Parse(args, Console.Out, Console.Error, out int exitCode) is not { } options)
    return exitCode;

HeapTrim.Relax();
SdlSpeakers? speakers = null;
try
{
    using GameWindow window = GameWindow.Open();
    using var shutdown = new Shutdown();
    using var renderer = new Renderer(window.Gl);
    var clock = new HeldClock();
    using GameRun run = GameRun.Start(options, host => host with
    {
        Clock = clock,
        Photographer = renderer.Solid,
        Speakers = speakers = new SdlSpeakers(host.Journal),
    });
    foreach (Notice notice in run.Notices.Where(notice => notice.Topic == NoticeTopic.Settings))
        Console.Error.WriteLine(notice.Text);

    new FrameLoop(window, run, renderer, clock, shutdown).Run();
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
finally
{
    // Silenced only once the game has ended, so that nothing it plays on the way out is cut off.
    speakers?.Dispose();
}

return 0;
