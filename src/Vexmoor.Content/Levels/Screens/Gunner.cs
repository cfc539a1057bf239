using static Vexmoor.Content.Svg;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>A chunky gunner from the waist up, with a face, a hat and a gun held across: the player or an opponent.</summary>
internal static class Gunner
{
    public static Sprite Picture(string name, uint outfit, uint hat, bool facesLeft) =>
        new VectorSprite(name, new Vector2(300, 360), () => Draw(Color.Hex(outfit), Color.Hex(hat), facesLeft));

    private static string Draw(Color outfit, Color hat, bool facesLeft)
    {
        string flip = facesLeft ? " transform=\"translate(300 0) scale(-1 1)\"" : "";
        Color skin = Color.Hex(0xf6c79a);
        return Document(
            300,
            360,
            $"<g{flip}>"
            + F($"<path d=\"M50 360 V270 Q50 210 150 210 Q250 210 250 270 V360 Z\" fill=\"{Paint(outfit)}\" {Stroke()}/>")
            + F($"<rect x=\"90\" y=\"250\" width=\"190\" height=\"34\" rx=\"10\" fill=\"{Paint(Color.Hex(0x4d4785))}\" {Stroke()}/>")
            + F($"<rect x=\"250\" y=\"256\" width=\"44\" height=\"20\" rx=\"6\" fill=\"{Paint(Color.Hex(0x322d60))}\" {Stroke()}/>")
            + F($"<circle cx=\"150\" cy=\"150\" r=\"70\" fill=\"{Paint(skin)}\" {Stroke()}/>")
            + F($"<circle cx=\"128\" cy=\"150\" r=\"9\" fill=\"{Paint(Palette.Ink)}\"/><circle cx=\"172\" cy=\"150\" r=\"9\" fill=\"{Paint(Palette.Ink)}\"/>")
            + F($"<path d=\"M128 182 Q150 196 172 182\" fill=\"none\" {Stroke(6)}/>")
            + F($"<path d=\"M40 108 Q150 80 260 108 L250 122 Q150 100 50 122 Z\" fill=\"{Paint(hat)}\" {Stroke()}/>")
            + F($"<path d=\"M90 108 Q96 40 150 40 Q204 40 210 108 Z\" fill=\"{Paint(hat)}\" {Stroke()}/>")
            + Gloss(110, 52, 70, 12, 0.25f)
            + "</g>");
    }
}
