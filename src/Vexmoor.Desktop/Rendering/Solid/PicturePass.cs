/*
 * Draws the scene's lines and sprites for one camera, after the meshes have filled the depth
 * buffer. PictureWriter turns each visible line or sprite into quads in the stream, which draws
 * them when its texture changes, when it is full or when it is flushed. Quads take the uniforms
 * and depth state in force at that moment, not when they were written, so the stream has to be
 * flushed before any of these change.
 */
using Silk.NET.OpenGL;

namespace Vexmoor.Desktop;

/// <summary>
/// The unlit things among the solids: lines, then sprites hidden by what stands before them, then those on top.
/// None of them hides anything, so they go after the meshes, in the order of their nodes.
/// </summary>
internal sealed class PicturePass(GL gl, SolidScene scene, SpriteStore sprites, Func<int, uint> pageTexture)
    : IDisposable
{
    private readonly GlProgram _program = new(gl, "picture", SolidShaders.PictureVertex, SolidShaders.PictureFragment);
    private readonly PictureStream _stream = new(gl);
    /// <summary>
    /// A _viewProjection of -1 marks the locations as not yet looked up; the first Draw with
    /// something to show fills them in.
    /// </summary>
    private int _viewProjection = -1, _lines, _page;

    public void Draw(Camera camera, in Matrix4x4 viewProjection)
    {
        if (scene.Lines.Count == 0 && scene.Sprites.Count == 0)
            return;
        if (_viewProjection < 0)
            (_viewProjection, _lines, _page) =
                (_program.Find("viewProjection"), _program.Find("lines"), _program.Find("page"));

        _program.Use();
        _program.Set(_viewProjection, viewProjection);
        // Unit 0 is the one made active below, where the stream binds its textures.
        _program.Set(_page, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Stops depth writes only; the depth test is a separate switch. Writes are still off when
        // Draw returns, and GlState.Restore turns them on again.
        gl.DepthMask(false);

        _program.Set(_lines, 1);
        Vector3 eye = camera.Node.Position;
        // An orthographic camera looks the same way at every point, so its forward serves for all;
        // null makes PictureWriter work from the eye's position instead.
        Vector3? along = camera.IsOrthographic ? camera.Node.Forward : null;
        foreach (LineView line in scene.Lines)
        {
            if (camera.Sees(line.Node))
                PictureWriter.Line(_stream, 0, line, eye, along);
        }

        // Lines still waiting have to be drawn while the uniform is 1, or they would be shaded as
        // sprites.
        _stream.Flush();
        _program.Set(_lines, 0);
        DrawSprites(camera, onTop: false, eye, along);
        gl.Disable(EnableCap.DepthTest);
        DrawSprites(camera, onTop: true, eye, along);
        gl.Enable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        _stream.Dispose();
        _program.Dispose();
    }

    /// <summary>
    /// Keeps the scene's order instead of grouping by page, so sprites on pages 1, 1, 2, 1 take
    /// three draws.
    /// </summary>
    private void DrawSprites(Camera camera, bool onTop, Vector3 eye, Vector3? along)
    {
        Quaternion facing = camera.Node.Rotation;
        foreach (SpriteView sprite in scene.Sprites)
        {
            if (sprite.IsOnTop != onTop || !camera.Sees(sprite.Node))
                continue;
            AtlasSlot slot = sprites.Get(sprite.Sprite!, 1);
            PictureWriter.Sprite(_stream, pageTexture(slot.Page), slot, sprite, facing, eye, along);
        }

        _stream.Flush();
    }
}
