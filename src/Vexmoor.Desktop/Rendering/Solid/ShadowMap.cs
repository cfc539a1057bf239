/*
 * Owns a square depth texture and the framebuffer that fills it. SolidPass draws the casters
 * through the framebuffer, then binds the texture for the lit program to compare against. The
 * constructor leaves both bound.
 */
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>The depth of the nearest caster as the sun sees it, compared and filtered by the sampler itself.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly GL _gl;

    public ShadowMap(GL gl, int size)
    {
        _gl = gl;
        Size = size;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // Null reserves storage without filling it; the pass clears the depth before drawing
        // casters.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        // Only level 0 exists, so a minifying filter that used mipmaps would leave the texture
        // incomplete.
        Parameter(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Parameter(TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Parameter(TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToBorder);
        Parameter(TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToBorder);
        // A lookup at (-1, -1), where Unshadowed sends every point, meets depth 1 and passes as
        // lit.
        float* farthest = stackalloc float[] { 1, 1, 1, 1 };
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, farthest);
        // The shader's sampler2DShadow needs this mode: reference 0.4 against stored 0.6 gives 1,
        // against 0.3 gives 0.
        Parameter(TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        Parameter(TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, Texture, 0);
        // With no colour attached, a draw or read buffer naming one would make the framebuffer
        // incomplete in GL 3.3.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
    }

    private void Parameter(TextureParameterName name, int value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, value);
}
