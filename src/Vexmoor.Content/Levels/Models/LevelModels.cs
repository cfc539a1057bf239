using System.Globalization;

namespace Vexmoor.Content.Levels;

/// <summary>
/// The meshes and materials of the shooting levels, in the catalogue under <c>Models/Levels</c>: gunner parts by
/// chapter and side, the props, and each themed chapter's scenery.
/// </summary>
public static class LevelModels
{
    public const string Root = "Models/Levels";

    /// <summary>For mirrors and shields, which reflect shots and so must look as if they would.</summary>
    public static readonly Material Glass = new() { Gloss = 0.9f };

    /// <summary>For the ground, which has nothing beneath it to shade.</summary>
    public static readonly Material Ground = new() { CastsShadow = false };

    public static readonly IReadOnlyDictionary<string, Func<Mesh>> Props = new Dictionary<string, Func<Mesh>>
    {
        ["Charge"] = PropMeshes.Charge,
        ["Log"] = LogPile.Log,
        ["Strap"] = LogPile.Strap,
        ["LogPile"] = LogPile.Pile,
        ["Mirror"] = PropMeshes.Mirror,
        ["Shield"] = PropMeshes.Shield,
        ["WallBlock"] = PropMeshes.WallBlock,
    };

    /// <summary>The props made in each chapter's material.</summary>
    public static readonly IReadOnlyDictionary<string, Func<PropStyle, Mesh>> ChapterProps = new Dictionary<string, Func<PropStyle, Mesh>>
    {
        ["Crate"] = PropMeshes.Crate,
        ["Wall"] = PropMeshes.Wall,
        ["FloorSlab"] = PropMeshes.FloorSlab,
    };

    /// <summary>The scenery of each themed chapter, by the theme's one-word name.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, Func<Mesh>>> Scenery =
        SceneryFrame.Themes.ToDictionary(theme => theme.Name, theme => theme.Pieces);

    public static string GunnerPath(int chapter, GunnerSide side, GunnerPart part) =>
        $"{Root}/Gunner/Chapter{chapter}/{side}/{part}";

    /// <summary>The hat of a gunner who kneels, which differs from a standing one's.</summary>
    public static string KneelingHatPath(int chapter, GunnerSide side) => $"{Root}/Gunner/Chapter{chapter}/{side}/KneelingHat";

    /// <summary>The body of a gunner who kneels, whose coat hangs from lower hips.</summary>
    public static string KneelingTorsoPath(int chapter, GunnerSide side) => $"{Root}/Gunner/Chapter{chapter}/{side}/KneelingTorso";

    public static string PropPath(string name) => $"{Root}/Props/{name}";

    /// <summary>A prop in a chapter's material; the first chapter's keep the plain path.</summary>
    public static string PropPath(string name, int chapter) =>
        chapter == 1 ? PropPath(name) : $"{Root}/Props/Chapter{chapter.ToString(CultureInfo.InvariantCulture)}/{name}";

    public static string SceneryPath(string theme, string name) => $"{Root}/Scenery/{theme}/{name}";

    public static IEnumerable<string> GunnerPaths =>
        from outfit in Outfits.All
        from side in Enum.GetValues<GunnerSide>()
        from part in Enum.GetValues<GunnerPart>()
        select GunnerPath(outfit.Chapter, side, part);

    public static void Register(Catalogue catalogue)
    {
        foreach (Outfit outfit in Outfits.All)
        {
            foreach (GunnerSide side in Enum.GetValues<GunnerSide>())
            {
                foreach (GunnerPart part in Enum.GetValues<GunnerPart>())
                    catalogue.Add(GunnerPath(outfit.Chapter, side, part), () => GunnerMeshes.Build(outfit, side, part));
                catalogue.Add(KneelingHatPath(outfit.Chapter, side), () => GunnerHats.Kneeling(outfit.For(side)));
                catalogue.Add(KneelingTorsoPath(outfit.Chapter, side), () => GunnerMeshes.KneelingTorso(outfit, side));
            }
        }

        foreach ((string name, Func<Mesh> make) in Props)
            catalogue.Add(PropPath(name), make);
        foreach (PropStyle style in PropStyles.All)
        {
            foreach ((string name, Func<PropStyle, Mesh> make) in ChapterProps)
                catalogue.Add(PropPath(name, style.Chapter), () => make(style));
        }

        foreach ((string theme, IReadOnlyDictionary<string, Func<Mesh>> pieces) in Scenery)
        {
            foreach ((string name, Func<Mesh> make) in pieces)
                catalogue.Add(SceneryPath(theme, name), make);
        }

        catalogue.Add($"{Root}/Gunner/HealthBar/Case", () => HealthBarMeshes.Case());
        catalogue.Add($"{Root}/Gunner/HealthBar/Fill", () => HealthBarMeshes.Fill());
        catalogue.Add($"{Root}/Materials/Glass", () => Glass);
        catalogue.Add($"{Root}/Materials/Ground", () => Ground);
    }
}
