using System.Text.Json;

namespace Vexmoor.Desktop;

/// <summary>
/// Reads settings.json. A value that is not understood is named in a notice and left at its default; the file itself
/// is only ever read, so whoever wrote it finds it as they left it.
/// </summary>
public static class SettingsFile
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private const long MostBytes = 1 << 20;

    /// <summary>
    /// The settings, with a notice for each value not used. A key is blotted out of every notice, also where it was
    /// pasted into another setting's place, since the notices are printed as well as logged.
    /// </summary>
    public static Settings Load(string folder, List<Notice> notices)
    {
        var found = new List<Notice>();
        Settings settings = Read(folder, found);
        foreach (Notice notice in found)
        {
            string text = notice.Text;
            foreach (Secret? key in (Secret?[])[settings.PartnerAppKey, settings.AttributionKey])
                text = key?.BlotOut(text) ?? text;
            notices.Add(notice with { Text = text });
        }

        return settings;
    }

    private static Settings Read(string folder, List<Notice> notices)
    {
        var file = new FileInfo(Path.Join(folder, Settings.FileName));
        if (!file.Exists)
            return new Settings();

        // A pipe or a device in its place reports no length, and opening it could wait for ever.
        if (file.Length is 0 or > MostBytes)
        {
            notices.Add(Problem("it is empty, too large or not a plain file, so every setting is at its default"));
            return new Settings();
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(WithoutByteOrderMark(File.ReadAllBytes(file.FullName)), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                notices.Add(Problem("the file must hold one object, { \"name\": value, ... }"));
                return new Settings();
            }

            var settings = new Settings();
            string[] twice = Twice(document.RootElement);
            foreach (string name in twice)
                notices.Add(Problem($"\"{name}\" is given more than once, so the default is used; keep one"));
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                if (twice.Contains(property.Name))
                    continue;

                try
                {
                    settings = SettingValues.Apply(settings, property.Name, property.Value);
                }
                catch (SettingException exception)
                {
                    notices.Add(Problem(exception.Message));
                }
            }

            return settings;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            notices.Add(Problem($"it cannot be read ({exception.Message}), so every setting is at its default"));
            return new Settings();
        }
    }

    /// <summary>Editors on some systems start a UTF-8 file with one.</summary>
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsMemory(3) : bytes;

    private static string[] Twice(JsonElement root) =>
        [.. root.EnumerateObject().GroupBy(property => property.Name).Where(named => named.Count() > 1).Select(named => named.Key)];

    private static Notice Problem(string text) => new(NoticeTopic.Settings, $"{Settings.FileName}: {text}.");
}

/// <summary>A setting whose value was not understood; the message names it.</summary>
internal sealed class SettingException(string message) : Exception(message);
