using Vexmoor.Desktop;

// Until the window is in place, a start runs the first frames with no window and stops.
using var run = GameRun.Start(new LaunchOptions { DataDir = args.FirstOrDefault() }, host => host);
for (int frame = 0; frame < 3; frame++)
    run.Frame(1 / 60f);
return 0;
