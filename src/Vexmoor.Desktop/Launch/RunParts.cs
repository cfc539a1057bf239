using System.Reflection;

namespace Vexmoor.Desktop;

/// <summary>What a start opens in the data folder before the world can run: log, settings and save.</summary>
internal sealed record RunParts(
    string Folder, LogFile Log, Settings Settings, SaveFile Save, IHttpTransport? Http, IReadOnlyList<Notice> Notices,
    Stack<IDisposable> Opened)
{
    /// <summary>Each part goes onto <paramref name="opened"/> as soon as it is open, to be closed if a later one fails.</summary>
    public static RunParts Open(string folder, LaunchOptions options, Stack<IDisposable> opened)
    {
        LogFile log = LogFile.Open(folder);
        opened.Push(log);
        string version = Assembly.GetExecutingAssembly().GetName().Version?.ToString(3) ?? "";
        log.Write(Severity.Info, $"Vexmoor 3D {version} starts on {folder}.");

        var notices = new List<Notice>();
        if (log.Trouble is { } trouble)
            notices.Add(new Notice(NoticeTopic.Folder, trouble));
        Settings settings = SettingsFile.Load(folder, notices).With(options);
        foreach (Secret? key in (Secret?[])[settings.PartnerAppKey, settings.AttributionKey])
        {
            if (key is not null)
                log.Hide(key.Value);
        }

        SaveFile save = SaveFile.Open(folder, log);
        opened.Push(save);
        notices.AddRange(save.Notices);
        foreach (Notice notice in notices)
            log.Write(Severity.Warning, notice.Text);

        WebTransport? http = settings.Network == NetworkMode.Off ? null : new WebTransport();
        if (http is not null)
            opened.Push(http);

        return new RunParts(folder, log, settings, save, http, notices, opened);
    }
}
