namespace Vexmoor.Content.Sounds;

/// <summary>What a shot meets: cases, charges, mirrors, wood piles and the enemies' cartoon falls.</summary>
internal static class Hits
{
    public static float[] Broken(Sound s) => s
        .Add(Layers.Tone(Wave.Triangle, 210, Envelope.Hit(0.002f, 0.12f), toHz: 120, sweep: 0.1f).Drive(2), 0.8f)
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.09f), 31, Colour.Pink).Filter(Pass.Band, 900, q: 1.5f), 1.2f)
        .Add(Layers.Hiss(Envelope.Hit(0.01f, 0.45f), 32).Filter(Pass.Band, 1800, q: 0.9f).Rattle(40, 33), 0.9f, 0.03f)
        .Stereo(Balance.Hit, room: 0.3f, wet: 0.4f);

    public static float[] Boom(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.003f, 1.3f), 34, Colour.Pink).Filter(Pass.Low, 3000, 120).Drive(2.5f), 1.3f)
        .Add(Layers.Tone(Wave.Sine, 85, Envelope.Hit(0.004f, 0.7f), toHz: 28, sweep: 0.5f).Drive(3), 0.7f)
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.08f), 35).Filter(Pass.Band, 2000, q: 0.7f), 1.4f)
        .Add(Layers.Hiss(Envelope.Hit(0.05f, 0.9f), 36).Filter(Pass.High, 2500).Rattle(25, 37), 0.9f, 0.05f)
        .Stereo(Balance.Blast, room: 0.7f, wet: 0.6f);

    /// <summary>A ricochet: a bright strike that whines downward as the bullet leaves.</summary>
    public static float[] Wall(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.0005f, 0.025f), 38).Filter(Pass.High, 3500), 0.7f)
        .Add(Layers.Tone(Wave.Sine, 3400, Envelope.Hit(0.003f, 0.4f), toHz: 1500, sweep: 0.35f, vibrato: 0.01f), 0.7f)
        .Add(Layers.Bell(2100, 0.3f, 1, 2.4f, 3.9f), 0.35f)
        .Stereo(Balance.Hit, room: 0.4f, wet: 0.5f);

    /// <summary>Logs tumbling: knocks that come thick at first and then thin out, lower as they go.</summary>
    public static float[] Roll(Sound s)
    {
        var dice = new Random(39);
        for (float at = 0; at < 0.95f; at += 0.04f + at * 0.12f + dice.NextSingle() * 0.05f)
        {
            float hz = 260 - at * 90 + dice.NextSingle() * 60, loud = 1 - at * 0.6f;
            s.Add(Layers.Tone(Wave.Triangle, hz, Envelope.Hit(0.002f, 0.09f), toHz: hz * 0.8f), loud * 0.7f, at)
                .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.04f), dice.Next()).Filter(Pass.Band, 700, q: 2), loud, at);
        }

        return s.Stereo(Balance.Hit, room: 0.3f, wet: 0.4f);
    }

    /// <summary>A falling "wah" through a closing filter.</summary>
    public static float[] Groan(Sound s) => s
        .Add(Layers.Tone(Wave.Saw, 330, new Envelope(0.02f, 0.2f, 0.7f, 0.15f), gate: 0.35f, toHz: 130, sweep: 0.45f,
            vibrato: 0.02f).Filter(Pass.Low, 2200, 500, q: 2), 1)
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.06f), 41, Colour.Pink).Filter(Pass.Low, 1200), 0.7f)
        .Stereo(Balance.Hit, room: 0.2f, wet: 0.3f);

    /// <summary>A bonk on the hat and a short whistle down.</summary>
    public static float[] Bonk(Sound s) => s
        .Add(Layers.Bell(520, 0.25f, 1, 2.9f), 0.9f)
        .Add(Layers.Tone(Wave.Triangle, 1300, Envelope.Hit(0.01f, 0.4f), toHz: 350, sweep: 0.4f), 0.5f, 0.06f)
        .Add(Layers.Tone(Wave.Sine, 160, Envelope.Hit(0.002f, 0.1f), toHz: 70), 0.8f)
        .Stereo(Balance.Hit, room: 0.2f, wet: 0.3f);

    /// <summary>A puff of smoke with a little yelp in it.</summary>
    public static float[] Puff(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.005f, 0.3f), 42, Colour.Pink).Filter(Pass.Low, 3000, 400), 1.2f)
        .Add(Layers.Tone(Wave.Square, 700, new Envelope(0.01f, 0.05f, 0.6f, 0.08f), gate: 0.1f, toHz: 420,
            sweep: 0.15f).Filter(Pass.Band, 1100, q: 1.5f), 0.8f, 0.02f)
        .Stereo(Balance.Hit, room: 0.3f, wet: 0.3f);
}
