using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>
/// Draws what one camera sees into the framebuffer bound: the sun's shadow map first, then the meshes lit, the
/// translucent ones after the rest, then lines and sprites over them.
/// </summary>
internal sealed class SolidPass(GL gl, SolidScene scene, SolidTools tools)
{
    private readonly MeshRuns _runs = new(gl, scene, tools.Meshes);
    private int _uploaded = -1;

    public void Draw(Camera camera, int width, int height, uint framebuffer)
    {
        if (_uploaded != scene.Version)
        {
            tools.Instances.Upload(scene.Meshes);
            _uploaded = scene.Version;
        }

        gl.ActiveTexture(TextureUnit.Texture0 + SolidTools.InstanceUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, tools.Instances.Texture);

        float aspect = width / (float)Math.Max(height, 1);
        Matrix4x4 viewProjection = camera.View * camera.Projection(aspect) * ShadowFit.ToGlDepth;
        Light light = scene.LightFor(camera);
        ShadowFrame? shadow = light.CastsShadows ? DrawShadow(camera, aspect, light) : null;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        LitProgram lit = tools.Lit;
        lit.Program.Use();
        lit.SetScene(light, viewProjection, camera.Node.Position);
        gl.ActiveTexture(TextureUnit.Texture0 + SolidTools.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, tools.Shadow.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Without a shadow this frame, every point looks the map up beyond its edge, where all is lit.
        ShadowFrame frame = shadow ?? ShadowFrame.Unshadowed;
        lit.Program.Set(lit.ToShadowMap, frame.ToMap);
        lit.Program.Set(lit.NormalOffset, frame.TexelSize * 1.5f);
        lit.Program.Set(lit.DepthBias, frame.DepthPerUnit * frame.TexelSize * 0.5f);

        // Blending only where it is needed, since reading back what lies behind is a cost of its own.
        var seen = new Frustum(viewProjection);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        _runs.Draw(camera, seen, MeshKind.Opaque, lit.Base);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        _runs.Draw(camera, seen, MeshKind.Translucent, lit.Base);
        gl.Disable(EnableCap.CullFace);
        tools.Pictures.Draw(camera, viewProjection);
        gl.DepthMask(true);
        gl.BindVertexArray(0);
    }

    private ShadowFrame DrawShadow(Camera camera, float aspect, Light light)
    {
        Bounds all = Bounds.Nothing;
        foreach (ref MeshEntry entry in CollectionsMarshal.AsSpan(scene.Meshes))
        {
            if (Sees(camera, entry.Layer))
                all = all.Including(entry.Bounds);
        }

        ShadowMap map = tools.Shadow;
        ShadowFrame frame = ShadowFit.Fit(camera, aspect, light.Travels, all.IsEmpty ? default : all, map.Size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.Viewport(0, 0, (uint)map.Size, (uint)map.Size);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(true);
        // The solids are closed, so the faces turned to the sun are all it needs: half the triangles to rasterise.
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        // Every caster is drawn each frame, the still scenery too. Keeping its shadows in a map of their own saves
        // half the triangles, but the software renderer copies a map of this size on the main thread in more time
        // than those triangles take, and looking up two maps costs every pixel.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);

        tools.Depth.Use();
        tools.Depth.Set(tools.DepthToClip, frame.ToClip);
        _runs.Draw(camera, new Frustum(frame.ToClip), MeshKind.Caster, tools.DepthBase);
        gl.Disable(EnableCap.PolygonOffsetFill);
        return frame;
    }

    private static bool Sees(Camera camera, int layer) => (camera.Layers >> layer & 1) != 0;
}
