using System.Text.RegularExpressions;
using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Content;

/// <summary>
/// Everything that the game asks for by name is there: the paths, sprites, sound keys and text keys that its code
/// names, the clips of the sound table, the pictures of the gun table, and the text keys of the screens' layouts.
/// Each test names every missing one.
/// </summary>
public sealed partial class AskedForTests : WorldTest
{
    private static readonly Catalogue Shipped = GameContent.CreateCatalogue();

    /// <summary>Named by the code and rightly absent, each for its reason.</summary>
    private static readonly Dictionary<string, string> Optional = new()
    {
        ["Configs/Common.config"] = "the common settings' overrides",
        ["Configs/Sound.config"] = "the sound table's overrides",
        ["Configs/Music.config"] = "the music table's overrides",
        ["Configs/BackgroundPicture.config"] = "the backgrounds' overrides",
        ["Configs/CommonEffect.config"] = "the effects' overrides",
        ["Configs/CommonImage.config"] = "the images' overrides",
        ["Scenes/Layer/BackupLayer"] = "a scene's spare layer, added only when a scene has one",
        ["UIs/Common/GlobalAnchor/GlobalAnchor"] = "a screen that no start registers",
    };

    private static readonly (string Text, string Where, string? Called)[] Named =
    [
        .. Literals.In(typeof(Home).Assembly).Concat(Literals.In(typeof(GameContent).Assembly))
            .Select(literal => (literal.Text, $"{literal.Where.DeclaringType?.Name}.{literal.Where.Name}", literal.CalledNext?.Name)),
    ];

    [Fact]
    public void Every_path_that_the_code_names_is_in_the_catalogue_or_among_the_streamed_files()
    {
        // A node's path, which the code looks for in a screen, is no asset; nor is a text of the string table.
        IEnumerable<(string Path, string Where)> paths = Named
            .Where(literal => literal.Called is not nameof(Node.Find)
                && !literal.Where.StartsWith(nameof(Phrasebook) + ".", StringComparison.Ordinal))
            .Select(literal => (literal.Text, literal.Where))
            .Where(named => AssetPath().IsMatch(named.Item1));

        Report("paths", paths.Where(path => !Optional.ContainsKey(path.Path) && !Exists(path.Path)).Select(path => $"\"{path.Path}\" ({path.Where})"));
    }

    [Fact]
    public void Every_text_key_of_the_code_and_the_layouts_is_in_the_string_or_consent_table()
    {
        IEnumerable<(string Key, string Where)> keys = Named
            .Where(literal => TextKey().IsMatch(literal.Text))
            .Select(literal => (literal.Text, literal.Where))
            .Concat(Layouts().SelectMany(layout => layout.Root.Descendants().Prepend(layout.Root)
                .SelectMany(node => new[] { node.Name, node.Get<Label>()?.Text ?? "" })
                .Where(text => TextKey().IsMatch(text))
                .Select(key => (key, layout.Path))));

        Report("text keys", keys.Where(key => StringsTemplate.Tem(key.Key) is null && GDPRTemplate.Tem(key.Key) is null)
            .Select(key => $"{key.Key} ({key.Where})"));
    }

    [Fact]
    public void Every_sound_key_of_the_code_is_in_the_sound_table_and_every_clip_of_the_table_is_in_the_catalogue()
    {
        // The wheel's pointer plays a row of its own; the rest of the game plays the table's.
        IEnumerable<string> keys = Literals.In(typeof(Home).Assembly)
            .Where(literal => SoundKey().IsMatch(literal.Text) && SoundTemplate.Tem(literal.Text) is null
                && !Optional.ContainsKey(literal.Text))
            .Select(literal => (literal.Text, Where: $"{literal.Where.DeclaringType?.Name}.{literal.Where.Name}"))
            .Select(literal => $"sound key \"{literal.Text}\" ({literal.Where})");
        IEnumerable<string> clips = SoundTemplate.Dic().Values
            .SelectMany(row => row.Name.Split(':').Select(clip => (Clip: clip, Row: row.key)))
            .Where(clip => !Shipped.Contains(KQSound2D.audioClipPathPrefix + clip.Clip))
            .Select(clip => $"clip \"{clip.Clip}\" (sound {clip.Row})");

        Report("sounds", keys.Concat(clips));
    }

    [Fact]
    public void Every_sprite_that_the_code_names_and_every_gun_of_the_table_has_its_picture_in_its_atlas()
    {
        Atlas game = Shipped.Find<Atlas>("UI/Atlas/" + UGUIAtlas.AtlasType.Game)!;
        Atlas guns = Shipped.Find<Atlas>("UI/Atlas/" + UGUIAtlas.AtlasType.Gun)!;
        IEnumerable<string> named = Named
            .Where(literal => literal.Called is nameof(GunArt.Game) or nameof(MetaScreens.GameSprite) && game.Find(literal.Text) is null)
            .Select(literal => $"\"{literal.Text}\" ({literal.Where})");
        IEnumerable<string> gunPictures = GunTemplate.Dic().Values
            .Where(row => guns.Find(GunArt.SpriteName(row)) is null)
            .Select(row => $"\"{GunArt.SpriteName(row)}\" (gun {row.key})");

        Report("sprites", named.Concat(gunPictures));
    }

    /// <summary>Every layout of the catalogue, built.</summary>
    internal static IEnumerable<(string Path, Node Root)> Layouts() =>
        Shipped.Paths.Select(path => (Path: path, Layout: Shipped.Find<Layout>(path)))
            .Where(found => found.Layout is not null)
            .Select(found => (found.Path, found.Layout!.Build()));

    private static bool Exists(string path)
    {
        if (Shipped.Contains(path))
            return true;
        string streamed = Path.Join(AppContext.BaseDirectory, "StreamingAssets", path.ToLowerInvariant());
        return File.Exists(streamed);
    }

    private static void Report(string what, IEnumerable<string> missing)
    {
        string[] all = [.. missing.Distinct().Order(StringComparer.Ordinal)];
        Assert.True(all.Length == 0, $"Missing {what}:\n  " + string.Join("\n  ", all));
    }

    [GeneratedRegex(@"^(Common|SFX):\w+$")]
    private static partial Regex SoundKey();

    [GeneratedRegex(@"^@\d{4}$")]
    private static partial Regex TextKey();

    /// <summary>A whole path of an asset; one that ends in "/" is a folder that the code adds a name to.</summary>
    [GeneratedRegex(@"^(UI|UIs|Audio|Scenes|Configs|images)/[^\s{}]*[^/\s]$")]
    private static partial Regex AssetPath();
}
