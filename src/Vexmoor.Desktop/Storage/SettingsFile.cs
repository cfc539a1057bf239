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

    public static Settings Load(string folder, List<Notice> notices)
    {
        string path = Path.Join(folder, Settings.FileName);
        if (!File.Exists(path))
            return new Settings();

        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(path), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                notices.Add(Problem("the file must hold one object, { \"name\": value, ... }"));
                return new Settings();
            }

            var settings = new Settings();
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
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

    private static Notice Problem(string text) => new(NoticeTopic.Settings, $"{Settings.FileName}: {text}.");
}

/// <summary>A setting whose value was not understood; the message names it.</summary>
internal sealed class SettingException(string message) : Exception(message);
