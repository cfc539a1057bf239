/*
 * Turns a list of sections into one stereo loop. Render walks all the bars once for each player,
 * and each player writes to a Loop of its own. Pitched players queue notes with Play, while the
 * drums are copied in at once with Place; Loop.Mix then makes the queued notes and sums the parts.
 * Players get the bar within its section, to look up the music, and the beat within the whole
 * song, to place it.
 */
namespace Vexmoor.Content.Sounds;

/// <summary>Plays the sections through the band, each part in a loop of its own, and mixes the parts.</summary>
public static class Song
{
    public static float[] Render(IReadOnlyList<Section> sections, float beatsPerMinute)
    {
        int bars = sections.Sum(section => section.Bars);
        var loop = new Loop(bars, beatsPerMinute);
        // Parts and players pair by index, so the two lists must keep the same order and length:
        // the arpeggio, fourth, sends 0.4 to the room, the bass only 0.1.
        Loop[] parts = [loop.Part(0.35f), loop.Part(0.25f), loop.Part(0.1f), loop.Part(0.4f), loop.Part(0.12f)];
        Action<Loop, Section, int, int>[] players = [Melody, Chords, Bass, Arpeggio, Drums];
        for (int p = 0; p < parts.Length; p++)
        {
            // This counts on across sections while i restarts: after a section of 8 bars, the next
            // begins with i = 0 at beat 32.
            int bar = 0;
            foreach (Section section in sections)
            {
                for (int i = 0; i < section.Bars; i++, bar++)
                    players[p](parts[p], section, i, bar * 4);
            }
        }

        return Loop.Mix(parts, room: 0.6f, Balance.Tune);
    }

    private static void Melody(Loop loop, Section section, int bar, int beat)
    {
        foreach ((string note, int at, int length) in Section.Notes(section.Melody[bar]))
        {
            // An eighth is half a beat, and a tenth is left silent: "c5 -" at 112 beats a minute
            // is held 2 * 0.536 / 2 * 0.9 = 0.48 seconds.
            float gate = length * loop.Beat / 2 * 0.9f;
            float hz = Pitch.Hz(Pitch.Key(note) + section.Transpose);
            loop.Play(section.Lead, hz, gate, beat + at / 2.0, 0.42f * section.LeadGain * section.Level, 0.1f);
        }
    }

    private static void Chords(Loop loop, Section section, int bar, int beat)
    {
        string[] names = section.Chords[bar].Split(' ');
        // Chords share the bar evenly: in "F G" each gets two beats, and G enters at beat + 2.
        float gate = 4f / names.Length * loop.Beat * 0.95f;
        for (int c = 0; c < names.Length; c++)
        {
            int[] tones = Chord.Parse(names[c]).Voicing();
            double at = beat + c * 4.0 / names.Length;
            for (int t = 0; t < tones.Length; t++)
                loop.Play(Band.Pad, Pitch.Hz(tones[t]), gate, at, 0.07f * section.PadGain * section.Level, t % 2 == 0 ? -0.5f : 0.5f);
        }
    }

    private static void Bass(Loop loop, Section section, int bar, int beat)
    {
        foreach ((string step, int at, int length) in Section.Notes(section.Bass))
        {
            // The chord is taken where the note starts: under "F G", a "5" on eighth 4 is the
            // fifth of G, and a note held over the middle keeps its first chord.
            int key = section.ChordAt(bar, at).Bass(step[0]);
            loop.Play(Band.Bass, Pitch.Hz(key), length * loop.Beat / 2 * 0.85f, beat + at / 2.0,
                0.3f * section.Level);
        }
    }

    private static void Arpeggio(Loop loop, Section section, int bar, int beat)
    {
        if (!section.Arpeggio)
            return;

        for (int sixteenth = 0; sixteenth < 16; sixteenth++)
        {
            int[] tones = section.ChordAt(bar, sixteenth / 2).Voicing();
            // The tones cycle in the order of the chord's steps, an octave up in the first half of
            // the bar and two in the second. For "C" the voicing is 60, 64, 55, so the bar opens
            // 72, 76, 67, and sixteenth 8 plays 55 + 24 = 79.
            int key = tones[sixteenth % tones.Length] + 12 * (1 + sixteenth / 8 % 2);
            float accent = sixteenth % 4 == 0 ? 1 : 0.7f;
            float pan = sixteenth % 2 == 0 ? -0.6f : 0.6f;
            loop.Play(Band.Pluck, Pitch.Hz(key), 0.1f, beat + sixteenth / 4.0, 0.3f * accent * section.Level, pan);
        }
    }

    private static void Drums(Loop loop, Section section, int bar, int beat)
    {
        Groove groove = section.Drums;
        bool isLast = bar == section.Bars - 1 && groove.Fill.Length > 0;
        // Seeding by the song's beat makes each render alike, yet varies a groove from bar to bar.
        // The four drums share the hand in order, so a stroke added to the kick changes the
        // loudness of later ones in that bar.
        var hand = new Random(beat);
        float level = section.Level;
        Strike(loop, groove.Kick, Kit.Kick, beat, 0.4f * level, 0, hand);
        Strike(loop, isLast ? groove.Fill : groove.Snare, Kit.Snare, beat, 0.3f * level, 0.1f, hand);
        Strike(loop, groove.Hat, Kit.Hat, beat, 0.4f * level, 0.35f, hand);
        Strike(loop, groove.Shaker, Kit.Shaker, beat, 0.14f * level, -0.4f, hand);
    }

    /// <summary>Strikes a drum to its pattern, each stroke a little louder or softer, as a hand plays.</summary>
    private static void Strike(Loop loop, string pattern, float[] drum, int beat, float gain, float pan, Random hand)
    {
        for (int step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] == '.')
                continue;

            // "X" lands between 0.85 and 1; any other stroke, "o" included, between 0.55 and 0.65.
            float loud = (pattern[step] == 'X' ? 1 : 0.65f) * (0.85f + 0.15f * hand.NextSingle());
            loop.Place(pattern[step] == 'o' ? Kit.OpenHat : drum, beat + step / 4.0, gain * loud, pan);
        }
    }
}
