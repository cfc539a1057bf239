/*
 * Builds short one-shot sounds by layering notes on the Sound handed in. Tune turns a text of
 * notes into timed layers, calling one of the voices (Brass, Reed or Pad) for each note. The
 * public methods chain such layers, or add their own in a loop, and finish with Stereo, which
 * yields the samples.
 */
using System.Globalization;

namespace Vexmoor.Content.Sounds;

/// <summary>The short tunes that end a level or open the game, and the gunners' cheer.</summary>
internal static class Jingles
{
    /// <summary>Plays the notes with a voice: each is a name and a length in steps, as "g4:1 c5:2".</summary>
    private static Sound Tune(this Sound s, string notes, float step, Func<float, float, float[]> voice, float gain)
    {
        // The clock starts at zero in each call, so chained Tune calls sound together rather than
        // one after another.
        float at = 0;
        foreach (string note in notes.Split(' '))
        {
            string[] parts = note.Split(':');
            float length = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            // A rest still moves the clock on, but must not reach Pitch.Hz, which throws on ".".
            if (parts[0] != ".")
                s.Add(voice(Pitch.Hz(parts[0]), length * step), gain, at);
            at += length * step;
        }

        return s;
    }

    /// <summary>
    /// The release lasts 0.15 seconds past the gate, longer than Win's step of 0.11, so notes run
    /// into each other.
    /// </summary>
    private static float[] Brass(float hz, float gate) => Layers
        .Tone(Wave.Saw, hz, new Envelope(0.02f, 0.15f, 0.6f, 0.15f), gate, vibrato: 0.004f).Filter(Pass.Low, 2600);

    private static float[] Reed(float hz, float gate) => Layers
        .Tone(Wave.Square, hz, new Envelope(0.03f, 0.2f, 0.7f, 0.2f), gate, vibrato: 0.012f).Filter(Pass.Low, 1400);

    private static float[] Pad(float hz, float gate) => Layers
        .Tone(Wave.Triangle, hz, new Envelope(0.2f, 0.5f, 0.7f, 0.6f), gate);

    /// <summary>
    /// The rest of 6 steps brings the pad in at 6 * 0.11 = 0.66 seconds, together with the last
    /// long notes and the ring; change the step and the ring's time must change too.
    /// </summary>
    public static float[] Win(Sound s) => s
        .Tune("g4:1 c5:1 e5:1 g5:2 e5:1 g5:4", 0.11f, Brass, 0.5f)
        .Tune("e4:1 g4:1 c5:1 e5:2 c5:1 e5:4", 0.11f, Brass, 0.3f)
        .Tune(".:6 c4:5", 0.11f, Pad, 0.6f)
        .Ring("c6 e6 g6 c7", 0.06f, 0.8f, 0.35f, [1, 2.76f], at: 0.66f)
        .Stereo(Balance.Jingle, room: 0.5f, wet: 0.5f);

    public static float[] Lose(Sound s) => s
        .Tune("g4:2 f#4:2 f4:2 e4:7", 0.16f, Reed, 0.6f)
        .Tune("c4:6 b3:7", 0.16f, Pad, 0.4f)
        .Stereo(Balance.Jingle, room: 0.4f, wet: 0.4f);

    public static float[] Title(Sound s) => s
        .Tune("c4:8", 0.2f, Pad, 0.4f).Tune("g4:8", 0.2f, Pad, 0.3f).Tune("e5:8", 0.2f, Pad, 0.25f)
        .Ring("c5 g5 c6 e6 g6", 0.12f, 1.4f, 0.45f, [1, 2.76f, 5.4f])
        .Stereo(Balance.Jingle, room: 0.8f, wet: 0.7f);

    /// <summary>A little crowd: voices whooping up through a vowel, over scattered claps.</summary>
    public static float[] Cheer(Sound s)
    {
        // The fixed seed makes the same crowd on each call. Voices and claps draw from it in turn,
        // so another draw shifts all that follow.
        var dice = new Random(71);
        for (int voice = 0; voice < 7; voice++)
        {
            float hz = 260 + dice.NextSingle() * 220, at = dice.NextSingle() * 0.2f;
            s.Add(Layers.Tone(Wave.Saw, hz, new Envelope(0.08f, 0.3f, 0.6f, 0.4f), gate: 0.6f, toHz: hz * 1.5f,
                sweep: 0.3f, vibrato: 0.03f).Filter(Pass.Band, 800, 1100, q: 2.5f), 0.5f, at);
        }

        for (int clap = 0; clap < 22; clap++)
            s.Add(Layers.Hiss(Envelope.Hit(0.001f, 0.04f), 80 + clap).Filter(Pass.Band, 1600, q: 1.4f), 0.5f,
                dice.NextSingle() * 1.1f);
        return s.Stereo(Balance.Jingle, room: 0.5f, wet: 0.5f);
    }
}
