namespace Vexmoor.Game;

/// <summary>What the editor does to a level before it saves it.</summary>
public static class LevelDuplicates
{
    /// <summary>
    /// The level without the objects that repeat an earlier one (the same template, position, rotation and scale),
    /// and how many were dropped, for the editor to tell the designer.
    /// </summary>
    public static (LevelData Data, int Removed) Remove(LevelData data)
    {
        var seen = new HashSet<(string, Vector3, Quaternion, Vector3)>();
        var kept = data.objects
            .Where(placed => seen.Add((placed.resourcePath, placed.position, placed.rotation, placed.localScale)))
            .ToList();
        return (data with { objects = kept }, data.objects.Count - kept.Count);
    }
}
