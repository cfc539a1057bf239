namespace Vexmoor.Content.Sounds;

/// <summary>The small sounds of the screens and the hand: a press, a box opening, the wheel's pegs, a pump.</summary>
internal static class Clicks
{
    /// <summary>A soft round pop, short enough to follow quick taps.</summary>
    public static float[] Button(Sound s) => s
        .Add(Layers.Tone(Wave.Sine, 1100, Envelope.Hit(0.001f, 0.06f), toHz: 520, sweep: 0.03f), 1)
        .Add(Layers.Hiss(Envelope.Hit(0.0005f, 0.01f), 51).Filter(Pass.Band, 4000, q: 1.2f), 0.3f)
        .Stereo(Balance.Click, room: 0.1f, wet: 0.2f);

    /// <summary>The wheel passing a peg: a dry wooden tick.</summary>
    public static float[] Tick(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.0005f, 0.015f), 52).Filter(Pass.Band, 3200, q: 2), 1)
        .Add(Layers.Tone(Wave.Triangle, 1700, Envelope.Hit(0.001f, 0.02f)), 0.4f)
        .Stereo(Balance.Tick);

    /// <summary>Card lifting, a pop, and a bright shimmer as the gun comes out.</summary>
    public static float[] Unpacking(Sound s) => s
        .Add(Layers.Hiss(new Envelope(0.05f, 0.1f, 0.8f, 0.1f), 53, Colour.Pink, gate: 0.2f)
            .Filter(Pass.Band, 700, 2200, q: 1.2f).Rattle(60, 54), 0.9f)
        .Add(Layers.Tone(Wave.Sine, 300, Envelope.Hit(0.003f, 0.12f), toHz: 700, sweep: 0.08f), 0.8f, 0.25f)
        .Add(Layers.Bell(Pitch.Hz("g6"), 0.5f, 1, 2.76f), 0.35f, 0.3f)
        .Add(Layers.Bell(Pitch.Hz("c7"), 0.45f, 1, 2.76f), 0.3f, 0.36f)
        .Stereo(Balance.Chime, room: 0.4f, wet: 0.5f);

    /// <summary>The shotgun's pump after its blast: two soft wooden clacks, back and forth, with a low knock.</summary>
    public static float[] Pump(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.03f), 81).Filter(Pass.Band, 1800, q: 1.5f), 0.7f, 0.12f)
        .Add(Layers.Tone(Wave.Sine, 240, Envelope.Hit(0.002f, 0.05f), toHz: 160, sweep: 0.04f), 0.5f, 0.12f)
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.03f), 82).Filter(Pass.Band, 2400, q: 1.5f), 0.6f, 0.26f)
        .Add(Layers.Tone(Wave.Sine, 300, Envelope.Hit(0.002f, 0.05f), toHz: 200, sweep: 0.04f), 0.45f, 0.26f)
        .Stereo(Balance.Handling, room: 0.2f, wet: 0.3f);
}
