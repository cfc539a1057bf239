namespace Vexmoor.Stage;

public enum Severity
{
    Info,
    Warning,
    Error,

    /// <summary>An exception escaped from a callback.</summary>
    Exception,
}

/// <summary>Where the lines of the <see cref="Journal"/> go.</summary>
public interface IJournal
{
    void Write(Severity severity, string message);
}

/// <summary>The stage's log.</summary>
public static class Journal
{
    /// <summary>While this is off, only exceptions are written.</summary>
    public static bool IsOn
    {
        get => World.Current.IsJournalOn;
        set => World.Current.IsJournalOn = value;
    }

    public static void Info(string message) => Write(Severity.Info, message);

    public static void Warning(string message) => Write(Severity.Warning, message);

    public static void Error(string message) => Write(Severity.Error, message);

    public static void Exception(Exception exception) => Write(Severity.Exception, exception.ToString());

    private static void Write(Severity severity, string message)
    {
        if (IsOn || severity == Severity.Exception)
            World.Current.Host.Journal?.Write(severity, message);
    }
}
