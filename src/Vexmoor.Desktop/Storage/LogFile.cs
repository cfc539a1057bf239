namespace Vexmoor.Desktop;

/// <summary>The game's log, under logs/ in the data folder.</summary>
public sealed class LogFile : IJournal, IDisposable
{
    private readonly StreamWriter _writer;

    private LogFile(StreamWriter writer) => _writer = writer;

    public static LogFile Open(string folder)
    {
        string logs = Path.Join(folder, "logs");
        Directory.CreateDirectory(logs);
        return new LogFile(new StreamWriter(Path.Join(logs, "game.log"), append: true) { AutoFlush = true });
    }

    public void Write(Severity severity, string message) => _writer.WriteLine($"{severity}: {message}");

    public void Dispose() => _writer.Dispose();
}
