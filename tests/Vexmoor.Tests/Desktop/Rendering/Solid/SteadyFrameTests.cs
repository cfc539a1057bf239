/*
 * Guards against memory being allocated on each frame once a scene has settled. It fills a world
 * with meshes, a line, a sprite and a canvas view fed by a second, offscreen camera, draws a few
 * frames to warm up, and then measures what twenty more allocate.
 */
namespace Vexmoor.Tests.Desktop.Rendering.Solid;

public sealed class SteadyFrameTests : SolidTest
{
    [Fact]
    public void A_steady_frame_of_fifty_meshes_a_line_a_sprite_and_a_camera_view_allocates_nothing()
    {
        Camera camera = Diorama.Build();
        // 43 crates and the diorama's seven views make 50. They stand in rows of eight, x from -4
        // to 3; i / 8 is a whole-number division that gives the row.
        for (int i = 0; i < 43; i++)
            Diorama.Mesh(Diorama.Crate, new Vector3(i % 8 - 4, 0.5f, i / 8 * 1.5f), Material.Matt with { Gloss = 0.3f });
        Node aim = Scene.Add(new Node("aim"));
        LineView line = aim.Add<LineView>();
        (line.Points, line.Color, line.Width, line.GlowWidth) =
            ([new(0, 0.5f, -2), new(2, 0.5f, 3), new(-1, 0.5f, 6)], Color.Hex(0xff2020), 0.08f, 0.3f);
        Node puff = Scene.Add(new Node("puff"));
        puff.LocalPosition = new Vector3(0, 2, 2);
        SpriteView sprite = puff.Add<SpriteView>();
        (sprite.Sprite, sprite.FacesCamera, sprite.IsOnTop) = (Sprite.White, true, true);
        Camera preview = Diorama.AddCamera(new Vector3(0, 1, -3), 10);
        preview.IsOffscreen = true;
        // Setting NOVIEW to 1 leaves out the canvas view, so that its share of the allocations can
        // be told apart.
        if (Environment.GetEnvironmentVariable("NOVIEW") != "1")
            Scene.Add(Canvas.Create("UIRoot")).AddChild(Node.OnCanvas("view", 400, 300)).Add<CameraView>().Camera = preview;
        Frames();
        Assert.Equal(50, Scene.FindAll<MeshView>().Count);
        Assert.Equal([camera, preview], Scene.FindAll<Camera>());

        // First draws may still create buffers and compile code, so they are kept out of the
        // measurement.
        for (int i = 0; i < 5; i++)
            Draw();
        // Counts this thread alone, so work on other threads does not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
            Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The view's picture still stands: only the camera behind the canvas is drawn again.
        Assert.Equal(1, Solid.CamerasDrawn);
    }
}
