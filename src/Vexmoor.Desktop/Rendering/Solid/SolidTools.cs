using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>The GPU's side of the solid pass, made once and shared by every camera.</summary>
internal sealed class SolidTools : IDisposable
{
    /// <summary>Texels along a side of the sun's map: past this the software renderer's frame time grows fast.</summary>
    public const int ShadowSize = 1024;

    /// <summary>Texture units: the canvas's pages keep the first.</summary>
    public const int ShadowUnit = 1, InstanceUnit = 2;

    public SolidTools(GL gl, SolidScene scene, SpriteStore sprites, Func<int, uint> pageTexture)
    {
        Lit = new LitProgram(gl).Locate();
        Depth = new GlProgram(gl, "shadow", SolidShaders.DepthVertex, SolidShaders.DepthFragment);
        (DepthToClip, DepthBase) = (Depth.Find("toClip"), Depth.Find("base"));
        Depth.Use();
        Depth.Set(Depth.Find("instances"), InstanceUnit);
        Instances = new InstanceBuffer(gl);
        gl.GetInteger(GetPName.MaxTextureSize, out int largest);
        Shadow = new ShadowMap(gl, Math.Min(ShadowSize, largest));
        Meshes = new MeshCache(gl);
        Pictures = new PicturePass(gl, scene, sprites, pageTexture);
    }

    public LitProgram Lit { get; }

    public GlProgram Depth { get; }

    public int DepthToClip { get; }

    public int DepthBase { get; }

    public InstanceBuffer Instances { get; }

    public ShadowMap Shadow { get; }

    public MeshCache Meshes { get; }

    public PicturePass Pictures { get; }

    public void Dispose()
    {
        Pictures.Dispose();
        Meshes.Dispose();
        Instances.Dispose();
        Shadow.Dispose();
        Depth.Dispose();
        Lit.Dispose();
    }
}
