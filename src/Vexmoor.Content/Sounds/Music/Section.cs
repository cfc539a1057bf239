namespace Vexmoor.Content.Sounds;

/// <summary>
/// The drums of a bar, one text a drum and a character a sixteenth: "X" strikes hard, "x" softly, "o" is the open hat,
/// and "." rests. The fill takes the place of the snare in a section's last bar.
/// </summary>
public sealed record Groove(string Kick, string Snare, string Hat, string Shaker = "", string Fill = "");

/// <summary>
/// Some bars of the tune. Each bar has its chords (one, or two that share it), its melody in eighths (a note name,
/// "-" to hold the one before, "." to rest) and the bass's steps in eighths (1, 3, 5, 8 of the chord, "-" and ".").
/// </summary>
public sealed record Section(string[] Chords, string[] Melody, string Bass, Groove Drums)
{
    public Instrument Lead { get; init; } = Band.Lead;

    public float LeadGain { get; init; } = 1;

    /// <summary>Steps by which the melody is played higher than written.</summary>
    public int Transpose { get; init; }

    /// <summary>Sixteenths up the chord, under the melody.</summary>
    public bool Arpeggio { get; init; }

    public float PadGain { get; init; } = 1;

    /// <summary>How loud the whole band plays the section, so that sections rise and fall against each other.</summary>
    public float Level { get; init; } = 1;

    public int Bars => Chords.Length;

    /// <summary>The chord sounding at an eighth of a bar.</summary>
    public Chord ChordAt(int bar, int eighth)
    {
        string[] names = Chords[bar].Split(' ');
        return Chord.Parse(names[eighth * names.Length / 8]);
    }

    /// <summary>The notes of a line of eighths: key, first eighth and length in eighths.</summary>
    public static IEnumerable<(string Token, int At, int Length)> Notes(string line)
    {
        string[] tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int at = 0; at < tokens.Length; at++)
        {
            if (tokens[at] is "-" or ".")
                continue;

            int length = 1;
            while (at + length < tokens.Length && tokens[at + length] == "-")
                length++;
            yield return (tokens[at], at, length);
        }
    }
}
