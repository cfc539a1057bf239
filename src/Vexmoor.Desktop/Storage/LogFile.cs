using System.Globalization;

namespace Vexmoor.Desktop;

/// <summary>
/// The game's log: a file a day under logs/ in the data folder, the last few days kept. Texts that were declared
/// secret are blotted out of every line before it is written. A folder that cannot be written leaves the game
/// without a log, never without the game.
/// </summary>
public sealed class LogFile : IJournal, IDisposable
{
    private const int DaysKept = 10;

    private readonly string _folder;
    private readonly IClock _clock;
    private readonly List<string> _secrets = [];
    private readonly System.Threading.Lock _gate = new();
    private StreamWriter? _writer;
    private DateOnly _day;

    private LogFile(string folder, IClock clock) => (_folder, _clock) = (folder, clock);

    /// <summary>Why there is no log file, when there is none; said once, at the start.</summary>
    public string? Trouble { get; private set; }

    public static LogFile Open(string dataFolder, IClock? clock = null)
    {
        string folder = Path.Join(dataFolder, "logs");
        var log = new LogFile(folder, clock ?? new SystemClock());
        try
        {
            Directory.CreateDirectory(folder);
            log.WriterFor(DateOnly.FromDateTime(log._clock.Now));
            log.Prune();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Trouble = $"The game cannot write its log in {folder} ({exception.Message}), so it runs without one.";
        }

        return log;
    }

    /// <summary>Keeps the text out of the log from now on.</summary>
    public void Hide(string secret)
    {
        lock (_gate)
        {
            if (secret.Length > 0)
                _secrets.Add(secret);
        }
    }

    public void Write(Severity severity, string message)
    {
        lock (_gate)
        {
            foreach (string secret in _secrets)
                message = message.Replace(secret, Secret.Shown, StringComparison.Ordinal);

            DateTime now = _clock.Now;
            if (Trouble is not null)
                return;

            try
            {
                WriterFor(DateOnly.FromDateTime(now)).WriteLine(
                    string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss} {severity} {message}"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not also end the game; the log simply has a gap.
            }
        }
    }

    public void Write(Exception exception) => Write(Severity.Exception, exception.ToString());

    public void Dispose()
    {
        lock (_gate)
            _writer?.Dispose();
    }

    private StreamWriter WriterFor(DateOnly day)
    {
        if (_writer is null || day != _day)
        {
            _writer?.Dispose();
            string name = day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + ".log";
            _writer = new StreamWriter(Path.Join(_folder, name), append: true) { AutoFlush = true };
            _day = day;
        }

        return _writer;
    }

    private void Prune()
    {
        // Names sort by date, so the oldest come first.
        string[] days = [.. Directory.GetFiles(_folder, "????-??-??.log").Order(StringComparer.Ordinal)];
        foreach (string old in days.SkipLast(DaysKept))
            File.Delete(old);
    }
}
