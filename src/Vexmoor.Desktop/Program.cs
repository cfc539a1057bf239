using Vexmoor.Desktop;

LaunchOptions? options = Arguments.Parse(args, out string problem);
if (options is null)
{
    Console.Error.WriteLine(problem.Length > 0 ? problem + Environment.NewLine + Arguments.Usage : Arguments.Usage);
    return problem.Length > 0 ? 2 : 0;
}

HeapTrim.Relax();
GameWindow window;
try
{
    window = GameWindow.Open();
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

using (window)
using (var shutdown = new Shutdown())
using (var renderer = new Renderer(window.Gl))
{
    var clock = new HeldClock();
    using GameRun run = GameRun.Start(options, host => host with { Clock = clock, Typeface = FontTypeface.Shared });
    new FrameLoop(window, run, renderer, clock, shutdown).Run();
}

return 0;
