namespace Vexmoor.Game;

/// <summary>The level data: the binary form in which the editor saves a level and the game reads it.</summary>
public static class LevelDataCodec
{
    private const int LeastSnapBytes = 1 + 4;

    /// <summary>
    /// Reads versions 1 to 3; any other version byte is read as version 3, with a warning. A level holding a number
    /// that no level can (see <see cref="LevelLimits"/>) fails the read.
    /// </summary>
    public static Decoded<LevelData> Decode(ReadOnlySpan<byte> bytes)
    {
        var warnings = new List<string>();
        try
        {
            var reader = new LevelReader(bytes);
            int version = reader.U8();
            if (version is < 1 or > LevelData.CurrentVersion)
                warnings.Add($"The level version {version} is not supported; it is read as version 3 and may fail.");

            TerrainBlock? terrain = null;
            int terrains = reader.Count("terrain", TerrainCodec.LeastBytes);
            for (int i = 0; i < terrains; i++)
            {
                // Every block is read, so that the objects after them are read from the right place.
                TerrainBlock block = TerrainCodec.Read(ref reader);
                terrain ??= block;
            }

            if (terrains > 1)
                warnings.Add($"The level holds {terrains} terrains; only the first is loaded.");

            int count = reader.Count("object", LevelObjectCodec.LeastBytes(version));
            var objects = new List<LevelObject>(count);
            for (int i = 0; i < count; i++)
                objects.Add(LevelObjectCodec.Read(ref reader, version));

            var snapLinks = new List<SnapLink>();
            if (version != 1)
            {
                int links = reader.Count("snap link", LeastSnapBytes);
                for (int i = 0; i < links; i++)
                    snapLinks.Add(new SnapLink(reader.Str(), reader.I32()));
            }

            var data = new LevelData(version, terrain, objects, snapLinks);
            return LevelLimits.Fault(data) is { } fault
                ? Decoded<LevelData>.Failed(fault, warnings)
                : Decoded<LevelData>.Loaded(data, warnings);
        }
        catch (LevelFormatException fault)
        {
            return Decoded<LevelData>.Failed(fault.Message, warnings);
        }
    }

    /// <summary>Writes version 3, whatever version the data was read from.</summary>
    public static byte[] Encode(LevelData data)
    {
        var writer = new LevelWriter();
        writer.U8(LevelData.CurrentVersion);
        writer.I32(data.terrain is null ? 0 : 1);
        if (data.terrain is not null)
            TerrainCodec.Write(writer, data.terrain);

        writer.I32(data.objects.Count);
        foreach (LevelObject placed in data.objects)
            LevelObjectCodec.Write(writer, placed);

        writer.I32(data.snapLinks.Count);
        foreach (SnapLink link in data.snapLinks)
        {
            writer.Str(link.snapPointUID);
            writer.I32(link.objectUID);
        }

        return writer.ToArray();
    }
}
