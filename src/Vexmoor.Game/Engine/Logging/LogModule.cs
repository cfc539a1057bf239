namespace Vexmoor.Game;

/// <summary>
/// The framework's one way to log. Assembled, it writes to the journal only; a line logged before the assembly or
/// after the disposal is dropped.
/// </summary>
public sealed class LogModule : Module
{
    private static LogModule? _instance;

    private EnumLogType _logType = EnumLogType.All;
    private FileLog? _fileLog;
    private ConsoleLog? _consoleLog;

    public LogModule()
        : base(ClassKey.GetType<LogModule>()) => _instance = this;

    public static void Debug(string log) => Route(log, static (writer, line) => writer.Debug(line));

    public static void Warning(string log) => Route(log, static (writer, line) => writer.Warning(line));

    public static void Error(string log) => Route(log, static (writer, line) => writer.Error(line));

    public static void Error(Exception? exception)
    {
        if (exception is not null)
            Error($"[{exception.Source}] : {exception.Message}\r\n{exception.StackTrace}");
    }

    public static void ConsoleDebug(string log)
    {
    }

    public static void ConsoleDebug(Exception exception)
    {
    }

    /// <summary>
    /// Also writes every line of the level and above into the file, which starts empty; a file that cannot be opened
    /// leaves the journal alone to take the lines.
    /// </summary>
    public static void OpenFile(string path, EnumLogLevel level)
    {
        if (_instance is not { } module)
            return;

        try
        {
            var file = new FileLog(level, path);
            module._fileLog?.Dispose();
            (module._fileLog, module._logType) = (file, EnumLogType.All);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Journal.Warning($"The log file {path} cannot be written: {exception.Message}");
        }
    }

    public override void OnAssemble(Node root)
    {
        base.OnAssemble(root);
        _logType = EnumLogType.Console;
        _consoleLog = new ConsoleLog(EnumLogLevel.Debug);
    }

    public override void Dispose()
    {
        _consoleLog?.Dispose();
        _fileLog?.Dispose();
        (_consoleLog, _fileLog) = (null, null);
        _logType = EnumLogType.All;
        _instance = null;
        base.Dispose();
    }

    private static void Route(string log, Action<ILog, string> write)
    {
        if (_instance is not { } module)
            return;

        if (module._logType is EnumLogType.File or EnumLogType.All && module._fileLog is { } file)
            write(file, log);
        if (module._logType is EnumLogType.Console or EnumLogType.All && module._consoleLog is { } console)
            write(console, log);
    }
}
