using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

/// <summary>
/// A process that saves as fast as it can until it is killed. Save number n sets `n`, a text and a real that tell n,
/// and one of sixteen slots, so a reader can tell whether every save came through whole.
/// </summary>
public static class SaveWriter
{
    public const int Slots = 16;

    public static int Run(string folder)
    {
        using LogFile log = LogFile.Open(folder);
        using SaveFile save = SaveFile.Open(folder, log);
        int n = save.Load().GetValueOrDefault("n") as int? ?? 0;
        var random = new Random(n);
        while (true)
        {
            n++;
            var changes = new Dictionary<string, object?>
            {
                ["n"] = n,
                ["text"] = Text(n, random.Next(0, 2000)),
                ["real"] = n * 0.5f,
                [$"slot{n % Slots}"] = n,
            };
            if (!save.Commit(changes))
                return 1;

            // Said only once the save has returned: what the parent has heard must all be there after the kill.
            Console.Out.WriteLine(n);
        }
    }

    public static string Text(int n, int padding) => $"save {n} ".PadRight(padding + 10, '~');
}
