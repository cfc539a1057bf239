namespace Vexmoor.Content.Sounds;

/// <summary>Bright bells for what the player earns, rising so that they sound like good news.</summary>
internal static class Chimes
{
    private static readonly float[] Glass = [1, 2.76f, 5.4f];
    private static readonly float[] Bar = [1, 4, 10];

    /// <summary>Strikes bells of the notes one after another.</summary>
    public static Sound Ring(this Sound s, string notes, float step, float decay, float gain, float[] partials,
        float at = 0)
    {
        string[] names = notes.Split(' ');
        for (int i = 0; i < names.Length; i++)
            s.Add(Layers.Bell(Pitch.Hz(names[i]), decay, partials), gain, at + i * step);
        return s;
    }

    public static float[] Stars(Sound s) => s
        .Ring("e6 b6", 0.07f, 0.7f, 0.8f, Glass)
        .Add(Layers.Hiss(Envelope.Hit(0.01f, 0.4f), 61).Filter(Pass.High, 7000).Rattle(80, 62), 0.25f)
        .Stereo(Balance.Chime, room: 0.5f, wet: 0.6f);

    public static float[] Perfect(Sound s) => s
        .Ring("c6 e6 g6 c7 e7", 0.08f, 0.9f, 0.7f, Glass)
        .Add(Layers.Tone(Wave.Triangle, Pitch.Hz("c5"), new Envelope(0.05f, 0.3f, 0.5f, 0.6f), gate: 0.5f), 0.3f)
        .Add(Layers.Hiss(Envelope.Hit(0.2f, 0.9f), 63).Filter(Pass.High, 6000).Rattle(120, 64), 0.3f, 0.2f)
        .Stereo(Balance.Jingle, room: 0.6f, wet: 0.6f);

    public static float[] Reward(Sound s) => s
        .Ring("c5 e5 g5 c6", 0.09f, 0.9f, 0.8f, Bar)
        .Ring("g6", 0, 1.0f, 0.5f, Glass)
        .Stereo(Balance.Chime, room: 0.6f, wet: 0.6f);

    /// <summary>The till: two quick metal notes over a jingle of coins.</summary>
    public static float[] Purchase(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.03f), 65).Filter(Pass.Band, 2500, q: 1.5f), 0.5f)
        .Ring("c7 e7", 0.09f, 0.6f, 0.6f, Glass)
        .Add(Layers.Hiss(Envelope.Hit(0.01f, 0.35f), 66).Filter(Pass.Band, 6000, q: 2).Rattle(90, 67), 0.6f, 0.08f)
        .Stereo(Balance.Chime, room: 0.4f, wet: 0.5f);

    /// <summary>Two guns becoming one: a rising swoop that lands on a fifth.</summary>
    public static float[] Merge(Sound s) => s
        .Add(Layers.Tone(Wave.Sine, 260, new Envelope(0.01f, 0.1f, 0.6f, 0.06f), gate: 0.12f, toHz: 780, sweep: 0.15f),
            0.8f)
        .Add(Layers.Tone(Wave.Triangle, 390, Envelope.Hit(0.01f, 0.2f), toHz: 1170, sweep: 0.15f), 0.3f)
        .Ring("g5 d6", 0.05f, 0.6f, 0.6f, Bar)
        .Stereo(Balance.Chime, room: 0.4f, wet: 0.5f);

    public static float[] Coin(Sound s) => s
        .Add(Layers.Tone(Wave.Square, Pitch.Hz("b5"), Envelope.Hit(0.001f, 0.08f)).Soften(4000), 0.5f)
        .Add(Layers.Tone(Wave.Square, Pitch.Hz("e6"), Envelope.Hit(0.001f, 0.3f)).Soften(4000), 0.5f, 0.07f)
        .Stereo(Balance.Chime, room: 0.3f, wet: 0.4f);

    public static float[] Diamond(Sound s) => s
        .Ring("a6 e7 a7", 0.05f, 0.6f, 0.7f, Glass)
        .Add(Layers.Hiss(Envelope.Hit(0.05f, 0.5f), 68).Filter(Pass.High, 8000).Rattle(150, 69), 0.3f)
        .Stereo(Balance.Chime, room: 0.5f, wet: 0.6f);

    /// <summary>A gentle nudge: two soft bells that rise a fourth, like a raised finger.</summary>
    public static float[] Hint(Sound s) => s
        .Ring("g5 c6", 0.12f, 0.6f, 0.55f, Bar)
        .Stereo(Balance.Handling, room: 0.5f, wet: 0.5f);
}
