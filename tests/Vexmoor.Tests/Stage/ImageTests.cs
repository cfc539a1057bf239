/*
 * Checks how images reach the painter. Each test adds an Image to a box on a canvas, paints the
 * world into a RecordingPainter, and reads the recorded sprites for their place, source, tint and
 * opacity.
 */
namespace Vexmoor.Tests.Stage;

public sealed class ImageTests : StageTest
{
    private static readonly Sprite Square = new PixelSprite("square", 1, 1, [255, 255, 255, 255]);

    [Theory]
    [InlineData(300, 200, 9)]
    [InlineData(20, 20, 4)]
    public void A_sliced_image_keeps_its_corners_and_tints_every_slice(float width, float height, int slices)
    {
        Node box = NewCanvas().AddChild(Node.OnCanvas("Box", width, height));
        Sprite sliced = new PixelSprite("sliced", 100, 100, new byte[100 * 100 * 4]) { Border = new Insets(20) };
        Color tint = new(0.2f, 0.4f, 0.6f, 0.8f);
        box.Add(new Image { Sprite = sliced, Color = tint });

        var painted = Paint().Sprites;

        Assert.Equal(slices, painted.Count);
        Assert.All(painted, sprite => Assert.Equal(tint, sprite.Tint));
        // The 20-wide border shrinks to half the shorter side when the box is too small: 20 for
        // 300 by 200, but 10 for 20 by 20, where the corners meet and leave only four slices.
        float corner = Math.Min(20, Math.Min(width, height) / 2);
        Assert.Equal(new Vector2(corner), painted[0].Target.Size);
        // Still 20 of the sprite's 100 pixels, even where the corner on screen has shrunk.
        Assert.Equal(new Vector2(0.2f), painted[0].Source.Size);
        // Relies on painting order: the first slice holds the box's least corner and the last its
        // greatest.
        Assert.Equal(new Area(Centre - new Vector2(width, height) / 2, Centre + new Vector2(width, height) / 2),
            new Area(painted[0].Target.Min, painted[^1].Target.Max));
    }

    [Fact]
    public void A_translucent_backdrop_stays_translucent_when_it_fades_in()
    {
        Node box = NewCanvas().AddChild(Node.OnCanvas("Backdrop", 1080, 1920));
        Image backdrop = box.Add(new Image { Sprite = Square, Color = Color.Black.WithAlpha(0.6f), Opacity = 0 });
        Assert.Empty(Paint().Sprites);

        backdrop.FadeTo(1, 0.2f);
        Seconds(0.5);

        var painted = Assert.Single(Paint().Sprites);
        // The fade drives Opacity and leaves the colour's own alpha alone, so the two multiply to
        // 0.6 × 1.
        Assert.Equal(0.6f, painted.Tint.A * painted.Opacity, 4);
    }
}
