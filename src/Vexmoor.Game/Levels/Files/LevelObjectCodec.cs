/*
 * Reads and writes the object records inside the level data. LeastBytes gives the smallest record
 * of a version (42, 47 or 52 bytes), against which LevelDataCodec checks the object count before
 * it calls Read for each record. Fields carry no tags, so Read, Write and LeastBytes must agree on
 * their order and size.
 */
namespace Vexmoor.Game;

/// <summary>One object record of the level data, in the layout of its version.</summary>
internal static class LevelObjectCodec
{
    /// <summary>
    /// Position and scale are three 4-byte floats each, the rotation four: 40 bytes.
    /// </summary>
    private const int Placement = 12 + 16 + 12;

    /// <summary>The bytes of a record with empty texts and no color.</summary>
    public static int LeastBytes(int version) => version switch
    {
        1 => 1 + Placement + 1,
        2 => 4 + 1 + Placement + 1 + 1,
        _ => 4 + 1 + 1 + Placement + 1 + 1 + 4,
    };

    /// <summary>
    /// Versions other than 1 and 2 take the version 3 layout, here as in LeastBytes.
    /// </summary>
    public static LevelObject Read(ref LevelReader reader, int version) => version switch
    {
        1 => ReadFirst(ref reader),
        _ => ReadLater(ref reader, version),
    };

    private static LevelObject ReadFirst(ref LevelReader reader)
    {
        string path = reader.Str();
        Vector3 position = reader.Vec3();
        Quaternion rotation = reader.Quat();
        Vector3 scale = reader.Vec3();
        Vector3? color = reader.Bool() ? reader.Vec3() : null;
        return new(0, path, path, position, rotation, scale, null, color, null);
    }

    private static LevelObject ReadLater(ref LevelReader reader, int version)
    {
        int uid = reader.I32();
        string path = reader.Str();
        string name = version == 2 ? path : reader.Str();
        Vector3 position = reader.Vec3();
        Quaternion rotation = reader.Quat();
        Vector3 scale = reader.Vec3();
        bool sleeping = reader.Bool();
        Vector3? color = reader.Bool() ? reader.Vec3() : null;
        int? variation = version == 2 ? null : reader.I32();
        return new(uid, path, name, position, rotation, scale, sleeping, color, variation);
    }

    /// <summary>Always the version-3 layout; a flag or variation left to the template is written 0.</summary>
    public static void Write(LevelWriter writer, LevelObject placed)
    {
        writer.I32(placed.UID);
        writer.Str(placed.resourcePath);
        writer.Str(placed.objectName);
        writer.Vec3(placed.position);
        writer.Quat(placed.rotation);
        writer.Vec3(placed.localScale);
        // Null is read back as false, so an object from version 1 loses its "left to the template"
        // state once saved.
        writer.Bool(placed.isRigidbodySleepingStart ?? false);
        // The reader takes the three colour floats only when this flag is set.
        writer.Bool(placed.isWithColorProperty);
        if (placed.colorProperty is { } color)
            writer.Vec3(color);
        writer.I32(placed.variationIndex ?? 0);
    }
}
