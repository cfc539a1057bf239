using static Vexmoor.Content.Svg;

namespace Vexmoor.Content.Levels.Screens;

/// <summary>
/// A chunky gunner from the waist up, with a face, the chapter's hat and scarf and a gun held across: the player or
/// an opponent. Allies smile in blue; enemies scowl in red.
/// </summary>
internal static class Gunner
{
    public static Sprite Picture(string name, Dress dress, GunnerSide side) =>
        new VectorSprite(name, new Vector2(300, 360), () => Draw(dress, side));

    private static string Draw(Dress dress, GunnerSide side)
    {
        bool enemy = side == GunnerSide.Enemy;
        string flip = enemy ? " transform=\"translate(300 0) scale(-1 1)\"" : "";
        Color skin = Color.Hex(0xf6c79a), ink = Palette.Ink;
        string mouth = enemy ? "M130 190 Q150 178 170 190" : "M128 182 Q150 196 172 182";
        string brows = enemy
            ? F($"<path d=\"M112 126 L140 136 M188 126 L160 136\" fill=\"none\" {Stroke(7)}/>")
            : F($"<path d=\"M114 130 H140 M160 130 H186\" fill=\"none\" {Stroke(6)}/>");
        string moustache = dress.Moustache
            ? F($"<path d=\"M116 178 Q132 164 150 174 Q168 164 184 178 Q168 184 150 178 Q132 184 116 178 Z\" fill=\"{Paint(dress.Hair)}\" {Stroke(4)}/>")
            : "";
        return Document(
            300,
            360,
            $"<g{flip}>"
            + F($"<path d=\"M50 360 V270 Q50 210 150 210 Q250 210 250 270 V360 Z\" fill=\"{Paint(LevelColors.Shirt(side))}\" {Stroke()}/>")
            + F($"<path d=\"M104 214 H196 L150 262 Z\" fill=\"{Paint(dress.Scarf)}\" {Stroke(5)}/>")
            + F($"<rect x=\"90\" y=\"250\" width=\"190\" height=\"34\" rx=\"10\" fill=\"{Paint(Color.Hex(0x4d4785))}\" {Stroke()}/>")
            + F($"<rect x=\"250\" y=\"256\" width=\"44\" height=\"20\" rx=\"6\" fill=\"{Paint(Color.Hex(0x322d60))}\" {Stroke()}/>")
            + F($"<circle cx=\"150\" cy=\"150\" r=\"70\" fill=\"{Paint(skin)}\" {Stroke()}/>")
            + F($"<circle cx=\"128\" cy=\"150\" r=\"9\" fill=\"{Paint(ink)}\"/><circle cx=\"172\" cy=\"150\" r=\"9\" fill=\"{Paint(ink)}\"/>")
            + brows + F($"<path d=\"{mouth}\" fill=\"none\" {Stroke(6)}/>") + moustache
            + HatDrawings.Draw(dress)
            + Gloss(110, 52, 70, 12, 0.2f)
            + "</g>");
    }
}
