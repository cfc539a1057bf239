using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>
/// Draws what one camera sees into the framebuffer bound: the sun's shadow map first, then the meshes lit, the
/// translucent ones after the rest, then lines and sprites over them.
/// </summary>
internal sealed unsafe class SolidPass(GL gl, SolidScene scene, SolidTools tools)
{
    /// <summary>Only for measuring: without it nothing casts a shadow.</summary>
    public bool DrawsShadows { get; set; } = true;

    public void Draw(Camera camera, int width, int height, uint framebuffer)
    {
        float aspect = width / (float)Math.Max(height, 1);
        Matrix4x4 viewProjection = camera.View * camera.Projection(aspect) * ShadowFit.ToGlDepth;
        Light light = scene.LightFor(camera);
        ShadowFrame? shadow = light.CastsShadows && DrawsShadows ? DrawShadow(camera, aspect, light) : null;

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
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, tools.Shadow.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        lit.Program.Set(lit.Shadows, shadow is null ? 0 : 1);
        if (shadow is { } frame)
        {
            lit.Program.Set(lit.ToShadowMap, frame.ToMap);
            lit.Program.Set(lit.NormalOffset, frame.TexelSize * 1.5f);
            lit.Program.Set(lit.Texel, 1f / tools.Shadow.Size);
            lit.Program.Set(lit.DepthBias, frame.DepthPerUnit * frame.TexelSize * 0.5f);
        }

        gl.DepthMask(true);
        DrawMeshes(camera, translucent: false);
        gl.DepthMask(false);
        DrawMeshes(camera, translucent: true);
        gl.Disable(EnableCap.CullFace);
        tools.Pictures.Draw(camera, viewProjection);
        gl.DepthMask(true);
        gl.BindVertexArray(0);
    }

    private void DrawMeshes(Camera camera, bool translucent)
    {
        foreach (ref MeshEntry entry in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scene.Meshes))
        {
            if (!Sees(camera, entry.Layer) || IsTranslucent(entry) != translucent)
                continue;
            GpuMesh mesh = tools.Meshes.Get(entry.View.Mesh!);
            tools.Lit.SetMesh(entry);
            gl.BindVertexArray(mesh.Array);
            gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null);
        }
    }

    private ShadowFrame DrawShadow(Camera camera, float aspect, Light light)
    {
        Bounds all = Bounds.Nothing;
        foreach (ref MeshEntry entry in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scene.Meshes))
        {
            if (Sees(camera, entry.Layer))
                all = all.Including(entry.Bounds);
        }

        ShadowMap map = tools.Shadow;
        ShadowFrame frame = ShadowFit.Fit(camera, aspect, light.Direction, all.IsEmpty ? default : all, map.Size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.Viewport(0, 0, (uint)map.Size, (uint)map.Size);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(true);
        gl.Disable(EnableCap.CullFace);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);

        GlProgram depth = tools.Depth;
        depth.Use();
        foreach (ref MeshEntry entry in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scene.Meshes))
        {
            if (!Sees(camera, entry.Layer) || !entry.View.Material.CastsShadow)
                continue;
            GpuMesh mesh = tools.Meshes.Get(entry.View.Mesh!);
            depth.Set(tools.DepthModelToClip, entry.Model * frame.ToClip);
            gl.BindVertexArray(mesh.Array);
            gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        return frame;
    }

    private static bool Sees(Camera camera, int layer) => (camera.Layers >> layer & 1) != 0;

    private static bool IsTranslucent(in MeshEntry entry) => entry.View.Color.A * entry.View.Material.Tint.A < 1;
}
