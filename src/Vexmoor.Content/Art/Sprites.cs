using System.Reflection;
using System.Text.RegularExpressions;

namespace Vexmoor.Content;

/// <summary>
/// The shared pictures of every screen: the theme's drawn pieces and the icon files. Each goes into the catalogue as
/// <c>UI/Atlas/Common/name</c>, and all of them together as the atlas <c>UI/Atlas/Common</c>.
/// </summary>
public static partial class Sprites
{
    public const string AtlasPath = "UI/Atlas/Common";

    private static readonly Lazy<Dictionary<string, Sprite>> _all = new(Gather);

    public static IEnumerable<Sprite> All => _all.Value.Values;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(AtlasPath, () => new Atlas(All));
        foreach (string name in _all.Value.Keys)
            catalogue.Add(PathOf(name), () => Get(name));
    }

    public static string PathOf(string name) => $"{AtlasPath}/{name}";

    /// <summary>The sprite of that name. A missing one is a fault in the game's own code, so it is not forgiven.</summary>
    public static Sprite Get(string name) =>
        _all.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    private static Dictionary<string, Sprite> Gather()
    {
        IEnumerable<Sprite> drawn = [.. ButtonArt.All(), .. PaperArt.All(), .. GaugeArt.All(), .. NightArt.All(), .. LogoArt.All()];
        return drawn.Concat(Icons()).ToDictionary(sprite => sprite.Name);
    }

    private static IEnumerable<Sprite> Icons()
    {
        Assembly assembly = typeof(Sprites).Assembly;
        foreach (string resource in assembly.GetManifestResourceNames())
        {
            if (!resource.StartsWith("Art/", StringComparison.Ordinal) || !resource.EndsWith(".svg", StringComparison.Ordinal))
                continue;

            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            string svg = reader.ReadToEnd();
            yield return new VectorSprite(resource[4..^4], SizeOf(svg), () => svg);
        }
    }

    /// <summary>The size that the document's view box gives, in canvas units.</summary>
    private static Vector2 SizeOf(string svg)
    {
        Match box = ViewBox().Match(svg);
        return box.Success
            ? new Vector2(float.Parse(box.Groups[1].Value, Invariant), float.Parse(box.Groups[2].Value, Invariant))
            : new Vector2(128);
    }

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;

    [GeneratedRegex(@"viewBox=""[-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
