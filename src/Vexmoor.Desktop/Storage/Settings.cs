namespace Vexmoor.Desktop;

/// <summary>When the consent pages are shown.</summary>
public enum ConsentMode
{
    /// <summary>In the European Economic Area and the United Kingdom, by the system's region.</summary>
    Auto,
    Ask,
    Given,
}

/// <summary>A partner named on the consent pages: one that receives analytics, or one that shows advertisements.</summary>
public sealed record Partner(string Name, Uri PrivacyUrl, bool IsAdvertising = false);

/// <summary>A key for a partner's service. It shows as a placeholder wherever it is printed, logs included.</summary>
public sealed record Secret(string Value)
{
    public const string Shown = "(hidden)";

    public override string ToString() => Shown;

    /// <summary>The text with the key blotted out wherever it stands, as a key pasted into the wrong place would.</summary>
    public string BlotOut(string text) => text.Replace(Value, Shown, StringComparison.Ordinal);
}

/// <summary>
/// What settings.json may set, every part optional. Out of the box no host is set, so nothing leaves the machine.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static readonly HashSet<string> ConsentRegions =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU",
        "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "IS", "LI", "NO", "GB",
    ];

    /// <summary>Null to follow the system.</summary>
    public SpokenLanguage? Language { get; init; }

    public NetworkMode Network { get; init; } = NetworkMode.Auto;

    public ConsentMode Consent { get; init; } = ConsentMode.Auto;

    public bool Interstitials { get; init; }

    /// <summary>The shooting levels alone, behind a title screen, with no home screen.</summary>
    public bool Standalone { get; init; }

    /// <summary>Scheme and host only, as are the others.</summary>
    public Uri? PartnerEventsHost { get; init; }

    public Uri? PartnerInstallHost { get; init; }

    public string? PartnerAppId { get; init; }

    public Secret? PartnerAppKey { get; init; }

    public Secret? AttributionKey { get; init; }

    public Uri? PrivacyUrl { get; init; }

    public Uri? PrivacyUrlChinese { get; init; }

    public Uri? StoreUrl { get; init; }

    public IReadOnlyList<Partner> Partners { get; init; } = [];

    /// <summary>Whether the consent pages are shown to a player in that region (a two-letter code).</summary>
    public bool AsksConsent(string region) => Consent switch
    {
        ConsentMode.Ask => true,
        ConsentMode.Given => false,
        _ => ConsentRegions.Contains(region.ToUpperInvariant()),
    };

    /// <summary>What the command line says wins over the file.</summary>
    public Settings With(LaunchOptions options) => this with
    {
        Language = options.Language ?? Language,
        Network = options.Network ?? Network,
    };
}
