namespace Vexmoor.Desktop;

/// <summary>Where atlas pages live: textures on the GPU, or nothing at all in a test.</summary>
public interface ITextureHost
{
    /// <summary>A new empty page of RGBA pixels with premultiplied alpha, given back as its number.</summary>
    int CreatePage(int width, int height);

    /// <summary>Copies pixels, top row first, into a part of the page.</summary>
    void Upload(int page, PixelRect place, ReadOnlySpan<byte> pixels);

    /// <summary>Makes a page empty again.</summary>
    void ClearPage(int page);
}
