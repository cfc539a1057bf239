namespace Vexmoor.Content;

/// <summary>The colour of a button, and so of what pressing it does.</summary>
public enum Tone
{
    Go,
    Coins,
    Diamonds,
    Video,
    Stop,
    Quiet,
}

/// <summary>A face that runs from one colour at the top to another at the bottom, over a darker lip.</summary>
public readonly record struct Shade(Color Top, Color Bottom, Color Lip);

/// <summary>The few colours that every screen is painted in.</summary>
public static class Palette
{
    /// <summary>Outlines, and dark text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x241a3a);

    public static readonly Color NightTop = Color.Hex(0x3b2f7a);
    public static readonly Color NightBottom = Color.Hex(0x1c1740);
    public static readonly Color Well = Color.Hex(0x161233);

    public static readonly Color Paper = Color.Hex(0xfff6e0);
    public static readonly Color PaperInset = Color.Hex(0xf3e2bd);
    public static readonly Color PaperLip = Color.Hex(0xd8b98a);

    /// <summary>The brown of small print on paper, such as a gun's damage under its name.</summary>
    public static readonly Color PaperNote = Color.Hex(0x9a6a3c);

    /// <summary>The gold of the figures that tell how fast the coins come in.</summary>
    public static readonly Color Gold = Color.Hex(0xffd84a);

    public static Shade Of(Tone tone) => tone switch
    {
        Tone.Go => new(Color.Hex(0x7ee04a), Color.Hex(0x3fb32e), Color.Hex(0x23801f)),
        Tone.Coins => new(Color.Hex(0xffe066), Color.Hex(0xffb020), Color.Hex(0xc47a0c)),
        Tone.Diamonds => new(Color.Hex(0x7fe3ff), Color.Hex(0x2ea8f0), Color.Hex(0x1a6cb8)),
        Tone.Video => new(Color.Hex(0xd79bff), Color.Hex(0x9b55ee), Color.Hex(0x6430b0)),
        Tone.Stop => new(Color.Hex(0xff8a7a), Color.Hex(0xee4b45), Color.Hex(0xa82830)),
        _ => new(Color.Hex(0x6f68a8), Color.Hex(0x4d4785), Color.Hex(0x322d60)),
    };

    /// <summary>The name that the tone goes by in sprite names, such as "button-go".</summary>
    public static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
