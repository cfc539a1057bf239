namespace Vexmoor.Game;

/// <summary>
/// What a level file places: its terrain, its objects in file order, and the editor's snap links.
/// Equal when every field is, lists and arrays included, so two loads of one file compare equal.
/// </summary>
public sealed record LevelData(
    int version,
    TerrainBlock? terrain,
    IReadOnlyList<LevelObject> objects,
    IReadOnlyList<SnapLink> snapLinks)
{
    /// <summary>The version that the encoder writes; the decoder also reads 1 and 2.</summary>
    public const int CurrentVersion = 3;

    public bool Equals(LevelData? other) =>
        other is not null
        && version == other.version
        && Equals(terrain, other.terrain)
        && objects.SequenceEqual(other.objects)
        && snapLinks.SequenceEqual(other.snapLinks);

    public override int GetHashCode() => HashCode.Combine(version, terrain, objects.Count, snapLinks.Count);
}

/// <summary>
/// One placed object. The fields that an older version does not store hold what the loader gives such an object:
/// no identifier (0), the template path as its name, the template's own sleeping flag and variation (null).
/// </summary>
public sealed record LevelObject(
    int UID,
    string resourcePath,
    string objectName,
    Vector3 position,
    Quaternion rotation,
    Vector3 localScale,
    bool? isRigidbodySleepingStart,
    Vector3? colorProperty,
    int? variationIndex)
{
    public bool isWithColorProperty => colorProperty is not null;
}

/// <summary>An object snapped to another in the editor, by the name of the snap point.</summary>
public sealed record SnapLink(string snapPointUID, int objectUID);
