using Vexmoor.Content.Levels;
using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>How many aim lines the guns of a trial throw: as the gun table says, one, or a fan of three.</summary>
internal enum GunShape
{
    AsTheTableSays,
    OneLine,
    ThreeLines,
}

/// <summary>
/// The game's catalogue with the guns built in the shape that the trial asks for. Whether a gun fans out is only a
/// matter of its template, so the same key, hurt and muzzle serve both shapes, and the level stays the one proved.
/// </summary>
internal static class GunShapes
{
    /// <summary>The shape the next gunners are armed with; each arms himself when his level loads.</summary>
    public static GunShape Current { get; set; }

    public static Catalogue Over(Catalogue real)
    {
        var shaped = new Catalogue();
        HashSet<string> guns = [.. GunTemplate.RowsOf("a").Select(row => Gun.PathOf(row.key))];
        foreach (string path in real.Paths)
        {
            if (guns.Contains(path))
                shaped.AddLayout(path, () => Build(path[Gun.Folder.Length..]));
            else
                shaped.Add(path, () => real.Find<object>(path)!);
        }

        return shaped;
    }

    private static Node Build(string key) => Current switch
    {
        GunShape.OneLine => GunTemplates.Build(key, isFan: false),
        GunShape.ThreeLines => GunTemplates.Build(key, isFan: true),
        _ => GunTemplates.Build(key),
    };
}
