using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>The GPU's side of the solid pass, made once and shared by every camera.</summary>
internal sealed class SolidTools : IDisposable
{
    /// <summary>Texels along a side of the sun's map: past this the software renderer's frame time grows fast.</summary>
    public const int ShadowSize = 2048;

    public SolidTools(GL gl, SolidScene scene, SpriteStore sprites, Func<int, uint> pageTexture)
    {
        Lit = new LitProgram(gl).Locate();
        Depth = new GlProgram(gl, "shadow", SolidShaders.DepthVertex, SolidShaders.DepthFragment);
        DepthModelToClip = Depth.Find("modelToClip");
        gl.GetInteger(GetPName.MaxTextureSize, out int largest);
        Shadow = new ShadowMap(gl, Math.Min(ShadowSize, largest));
        Meshes = new MeshCache(gl);
        Pictures = new PicturePass(gl, scene, sprites, pageTexture);
    }

    public LitProgram Lit { get; }

    public GlProgram Depth { get; }

    public int DepthModelToClip { get; }

    public ShadowMap Shadow { get; }

    public MeshCache Meshes { get; }

    public PicturePass Pictures { get; }

    public void Dispose()
    {
        Pictures.Dispose();
        Meshes.Dispose();
        Shadow.Dispose();
        Depth.Dispose();
        Lit.Dispose();
    }
}
