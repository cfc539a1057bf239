/*
 * Asks the current GL context for its limits, memory, shader version and usable texture formats,
 * and gathers the answers in one GraphicsFacts. Read does the work on a context that must already
 * be current, while ReadForPictures first has OffscreenContext supply one. Some answers are plain
 * queries, but formats are found by trial: SupportedFormats makes textures and watches the GL
 * error state, so it discards pending errors.
 */
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>What the current GL context tells of its device, read once when the renderer is made.</summary>
public static class GraphicsProbe
{
    /// <summary>
    /// Reported as it stands, not asked of the driver; OffscreenContext requests the same version
    /// and profile.
    /// </summary>
    public const string Interface = "OpenGL 3.3 core";

    private const GLEnum GpuMemoryTotalNvx = (GLEnum)0x9048;

    // Each stage format with the GL format it is tried as; a depth format is handed depth pixels.
    private static readonly (TextureFormat Format, uint Internal, GLEnum Pixels, GLEnum Type)[] Formats =
    [
        (TextureFormat.R8, 0x8229, GLEnum.Red, GLEnum.UnsignedByte),
        (TextureFormat.RG8, 0x822B, GLEnum.RG, GLEnum.UnsignedByte),
        (TextureFormat.RGB8, 0x8051, GLEnum.Rgb, GLEnum.UnsignedByte),
        (TextureFormat.RGBA8, 0x8058, GLEnum.Rgba, GLEnum.UnsignedByte),
        (TextureFormat.SRGB8Alpha8, 0x8C43, GLEnum.Rgba, GLEnum.UnsignedByte),
        (TextureFormat.RGB565, 0x8D62, GLEnum.Rgb, GLEnum.UnsignedByte),
        (TextureFormat.RGBA4, 0x8056, GLEnum.Rgba, GLEnum.UnsignedByte),
        (TextureFormat.RGB10A2, 0x8059, GLEnum.Rgba, GLEnum.UnsignedByte),
        (TextureFormat.R16F, 0x822D, GLEnum.Red, GLEnum.Float),
        (TextureFormat.RG16F, 0x822F, GLEnum.RG, GLEnum.Float),
        (TextureFormat.RGBA16F, 0x881A, GLEnum.Rgba, GLEnum.Float),
        (TextureFormat.R32F, 0x822E, GLEnum.Red, GLEnum.Float),
        (TextureFormat.RG32F, 0x8230, GLEnum.RG, GLEnum.Float),
        (TextureFormat.RGBA32F, 0x8814, GLEnum.Rgba, GLEnum.Float),
        (TextureFormat.R11G11B10F, 0x8C3A, GLEnum.Rgb, GLEnum.Float),
        (TextureFormat.RGB9E5, 0x8C3D, GLEnum.Rgb, GLEnum.Float),
        (TextureFormat.Depth16, 0x81A5, GLEnum.DepthComponent, GLEnum.UnsignedShort),
        (TextureFormat.Depth24Stencil8, 0x88F0, GLEnum.DepthStencil, GLEnum.UnsignedInt248),
        (TextureFormat.Depth32F, 0x8CAC, GLEnum.DepthComponent, GLEnum.Float),
        (TextureFormat.Dxt1, 0x83F0, GLEnum.Rgba, GLEnum.UnsignedByte),
        (TextureFormat.Dxt3, 0x83F2, GLEnum.Rgba, GLEnum.UnsignedByte),
        (TextureFormat.Dxt5, 0x83F3, GLEnum.Rgba, GLEnum.UnsignedByte),
        (TextureFormat.Rgtc1, 0x8DBB, GLEnum.Red, GLEnum.UnsignedByte),
        (TextureFormat.Rgtc2, 0x8DBD, GLEnum.RG, GLEnum.UnsignedByte),
        (TextureFormat.Bptc, 0x8E8C, GLEnum.Rgba, GLEnum.UnsignedByte),
        (TextureFormat.Etc2Rgb8, 0x9274, GLEnum.Rgb, GLEnum.UnsignedByte),
        (TextureFormat.Etc2Rgba8, 0x9278, GLEnum.Rgba, GLEnum.UnsignedByte),
        (TextureFormat.Astc4x4, 0x93B0, GLEnum.Rgba, GLEnum.UnsignedByte),
    ];

