/*
 * Computes a square RGBA picture pixel by pixel, choosing gold, ink or sky from the pixel's offset
 * to the centre, and returns it under the name that the settlement screen registers it by.
 */
namespace Vexmoor.Content.Levels.Screens;

/// <summary>The picture that goes with a shared result: a gold crosshair on the night sky, drawn pixel by pixel.</summary>
internal static class ShareIcon
{
    private const int Size = 256;

    public static PixelSprite Draw()
    {
        var pixels = new byte[Size * Size * 4];
        Color gold = Palette.Of(Tone.Coins).Top, ink = Color.Hex(0x241a3a);
        for (int y = 0; y < Size; y++)
        {
            Color sky = Color.Lerp(Palette.NightTop, Palette.NightBottom, y / (float)(Size - 1));
            for (int x = 0; x < Size; x++)
            {
                // The half pixel puts the centre between columns 127 and 128, at -0.5 and 0.5, so
                // the drawing is symmetric.
                float dx = x - Size / 2 + 0.5f, dy = y - Size / 2 + 0.5f;
                float ring = MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - 78);
                bool isCross = (MathF.Abs(dx) < 7 || MathF.Abs(dy) < 7) && MathF.Max(MathF.Abs(dx), MathF.Abs(dy)) is > 30 and < 112;
                // The order matters: gold covers radii 69 to 87, and ink gets only what is left
                // out to 64 and 92.
                Color shade = ring < 9 || isCross ? gold : ring < 14 ? ink : sky;
                int at = (y * Size + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (Byte(shade.R), Byte(shade.G), Byte(shade.B), 255);
            }
        }

        return new PixelSprite(SettlementUIControl.ShareIconTexture, Size, Size, pixels);
    }

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
