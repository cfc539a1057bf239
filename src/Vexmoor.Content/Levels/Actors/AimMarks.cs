using static Vexmoor.Content.Svg;

namespace Vexmoor.Content.Levels;

/// <summary>
/// How the aim lines read. Both sides' lines are the game's red: the allies', which are the player's own shots, bold,
/// glowing and lit down the middle; the enemies' darker, thinner and broken. Each ends in a marker whose shape says
/// what the shot will meet: a target on an enemy, a warning on an ally, a burst on a prop, a plain spot on a wall.
/// </summary>
public static class AimMarks
{
    public const string Folder = "Levels/Effects/Aim/";

    private const float Side = 96;

    public static readonly Color AimRed = Color.Hex(0xff2b2b);

    private static readonly Color EnemyRed = Color.Hex(0xb8202c);

    public static readonly AimLook Look = new(
        new LineLook
        {
            Color = AimRed,
            Width = 0.085f,
            GlowWidth = 0.28f,
            CoreColor = Color.Hex(0xffc2b6),
            CoreWidth = 0.028f,
            MarkerSize = 0.7f,
        },
        new LineLook
        {
            Color = EnemyRed,
            Width = 0.05f,
            Dash = 0.26f,
            Gap = 0.17f,
            MarkerSize = 0.5f,
            MarkerTint = new Color(0.86f, 0.8f, 0.8f),
        });

    public static readonly AimEnd[] Kinds = [AimEnd.Enemy, AimEnd.Ally, AimEnd.Prop, AimEnd.Surface];

    public static void Register(Catalogue catalogue)
    {
        foreach (AimEnd kind in Kinds)
            catalogue.Add(PathOf(kind), () => new VectorSprite(PathOf(kind), new Vector2(Side), () => Drawing(kind)));
    }

    public static string PathOf(AimEnd kind) => Folder + kind;

    /// <summary>A marker node for a line: hidden until the line ends on something, and named so blasts pass it by.</summary>
    public static Node Marker(Node gun)
    {
        Node node = gun.AddChild(new Node("guangdian"));
        node.Add(new SpriteView { FacesCamera = true });
        node.Add(new AimMarker
        {
            Pictures = Kinds.Select(kind => (Kind: kind, Picture: Assets.Load<Sprite>(PathOf(kind))))
                .Where(pair => pair.Picture is not null).ToDictionary(pair => pair.Kind, pair => pair.Picture!),
        });
        node.IsActive = false;
        return node;
    }

    /// <summary>The marker's picture for a kind of end, as an SVG document of 96 units a side.</summary>
    public static string Drawing(AimEnd kind) => Document(Side, Side, kind switch
    {
        AimEnd.Enemy => Target(),
        AimEnd.Ally => Warning(),
        AimEnd.Prop => Burst(),
        _ => Spot(),
    });

    /// <summary>A red ring with four white ticks pointing in and a white bead in the middle.</summary>
    private static string Target()
    {
        string ink = Paint(Palette.Ink), ticks = "M48 6 V24 M48 72 V90 M6 48 H24 M72 48 H90";
        return F($"<circle cx=\"48\" cy=\"48\" r=\"30\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"19\"/>")
            + F($"<circle cx=\"48\" cy=\"48\" r=\"30\" fill=\"none\" stroke=\"{Paint(AimRed)}\" stroke-width=\"9\"/>")
            + F($"<path d=\"{ticks}\" stroke=\"{ink}\" stroke-width=\"14\" stroke-linecap=\"round\"/>")
            + F($"<path d=\"{ticks}\" stroke=\"#ffffff\" stroke-width=\"6\" stroke-linecap=\"round\"/>")
            + F($"<circle cx=\"48\" cy=\"48\" r=\"8\" fill=\"#ffffff\" {Stroke(5)}/>");
    }

    /// <summary>A yellow triangle with a dark "!": this shot hits one of the player's own.</summary>
    private static string Warning() =>
        Gradient("warn", Color.Hex(0xffe066), Color.Hex(0xffb020))
        + F($"<path d=\"M48 9 L89 83 H7 Z\" fill=\"url(#warn)\" {Stroke()}/>")
        + F($"<path d=\"M48 34 V58\" stroke=\"{Paint(Palette.Ink)}\" stroke-width=\"11\" stroke-linecap=\"round\"/>")
        + F($"<circle cx=\"48\" cy=\"72\" r=\"6\" fill=\"{Paint(Palette.Ink)}\"/>");

    /// <summary>An orange burst of eight points around a yellow heart: this shot sets something off.</summary>
    private static string Burst()
    {
        var points = new List<string>();
        for (int i = 0; i < 16; i++)
        {
            float radius = i % 2 == 0 ? 43 : 24, angle = MathF.PI * i / 8;
            points.Add(F($"{48 + radius * MathF.Sin(angle):0.#} {48 - radius * MathF.Cos(angle):0.#}"));
        }

        return F($"<path d=\"M{string.Join(" L", points)}Z\" fill=\"#ff8a2a\" {Stroke()}/>")
            + F($"<circle cx=\"48\" cy=\"48\" r=\"14\" fill=\"#ffe066\"/>");
    }

    /// <summary>A small red bead: the shot only stops here.</summary>
    private static string Spot() =>
        F($"<circle cx=\"48\" cy=\"48\" r=\"22\" fill=\"{Paint(AimRed)}\" {Stroke(7)}/>")
        + F($"<circle cx=\"42\" cy=\"41\" r=\"6\" fill=\"#ffffff\" opacity=\"0.7\"/>");
}
