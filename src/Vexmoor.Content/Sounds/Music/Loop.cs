using System.Threading.Tasks;

namespace Vexmoor.Content.Sounds;

/// <summary>
/// A stretch of music that repeats: what is placed near the end rings on into the start, and the room is run round
/// twice so that its echo of the last bar is heard under the first. So the join cannot be heard.
/// </summary>
public sealed class Loop(int bars, float beatsPerMinute)
{
    private readonly List<(Instrument Instrument, float Hz, float Gate, double Beat, float Gain, float Pan)> _notes =
        [];

    public float Beat { get; } = 60 / beatsPerMinute;

    public int Frames { get; } = Sound.Samples(bars * 4 * 60 / beatsPerMinute);

    public float[] Stereo { get; } = new float[Sound.Samples(bars * 4 * 60 / beatsPerMinute) * 2];

    /// <summary>The seconds after which the room has forgotten a sound.</summary>
    private const float Memory = 5;

    /// <summary>The seconds of the loop that one room hears at a time.</summary>
    private const float Echoed = 12;

    /// <summary>The samples that one worker sums at a time.</summary>
    private const int Stretch = 1 << 16;

    /// <summary>How much of this part goes to the room.</summary>
    public float Send { get; set; }

    public Loop Part(float send) => new(bars, beatsPerMinute) { Send = send };

    /// <summary>Plays a note of an instrument from a beat on, held for the gate in seconds, when it is mixed.</summary>
    public void Play(Instrument instrument, float hz, float gate, double beat, float gain, float pan = 0) =>
        _notes.Add((instrument, hz, gate, beat, gain, pan));

    /// <summary>Adds a mono sound from a beat on, from -1 (left) to 1 (right) with equal loudness.</summary>
    public void Place(float[] mono, double beat, float gain, float pan = 0)
    {
        float angle = (pan + 1) * MathF.PI / 4, left = MathF.Cos(angle) * gain, right = MathF.Sin(angle) * gain;
        int at = (int)Math.Round(beat * Beat * Sound.Rate) % Frames;
        for (int i = 0, frame = at; i < mono.Length; i++, frame++)
        {
            if (frame == Frames)
                frame = 0;
            Stereo[2 * frame] += mono[i] * left;
            Stereo[2 * frame + 1] += mono[i] * right;
        }
    }

    /// <summary>Sums the parts, each with its share of a room around them all, as loud over the whole as asked.</summary>
    public static float[] Mix(IReadOnlyList<Loop> parts, float room, float loudness)
    {
        Perform(parts);
        int length = parts[0].Stereo.Length;
        float[] dry = new float[length], send = new float[length];
        Parallel.For(0, (length + Stretch - 1) / Stretch, stretch =>
        {
            int end = Math.Min(length, (stretch + 1) * Stretch);
            foreach (Loop part in parts)
            {
                for (int i = stretch * Stretch; i < end; i++)
                {
                    dry[i] += part.Stereo[i];
                    send[i] += part.Stereo[i] * part.Send;
                }
            }
        });

        // The room forgets within seconds, so hearing the few before a stretch is enough to start it where that
        // stretch begins: before the first, the last of the loop. So the stretches are heard in rooms of their own,
        // all at once.
        int warm = Math.Min(length, Sound.Samples(Memory) * 2), heard = Math.Max(warm, Sound.Samples(Echoed) * 2);
        Parallel.For(0, (length + heard - 1) / heard, piece =>
        {
            int start = piece * heard, end = Math.Min(length, start + heard);
            var hall = new Room(room, damping: 0.25f);
            hall.Process(start == 0 ? send.AsSpan(length - warm) : send.AsSpan(start - warm, warm), new float[warm], 1);
            hall.Process(send.AsSpan(start, end - start), dry.AsSpan(start, end - start), 1);
        });
        Sound.Scale(dry, MathF.Pow(10, (float)(loudness - Loudness.Integrated(dry)) / 20));
        return dry;
    }

    /// <summary>
    /// Makes the notes that the parts play and places them. A tune plays the same notes again and again, and a note
    /// is dearer to make than to copy, so each different note is made once, all of them at the same time.
    /// </summary>
    private static void Perform(IReadOnlyList<Loop> parts)
    {
        (Instrument, float, float)[] kinds = [.. parts.SelectMany(part => part._notes)
            .Select(note => (note.Instrument, note.Hz, note.Gate)).Distinct()];
        var made = new float[kinds.Length][];
        Parallel.For(0, kinds.Length, i => made[i] = kinds[i].Item1(kinds[i].Item2, kinds[i].Item3));
        Dictionary<(Instrument, float, float), float[]> sounds = kinds.Zip(made).ToDictionary();
        Parallel.ForEach(parts, part =>
        {
            foreach (var note in part._notes)
                part.Place(sounds[(note.Instrument, note.Hz, note.Gate)], note.Beat, note.Gain, note.Pan);
            part._notes.Clear();
        });
    }
}
