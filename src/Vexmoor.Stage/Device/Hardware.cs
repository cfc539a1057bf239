namespace Vexmoor.Stage;

/// <summary>What the machine is made of, as far as it tells. A fact it does not tell is null.</summary>
public sealed record Hardware
{
    /// <summary>The processor's model, or its kind when the system names no model.</summary>
    public string? Processor { get; init; }

    public long? MemoryMegabytes { get; init; }

    /// <summary>The graphics device that draws the game; null while nothing is drawn.</summary>
    public GraphicsFacts? Graphics { get; init; }
}

/// <summary>The graphics device as its driver describes it.</summary>
/// <param name="Name">The device as the driver names it.</param>
/// <param name="MemoryMegabytes">Its own memory, when the driver reports it.</param>
/// <param name="Interface">The drawing interface in use.</param>
/// <param name="TextureFormats">The <see cref="TextureFormat"/> numbers that the device takes.</param>
/// <param name="MaxTextureSize">The widest texture, in pixels.</param>
/// <param name="ShaderLevel">The shading language's version as its sources name it: 330 for 3.30.</param>
public sealed record GraphicsFacts(
    string Name,
    long? MemoryMegabytes,
    string Interface,
    IReadOnlyList<int> TextureFormats,
    int MaxTextureSize,
    int ShaderLevel);

/// <summary>The texture formats the stage knows, by number.</summary>
public enum TextureFormat
{
    R8 = 1,
    RG8 = 2,
    RGB8 = 3,
    RGBA8 = 4,
    SRGB8Alpha8 = 5,
    RGB565 = 6,
    RGBA4 = 7,
    RGB10A2 = 8,
    R16F = 9,
    RG16F = 10,
    RGBA16F = 11,
    R32F = 12,
    RG32F = 13,
    RGBA32F = 14,
    R11G11B10F = 15,
    RGB9E5 = 16,
    Depth16 = 17,
    Depth24Stencil8 = 18,
    Depth32F = 19,
    Dxt1 = 20,
    Dxt3 = 21,
    Dxt5 = 22,
    Rgtc1 = 23,
    Rgtc2 = 24,
    Bptc = 25,
    Etc2Rgb8 = 26,
    Etc2Rgba8 = 27,
    Astc4x4 = 28,
}
