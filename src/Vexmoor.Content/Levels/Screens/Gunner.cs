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
        string shirt = Paint(LevelColors.Shirt(side)), hand = Paint(skin);
        return Document(
            300,
            360,
            $"<g{flip}>"
            + F($"<path d=\"M50 360 V270 Q50 210 150 210 Q250 210 250 270 V360 Z\" fill=\"{shirt}\" {Stroke()}/>")
            + F($"<path d=\"M104 214 H196 L150 262 Z\" fill=\"{Paint(dress.Scarf)}\" {Stroke(5)}/>")
            + HeldGun()
            + Arm("M74 256 Q80 306 134 298", shirt) + Arm("M228 248 Q248 288 210 294", shirt)
            + F($"<circle cx=\"138\" cy=\"296\" r=\"17\" fill=\"{hand}\" {Stroke(5)}/>")
            + F($"<circle cx=\"208\" cy=\"292\" r=\"16\" fill=\"{hand}\" {Stroke(5)}/>")
            + F($"<circle cx=\"150\" cy=\"150\" r=\"70\" fill=\"{hand}\" {Stroke()}/>")
            + F($"<circle cx=\"128\" cy=\"150\" r=\"9\" fill=\"{Paint(ink)}\"/><circle cx=\"172\" cy=\"150\" r=\"9\" fill=\"{Paint(ink)}\"/>")
            + brows + F($"<path d=\"{mouth}\" fill=\"none\" {Stroke(6)}/>") + moustache
            + HatDrawings.Draw(dress)
            + Gloss(110, 52, 70, 12, 0.2f)
            + "</g>");
    }

    // A sleeve from the shoulder to the hand: the outline drawn wide, the cloth over it.
    private static string Arm(string path, string shirt) =>
        F($"<path d=\"{path}\" fill=\"none\" stroke=\"{Paint(Palette.Ink)}\" stroke-width=\"42\" stroke-linecap=\"round\"/>")
        + F($"<path d=\"{path}\" fill=\"none\" stroke=\"{shirt}\" stroke-width=\"30\" stroke-linecap=\"round\"/>");

    // A short rifle held across the chest, pointing ahead: wooden stock and grip, a steel body, magazine and barrel.
    private static string HeldGun()
    {
        string wood = Paint(Color.Hex(0xa0643a)), steel = Paint(Color.Hex(0x5d56a0)), dark = Paint(Color.Hex(0x322d60));
        return F($"<path d=\"M62 266 L118 256 V288 L70 302 Q58 290 62 266 Z\" fill=\"{wood}\" {Stroke(5)}/>")
            + F($"<path d=\"M130 280 H152 L146 314 H124 Z\" fill=\"{wood}\" {Stroke(5)}/>")
            + F($"<path d=\"M166 278 H190 L198 318 H176 Z\" fill=\"{dark}\" {Stroke(5)}/>")
            + F($"<rect x=\"226\" y=\"258\" width=\"60\" height=\"14\" rx=\"5\" fill=\"{dark}\" {Stroke(5)}/>")
            + F($"<rect x=\"112\" y=\"250\" width=\"122\" height=\"32\" rx=\"9\" fill=\"{steel}\" {Stroke(5)}/>")
            + F($"<rect x=\"150\" y=\"240\" width=\"36\" height=\"12\" rx=\"4\" fill=\"{dark}\" {Stroke(4)}/>")
            + F($"<path d=\"M122 258 H222\" stroke=\"#fff\" stroke-width=\"5\" stroke-linecap=\"round\" opacity=\"0.35\"/>");
    }
}
