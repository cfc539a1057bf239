/*
 * Builds the shader that lights the meshes, finds its uniforms and fills in those that hold for a
 * whole camera. Locate has to run after construction, as the locations are 0 until then; it also
 * points the samplers at their texture units. SetScene needs the program to be current and does
 * not see to that itself. It leaves the base, shadow matrix, normal offset and depth bias to its
 * caller.
 */
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>The lit program and where its uniforms are, looked up once.</summary>
internal sealed class LitProgram(GL gl) : IDisposable
{
    public GlProgram Program { get; } = new(gl, "solid", SolidShaders.LitVertex, SolidShaders.LitFragment);

    /// <summary>The first instance of a draw.</summary>
    public int Base { get; private set; }

    public int ViewProjection { get; private set; }

    public int ToShadowMap { get; private set; }

    public int NormalOffset { get; private set; }

    public int ToSun { get; private set; }

    public int Sun { get; private set; }

    public int Shade { get; private set; }

    public int Ground { get; private set; }

    public int Eye { get; private set; }

    public int Haze { get; private set; }

    public int HazeRange { get; private set; }

    public int DepthBias { get; private set; }

    public LitProgram Locate()
    {
        GlProgram p = Program;
        (Base, ViewProjection, ToShadowMap, NormalOffset) =
            (p.Find("base"), p.Find("viewProjection"), p.Find("toShadowMap"), p.Find("normalOffset"));
        (ToSun, Sun, Shade, Ground, Eye) = (p.Find("toSun"), p.Find("sun"), p.Find("shade"), p.Find("ground"),
            p.Find("eye"));
        (Haze, HazeRange, DepthBias) = (p.Find("haze"), p.Find("hazeRange"), p.Find("depthBias"));
        // Uniform writes go to the current program, so this precedes the two samplers. Their
        // values stay with the program object and need no setting again each frame.
        p.Use();
        p.Set(p.Find("shadowMap"), SolidTools.ShadowUnit);
        p.Set(p.Find("instances"), SolidTools.InstanceUnit);
        return this;
    }

    /// <summary>The light and the camera, set once for all the meshes a camera draws.</summary>
    public void SetScene(Light light, in Matrix4x4 viewProjection, Vector3 eye)
    {
        GlProgram p = Program;
        p.Set(ViewProjection, viewProjection);
        // Negated to point back towards the sun: light travelling along (0, -1, 0) gives (0, 1,
        // 0).
        p.Set(ToSun, -light.Travels);
        p.Set(Sun, Rgb(light.Sun) * light.Intensity);
        p.Set(Shade, Rgb(light.Shade));
        p.Set(Ground, Rgb(light.Ground));
        p.Set(Eye, eye);
        p.Set(Haze, light.Haze);
        // Moves the end to 0.001 past the start when it lies nearer or before it, so that the
        // range keeps a width: 50 and 50 go up as 50 and 50.001.
        gl.Uniform2(HazeRange, light.HazeStart, Math.Max(light.HazeEnd, light.HazeStart + 0.001f));
    }

    public void Dispose() => Program.Dispose();

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
