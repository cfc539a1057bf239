namespace Vexmoor.Game;

/// <summary>
/// The texts of the consent pages, in English only. They share their keys with the screen texts but are other
/// texts, so they live in a table of their own. Whom the pages name comes from the settings: a build that reports
/// to nobody says so.
/// </summary>
public sealed class GDPRTemplate : Template<GDPRTemplate>, ITable<GDPRTemplate>
{
    public const string Nobody = "None";

    public required string text { get; init; }

    public static IEnumerable<GDPRTemplate> Rows()
    {
        PlatformSettings settings = PlatformSettings.Current;
        foreach ((string key, string text) in ConsentTexts.Fixed)
            yield return new GDPRTemplate { key = key, text = text };

        IReadOnlyList<PartnerLink> partners = settings.Partners;
        yield return new GDPRTemplate { key = "@1013", text = Names(partners.Where(partner => !partner.IsAdvertising)) };
        yield return new GDPRTemplate { key = "@1015", text = Names(partners.Where(partner => partner.IsAdvertising)) };

        // The game's own page first; the last partner's is the further link that the page adds under the list.
        string privacy = SettingReader.Language == SpokenLanguage.Chinese && settings.PrivacyUrlChinese.Length > 0
            ? settings.PrivacyUrlChinese
            : settings.PrivacyUrl;
        List<string> links = privacy.Length > 0 ? [Link(privacy)] : [];
        links.AddRange(partners.SkipLast(1).Select(partner => Link(partner.PrivacyUrl)));
        string list = links.Count > 0 ? string.Join("\n", links) : partners.Count > 0 ? "" : Nobody;
        yield return new GDPRTemplate { key = "@1017", text = list };
        yield return new GDPRTemplate { key = "@1025", text = partners.Count > 0 ? Link(partners[^1].PrivacyUrl) : Nobody };
    }

    /// <summary>Whether the text holds a link that can be tapped.</summary>
    public static bool IsLink(string text) => text.StartsWith("<a href=", StringComparison.Ordinal);

    private static string Names(IEnumerable<PartnerLink> partners) =>
        string.Join(", ", partners.Select(partner => partner.Name)) is { Length: > 0 } names ? names : Nobody;

    private static string Link(string address) => $"<a href={address}>{address}</a>";

    /// <summary>Has the next use build the rows again, from settings that have changed.</summary>
    internal static void Refresh() => Forget();
}
