/*
 * Turns one named JSON value into a changed copy of the settings. Apply picks the reader that
 * suits the setting's name; the reader checks the value's JSON kind and content, then returns it
 * typed. Whatever a reader refuses ends in a SettingException whose text is ready to be shown,
 * built by Bad except where the value must stay out of it. Calls share only the read-only word
 * tables, so settings may be applied in any order, and a repeated name takes its last value.
 */
using System.Text.Json;

namespace Vexmoor.Desktop;

/// <summary>How each setting in settings.json is read.</summary>
internal static class SettingValues
{
    /// <summary>
    /// The tables' order is also the order in which OneOf lists the accepted words in its error.
    /// </summary>
    private static readonly (string, SpokenLanguage)[] Languages =
        [("english", SpokenLanguage.English), ("chinese", SpokenLanguage.Chinese)];

    private static readonly (string, NetworkMode)[] Networks =
        [("auto", NetworkMode.Auto), ("on", NetworkMode.On), ("off", NetworkMode.Off)];

    private static readonly (string, ConsentMode)[] Consents =
        [("auto", ConsentMode.Auto), ("ask", ConsentMode.Ask), ("given", ConsentMode.Given)];

    /// <summary>
    /// These words must equal the raw JSON text of the two literals, since OneOf compares them with
    /// GetRawText.
    /// </summary>
    private static readonly (string, bool)[] Switches = [("true", true), ("false", false)];

    /// <summary>
    /// Names match exactly, case included, so "Network" counts as unknown. The reader runs before
    /// the copy is made: when it throws, the caller still holds the settings it passed in,
    /// unchanged.
    /// </summary>
    public static Settings Apply(Settings settings, string name, JsonElement value) => name switch
    {
        "language" => settings with { Language = OneOf(name, value, Languages) },
        "network" => settings with { Network = OneOf(name, value, Networks) },
        "consent" => settings with { Consent = OneOf(name, value, Consents) },
        "interstitials" => settings with { Interstitials = OneOf(name, value, Switches) },
        "standalone" => settings with { Standalone = OneOf(name, value, Switches) },
        "partnerEventsHost" => settings with { PartnerEventsHost = Host(name, value) },
        "partnerInstallHost" => settings with { PartnerInstallHost = Host(name, value) },
        "partnerAppId" => settings with { PartnerAppId = Text(name, value) },
        "partnerAppKey" => settings with { PartnerAppKey = Key(name, value) },
        "attributionKey" => settings with { AttributionKey = Key(name, value) },
        "privacyUrl" => settings with { PrivacyUrl = Address(name, value) },
        "privacyUrlChinese" => settings with { PrivacyUrlChinese = Address(name, value) },
        "storeUrl" => settings with { StoreUrl = Address(name, value) },
        "partners" => settings with { Partners = Partners(name, value) },
        _ => throw new SettingException($"there is no setting \"{name}\"; it is ignored"),
    };

    /// <summary>
    /// Needs at least two choices, because the error joins all but the last with commas and puts
    /// "or" before the last.
    /// </summary>
    private static T OneOf<T>(string name, JsonElement value, (string Word, T Meaning)[] choices)
    {
        // A switch takes only a bare true or false, so the text "true" is refused; the other
        // tables take only texts. A null word matches no choice and falls through to the error.
        string? word = value.ValueKind switch
        {
            JsonValueKind.String when typeof(T) != typeof(bool) => value.GetString(),
            JsonValueKind.True or JsonValueKind.False when typeof(T) == typeof(bool) => value.GetRawText(),
            _ => null,
        };
        foreach ((string choice, T meaning) in choices)
        {
            if (word == choice)
                return meaning;
        }

        // Words are quoted as they must be typed in the JSON: "auto", "on" or "off" for the
        // network, but true or false for a switch.
        string[] words = [.. choices.Select(choice => typeof(T) == typeof(bool) ? choice.Word : $"\"{choice.Word}\"")];
        throw Bad(name, value, $"{string.Join(", ", words[..^1])} or {words[^1]}");
    }

    /// <summary>
    /// The kind is tested first because GetString throws on a number or an object. An empty text is
    /// refused, one of spaces alone is not.
    /// </summary>
    private static string Text(string name, JsonElement value) =>
        value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text
            ? text
            : throw Bad(name, value, "a text");

    // The value is never repeated in the message: a key pasted into the wrong place must not be logged either.
    private static Secret Key(string name, JsonElement value) =>
        value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text
            ? new Secret(text)
            : throw new SettingException($"\"{name}\" must be a text; the default is used");

    /// <summary>
    /// A path and a query are allowed here, unlike in Host; a relative address or one carrying a
    /// user name is refused.
    /// </summary>
    private static Uri Address(string name, JsonElement value) =>
        value.ValueKind == JsonValueKind.String && Uri.TryCreate(value.GetString(), UriKind.Absolute, out Uri? uri) &&
        uri.Scheme is "http" or "https" && uri.UserInfo.Length == 0
            ? uri
            : throw Bad(name, value, "an http or https address");

    private static Uri Host(string name, JsonElement value)
    {
        Uri? uri = value.ValueKind == JsonValueKind.String && Uri.TryCreate(value.GetString(), UriKind.Absolute, out uri)
            ? uri
            : null;
        // A bare host parses with the path "/", so a trailing slash makes no difference, while
        // "/v1" is refused. A port such as 8443 is kept.
        return uri is { Scheme: "http" or "https", AbsolutePath: "/", Query: "", Fragment: "", UserInfo: "" }
            ? new Uri(uri.GetLeftPart(UriPartial.Authority))
            : throw Bad(name, value, "a scheme and a host only, such as \"https://events.example.com\"");
    }

    /// <summary>
    /// One bad entry throws away the whole list, including the partners already read; an empty
    /// array gives an empty list.
    /// </summary>
    private static List<Partner> Partners(string name, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Array)
            throw Bad(name, value, "a list of { \"name\": ..., \"privacyUrl\": ... }");

        var partners = new List<Partner>();
        foreach (JsonElement partner in value.EnumerateArray())
        {
            // Each pass adds one partner or throws, so the count is the entry's zero-based index:
            // the second is partners[1].
            string where = $"{name}[{partners.Count}]";
            if (partner.ValueKind != JsonValueKind.Object)
                throw Bad(where, partner, "{ \"name\": ..., \"privacyUrl\": ... }");
            // A missing name or address is passed on as a default element, whose kind is
            // Undefined, so its reader refuses it. Only "advertising" may be left out, which means
            // false; if present, even as null, it must be true or false.
            partners.Add(new Partner(
                Text($"{where}.name", partner.TryGetProperty("name", out JsonElement named) ? named : default),
                Address($"{where}.privacyUrl", partner.TryGetProperty("privacyUrl", out JsonElement url) ? url : default),
                partner.TryGetProperty("advertising", out JsonElement ads) && IsAdvertising($"{where}.advertising", ads)));
        }

        return partners;
    }

    private static bool IsAdvertising(string name, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Bad(name, value, "true or false"),
    };

    private static SettingException Bad(string name, JsonElement value, string expected)
    {
        // GetRawText throws on an Undefined element, so a missing property is reported as
        // "nothing".
        string found = value.ValueKind == JsonValueKind.Undefined ? "nothing" : value.GetRawText();
        return new SettingException($"\"{name}\" must be {expected}, not {found}; the default is used");
    }
}
