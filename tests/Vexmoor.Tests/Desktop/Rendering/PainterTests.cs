/*
 * Checks what CanvasPainter sends on for drawing and how often it rasterises. The tests build a
 * small scene, run frames to lay it out, paint it, and then read the counts that the base class's
 * pages and sink have kept. Colour packing is tested on its own, without a scene.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering;

public sealed class PainterTests : PaintingWorld
{
    private static readonly Sprite Icon = new VectorSprite("icon", new Vector2(64, 64), () =>
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><circle cx="32" cy="32" r="30"/></svg>
        """);

    [Fact]
    public void Images_and_labels_on_one_page_go_in_one_draw_until_the_batch_is_full()
    {
        for (int i = 0; i < 6; i++)
        {
            AddImage("plate" + i, Sprite.White, new Vector2(-300 + i * 120, 300));
            AddImage("icon" + i, Icon, new Vector2(-300 + i * 120, 300), 64);
            AddLabel("label" + i, "Merge 12", new Vector2(0, -400 + i * 130));
        }

        Frames();
        Paint();

        Assert.Equal(1, Pages.Created);
        int quads = Painter.Batch.QuadCount;
        // More than 64 quads are needed for the batch to overflow at least once. The division
        // below rounds up, so 65 quads make two draws.
        Assert.True(quads > 64, $"{quads} quads");
        Assert.Equal((quads + 63) / 64, Sink.Draws);
    }

    [Fact]
    public void A_steady_frame_paints_without_allocating()
    {
        AddImage("plate", Sprite.White, Vector2.Zero).Add<Mask>();
        AddLabel("title", "Vexmoor 3D 你好", new Vector2(0, 300));
        // A source of 3 by 2 repeats the picture, so the cutting into tiles is measured too.
        AddImage("icon", Icon, new Vector2(0, -300), 64).Require<Image>().Source = new Area(0, 0, 3, 2);
        Frames(3);
        // The first paint rasterises glyphs and sprites and lets the lists grow, so only the
        // second is measured.
        Paint();

        Assert.Equal(0, BytesAllocatedBy(() => Paint()));
    }

    [Fact]
    public void A_resize_rasterises_the_drawings_again_at_the_new_scale()
    {
        AddImage("icon", Icon, Vector2.Zero, 64);
        Frames();
        Paint();
        int uploads = Pages.Uploads;

        // Rescaling clears the page and uploads the icon again by itself, so the paint that
        // follows at scale 1 finds it ready.
        Painter.Sprites.Rescale(1);
        Assert.Equal(1, Pages.Cleared);
        Assert.Equal(uploads + 1, Pages.Uploads);
        Paint(1080, 1920);
        Assert.Equal(uploads + 1, Pages.Uploads);
    }

    [Fact]
    public void Prepared_sprites_are_drawn_with_no_further_rasterising()
    {
        Painter.Sprites.Prepare([Icon, Sprite.White, Icon]);
        // The icon is listed twice but rasterised once.
        Assert.Equal(2, Pages.Uploads);

        AddImage("icon", Icon, Vector2.Zero, 64);
        Frames();
        Paint();
        Assert.Equal(2, Pages.Uploads);
    }

    [Fact]
    public void What_lies_outside_the_clip_is_not_drawn_and_the_rest_carries_the_clip()
    {
        Node window = AddImage("window", Sprite.White, Vector2.Zero, 200);
        window.Add<Mask>();
        Node inside = window.AddChild(Node.OnCanvas("inside", 50, 50));
        inside.Add<Image>().Sprite = Sprite.White;
        Node outside = window.AddChild(Node.OnCanvas("outside", 50, 50));
        outside.RequireRect().Position = new Vector2(400, 0);
        outside.Add<Image>().Sprite = Sprite.White;
        Frames();
        Paint(1080, 1920);

        // Only the window and the inner image remain, with four corners each; the outer one lies
        // 400 from the centre of a window that reaches 100. At scale 1 the centre is (540, 960),
        // so the clip runs from 440 to 640 and from 860 to 1060.
        Assert.Equal(2 * 4, Sink.Corners.Count);
        Assert.Equal(new Vector4(440, 860, 640, 1060), Sink.Corners[^1].Clip);
    }

    /// <summary>
    /// Alpha is the top byte. Half grey at half opacity gives 0.25 of 255, or 0x40, under an alpha
    /// of 0x80, while a brightness of 2 lifts it to full. A glow keeps its colour and has alpha 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 0xff808080u)]
    [InlineData(0.5f, 1, false, 0x80404040u)]
    [InlineData(1, 2, false, 0xffffffffu)]
    [InlineData(1, 1, true, 0x00808080u)]
    public void Colours_are_premultiplied_and_glows_keep_no_alpha(
        float opacity, float brightness, bool glows, uint packed)
    {
        var brush = new Brush { Opacity = opacity, Brightness = brightness, Glows = glows };
        Assert.Equal(packed, CanvasPainter.Pack(new Color(0.5f, 0.5f, 0.5f), brush));
    }
}