    /// <summary>The device of the context that pictures are drawn in, the window's or an offscreen one.</summary>
    public static GraphicsFacts ReadForPictures() => Read(OffscreenContext.Ensure());

    public static GraphicsFacts Read(GL gl)
    {
        gl.GetInteger(GetPName.MaxTextureSize, out int largest);
        HashSet<string> extensions = Extensions(gl);
        long? memory = null;
        // The memory query is valid only with this extension; elsewhere the figure stays null, as
        // it does for a total of zero or less. The driver answers in kilobytes, so 8388608 becomes
        // 8192 megabytes.
        if (extensions.Contains("GL_NVX_gpu_memory_info"))
        {
            gl.GetInteger(GpuMemoryTotalNvx, out int kilobytes);
            memory = kilobytes > 0 ? kilobytes / 1024 : null;
        }

        return new GraphicsFacts(
            gl.GetStringS(StringName.Renderer) ?? "", memory, Interface, SupportedFormats(gl), largest,
            ShaderLevel(gl.GetStringS(StringName.ShadingLanguageVersion)));
    }

    /// <summary>"4.50 (Core Profile) Mesa" gives 450, as a shader's first line would name it.</summary>
    public static int ShaderLevel(string? version)
    {
        // The text before the first space must be two numbers with a dot between. The minor part
        // is padded or cut to two digits, so "3.3" gives 3 * 100 + 30 = 330. Null, other words or
        // a third part, as in "4.60.1", give 0.
        string number = (version ?? "").Split(' ', 2)[0];
        string[] parts = number.Split('.');
        return parts.Length == 2 && int.TryParse(parts[0], out int major) && int.TryParse(parts[1].PadRight(2, '0')[..2], out int minor)
            ? major * 100 + minor
            : 0;
    }

    private static HashSet<string> Extensions(GL gl)
    {
        // A core profile has no single string of all extensions, so they are counted and fetched
        // by index.
        gl.GetInteger(GetPName.NumExtensions, out int count);
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (uint i = 0; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) is { } name)
                names.Add(name);
        }

        return names;
    }

    /// <summary>
    /// A format counts when the driver lists it among its compressed formats or makes a small texture of it without
    /// an error; a format that fails both is left out.
    /// </summary>
    private static unsafe List<int> SupportedFormats(GL gl)
    {
        gl.GetInteger(GetPName.NumCompressedTextureFormats, out int compressedCount);
        var compressed = new int[Math.Max(compressedCount, 0)];
        if (compressed.Length > 0)
            gl.GetInteger(GetPName.CompressedTextureFormats, compressed);

        // An error left by earlier calls would be blamed on the first format tried. GetError hands
        // out one flag at a time, hence the loop.
        while (gl.GetError() != GLEnum.NoError)
        {
        }

        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        List<int> supported = [];
        foreach ((TextureFormat format, uint internalFormat, GLEnum pixels, GLEnum type) in Formats)
        {
            // The list is asked as well because a driver may support a compressed format yet
            // refuse to make it through TexImage2D.
            bool isListed = Array.IndexOf(compressed, (int)internalFormat) >= 0;
            // No pixels are passed, so this only allocates, but GL still checks that the pixel
            // format and type suit the internal format. Four by four is one whole block of the
            // block-compressed formats in the table.
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)internalFormat, 4, 4, 0, pixels, type, null);
            bool isMade = gl.GetError() == GLEnum.NoError;
            // Any further flags are drained, so that one format's failure does not count against
            // the next.
            while (gl.GetError() != GLEnum.NoError)
            {
            }

            if (isListed || isMade)
                supported.Add((int)format);
        }

        // Texture2D on the active unit is left at 0, whatever was bound there before.
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.DeleteTexture(texture);
        return supported;
    }
}
