using System.Text;

namespace Vexmoor.Game;

/// <summary>A writer's threshold: it writes lines of its own level and above.</summary>
public enum EnumLogLevel
{
    Debug = 0,
    Warning = 1,
    Error = 2,
    UnLog = 3,
}

/// <summary>Where the log module sends its lines.</summary>
public enum EnumLogType
{
    File = 0,
    Console = 1,
    All = 2,
}

/// <summary>A log writer.</summary>
public interface ILog : IDisposable
{
    void Debug(string log);

    void Warning(string log);

    void Error(string log);
}

/// <summary>Hands each line to the stage's journal, coloured by its level, as an ordinary line.</summary>
public sealed class ConsoleLog(EnumLogLevel logLevel) : ILog
{
    private EnumLogLevel _logLevel = logLevel;

    public void Debug(string log) => Write(EnumLogLevel.Debug, "#FFFFFFFF", log);

    public void Warning(string log) => Write(EnumLogLevel.Warning, "#FFFF00FF", log);

    public void Error(string log) => Write(EnumLogLevel.Error, "#FF0000FF", log);

    public void Dispose() => _logLevel = EnumLogLevel.Debug;

    private void Write(EnumLogLevel level, string colour, string log)
    {
        if (_logLevel <= level)
            Journal.Info($"<color={colour}>{log}</color>");
    }
}

/// <summary>Writes its file afresh each run, "Game.log" in the working folder unless told, flushing every line.</summary>
public sealed class FileLog : ILog
{
    public const string FILE_NAME = "Game.log";

    private EnumLogLevel _logLevel;
    private FileStream? _fileStream;

    public FileLog(EnumLogLevel logLevel, string path = FILE_NAME)
    {
        _logLevel = logLevel;
        _fileStream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        _fileStream.SetLength(0);
        _fileStream.Flush();
    }

    public void Debug(string log) => Write(EnumLogLevel.Debug, log);

    public void Warning(string log) => Write(EnumLogLevel.Warning, log);

    public void Error(string log) => Write(EnumLogLevel.Error, log);

    public void Dispose()
    {
        _fileStream?.Flush();
        _fileStream?.Dispose();
        _fileStream = null;
        _logLevel = EnumLogLevel.Debug;
    }

    private void Write(EnumLogLevel level, string log)
    {
        if (_fileStream is null || _logLevel > level)
            return;

        _fileStream.Write(Encoding.UTF8.GetBytes(log + "\r\n"));
        _fileStream.Flush();
    }
}
