/*
 * Checks how Letterbox fits the 1080 by 1920 canvas into a window and maps window points back onto
 * it. The smaller of the two ratios is the scale, and the space left over is split between both
 * sides.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 1, 0, 0, 1080, 1920)]
    [InlineData(1000, 960, 0.5f, 230, 0, 770, 960)]
    [InlineData(540, 1200, 0.5f, 0, 120, 540, 1080)]
    [InlineData(701, 900, 0.46875f, 97, 0, 603, 900)]
    public void The_canvas_fills_the_window_one_way_and_is_centred_the_other(
        int width, int height, float scale, float left, float bottom, float right, float top)
    {
        var box = new Letterbox(width, height);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Area(left, bottom, right, top), box.View);
        Assert.Equal(new Area(left, bottom, right, top), box.ToPixels(Canvas.Screen));
    }

    /// <summary>
    /// Window points count down from the top and canvas points up from the bottom. At 2 pixels a
    /// point, (115, 240) is pixel (230, 480), which less the bar of 230 and over the scale of 0.5
    /// gives (0, 960). Points in the bars are not clamped, hence -460.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1, 0, 0, 0, 1920)]
    [InlineData(540, 960, 1, 270, 480, 540, 960)]
    [InlineData(1000, 960, 1, 230, 960, 0, 0)]
    [InlineData(1000, 960, 1, 770, 0, 1080, 1920)]
    [InlineData(1000, 960, 2, 115, 240, 0, 960)]
    [InlineData(1000, 960, 1, 0, 480, -460, 960)]
    public void A_point_of_the_window_lands_on_the_canvas_through_the_letterbox(
        int width, int height, float pixelsPerPoint, float x, float y, float canvasX, float canvasY)
    {
        Vector2 point = new Letterbox(width, height).ToCanvas(new Vector2(x, y), pixelsPerPoint);
        Assert.Equal(canvasX, point.X, 3);
        Assert.Equal(canvasY, point.Y, 3);
    }
}
