namespace Vexmoor.Game;

/// <summary>
/// A partner of this build, as the consent pages name it, with its privacy page: one that receives analytics, or one
/// that shows advertisements.
/// </summary>
public sealed record PartnerLink(string Name, string PrivacyUrl, bool IsAdvertising = false);

/// <summary>
/// What the program's settings say about the partners: where events go, the keys they are signed with, and whom
/// the consent pages name. The program sets it once at the start; out of the box nothing is set and nothing is sent.
/// </summary>
public sealed record PlatformSettings
{
    private static PlatformSettings s_current = new();

    public static PlatformSettings Current
    {
        get => s_current;
        set
        {
            s_current = value;
            GDPRTemplate.Refresh();
        }
    }

    /// <summary>Scheme and host of the partner's event service, or null when events stay on the machine.</summary>
    public Uri? EventsHost { get; init; }

    /// <summary>Scheme and host of the partner's install report, or null when it is not made.</summary>
    public Uri? InstallHost { get; init; }

    public string AppId { get; init; } = "";

    /// <summary>Signs the partner's requests. Never written anywhere, logs included.</summary>
    public string AppKey { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";

    public string PrivacyUrlChinese { get; init; } = "";

    public IReadOnlyList<PartnerLink> Partners { get; init; } = [];

    /// <summary>Leaves the keys out, so that printing the settings can never put one in a log.</summary>
    public override string ToString() =>
        $"{nameof(PlatformSettings)} {{ EventsHost = {EventsHost}, InstallHost = {InstallHost}, AppId = {AppId} }}";
}
