namespace Vexmoor.Desktop;

/// <summary>Where a camera draws its picture before the picture is copied into its place.</summary>
internal interface IPictureTarget : IDisposable
{
    uint Framebuffer { get; }

    /// <summary>Makes room for a picture of that size, drawn into the lower left corner.</summary>
    void Fit(int width, int height);

    /// <summary>Into that place of the framebuffer, which must be as large as the picture.</summary>
    void Resolve(int width, int height, uint into, int x, int y);
}
