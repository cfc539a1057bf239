/*
 * Draws small 3D scenes and checks them by pixels and by the renderer's counters. Diorama supplies
 * meshes and cameras; Photograph takes a camera's picture directly, while offscreen cameras reach
 * the canvas through CameraView nodes. MeshUploads runs on from draw to draw, so tests compare it
 * with an earlier value, but CamerasDrawn tells of the latest draw alone.
 */
using SkiaSharp;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering.Solid;

public sealed class CameraTests : SolidTest
{
    private static readonly Color Red = Color.Hex(0xff0000), Blue = Color.Hex(0x0000ff);

    /// <summary>
    /// Layers is a mask with one bit per layer number, so 1u &lt;&lt; 3 shows the nodes on layer 3
    /// and hides those on layer 0.
    /// </summary>
    [Theory]
    [InlineData(1u << 0, true, false)]
    [InlineData(1u << 3, false, true)]
    [InlineData(1u << 0 | 1u << 3, true, true)]
    public void A_camera_draws_only_the_layers_it_sees(uint layers, bool seesRed, bool seesBlue)
    {
        Camera camera = Diorama.AddCamera(new Vector3(0, 0, -6), 0);
        camera.Layers = layers;
        Plain(Red, new Vector3(-1, 0, 0)).Node.Layer = 0;
        Plain(Blue, new Vector3(1, 0, 0)).Node.Layer = 3;
        Frames();

        PixelSprite photograph = camera.Photograph(Width, Height);
        Assert.Equal(seesRed, Count(photograph, color => color == Red) > 100);
        Assert.Equal(seesBlue, Count(photograph, color => color == Blue) > 100);

        // Where the stage says a point appears, seen from -z with +x to the right.
        if (seesRed)
            Assert.Equal(Red, At(photograph, camera, new Vector3(-1, 0.3f, -0.5f)));
        if (seesBlue)
            Assert.Equal(Blue, At(photograph, camera, new Vector3(1.3f, -0.3f, -0.5f)));
    }

    [Fact]
    public void Each_mesh_is_uploaded_once_however_many_nodes_and_frames_show_it()
    {
        Mesh shared = new MeshBuilder().Box(1, 1, 1, Color.White).Build();
        Mesh single = new MeshBuilder().Sphere(0.5f, Color.White).Build();
        for (int i = 0; i < 5; i++)
            Diorama.Mesh(shared, new Vector3(i - 2, 0, 0), Material.Matt);
        Diorama.Mesh(single, new Vector3(0, 1, 0), Material.Matt);
        Diorama.AddCamera(new Vector3(0, 0, -6), 0);
        Frames();

        // Uploading waits for the first draw, so the count is taken after the frames and before
        // it. Six nodes share two meshes, hence an increase of 2.
        int before = Solid.MeshUploads;
        Draw();
        Assert.Equal(before + 2, Solid.MeshUploads);
        Draw();
        Draw();
        Assert.Equal(before + 2, Solid.MeshUploads);
    }

    [Fact]
    public void Offscreen_cameras_draw_where_camera_views_show_them_and_the_canvas_goes_on_over_them()
    {
        // Three at once, so that pages are made in the middle of painting however many earlier pictures left.
        Node root = Scene.Add(Canvas.Create("UIRoot"));
        Color[] backgrounds = [Red, Color.Hex(0x00ff00), Blue];
        var views = new List<Node>();
        for (int i = 0; i < 3; i++)
        {
            // No mesh is in the scene, so each camera's picture is its plain background.
            Camera camera = Diorama.AddCamera(new Vector3(0, 0, -6), 0);
            (camera.IsOffscreen, camera.Background) = (true, backgrounds[i]);
            Node view = root.AddChild(Node.OnCanvas("view", 300, 600));
            // The views stand 360 apart and are 300 wide, so they do not touch.
            view.LocalPosition = new Vector3((i - 1) * 360, 0, 0);
            view.Add<CameraView>().Camera = camera;
            views.Add(view);
        }

        Node label = root.AddChild(Node.OnCanvas("over", 100, 100));
        label.Add<Image>().Sprite = Sprite.White;
        Frames();

        using (SKBitmap picture = Save())
        {
            Assert.Equal(new SKColor(255, 0, 0), picture.GetPixel(Width / 2 - 90, Height / 2 + 40));
            Assert.Equal(new SKColor(0, 0, 255), picture.GetPixel(Width / 2 + 90, Height / 2 + 40));
            // The white image was added after the views, so it covers the middle of the green one.
            Assert.Equal(new SKColor(255, 255, 255), picture.GetPixel(Width / 2, Height / 2));
            // This pixel is in the red view's column but above its top edge, so the picture has
            // not spilled out of its view.
            Assert.NotEqual(new SKColor(255, 0, 0), picture.GetPixel(Width / 2 - 90, 20));
        }

        Assert.Equal(3, Solid.CamerasDrawn);
        // With no active view to show them, the cameras are not drawn at all.
        views.ForEach(view => view.IsActive = false);
        Frames();
        Draw();
        Assert.Equal(0, Solid.CamerasDrawn);
    }

    [Fact]
    public void An_offscreen_picture_is_drawn_again_only_when_what_it_shows_has_changed()
    {
        Camera camera = Diorama.AddCamera(new Vector3(0, 0, -6), 0);
        (camera.IsOffscreen, camera.Background) = (true, Blue);
        Scene.Add(Canvas.Create("UIRoot")).AddChild(Node.OnCanvas("view", 600, 600)).Add<CameraView>().Camera = camera;
        MeshView box = Plain(Red, new Vector3(-2, 0, 0));
        Frames();
        Draw();
        Assert.Equal(1, Solid.CamerasDrawn);
        // Nothing has moved since the last draw, so the stored picture is used again.
        Draw();
        Assert.Equal(0, Solid.CamerasDrawn);

        // The box moves with no frame run in between, so the draw itself has to notice the change.
        box.Node.LocalPosition = new Vector3(2, 0, 0);
        Draw();
        Assert.Equal(1, Solid.CamerasDrawn);
        int side = (int)(Width * 0.16f);
        using SKBitmap picture = Save();
        Assert.NotEqual(new SKColor(0, 0, 255), picture.GetPixel(Width / 2 + side, Height / 2));
        // The background is back where the box used to be, so the old picture was cleared before
        // the new one was drawn.
        Assert.Equal(new SKColor(0, 0, 255), picture.GetPixel(Width / 2 - side, Height / 2));
    }

    private SKBitmap Save()
    {
        // The process number keeps test runs that go on at the same time from sharing a file.
        string path = Path.Join(Path.GetTempPath(), $"vexmoor-view-{Environment.ProcessId}.png");
        Screenshot.Save(World, Width, Height, path);
        // Decoding takes the pixels into memory, so the file can go at once. The caller owns the
        // bitmap and has to dispose of it.
        SKBitmap picture = SKBitmap.Decode(path);
        File.Delete(path);
        return picture;
    }

    /// <summary>
    /// Unlit boxes keep their exact colour, which lets the tests compare pixels for equality. The
    /// with expression changes a copy, so Material.Matt stays as it is.
    /// </summary>
    private static MeshView Plain(Color color, Vector3 at) => Diorama.Mesh(
        new MeshBuilder().Box(1, 1, 1, color).Build(), at, Material.Matt with { IsUnlit = true });
}
