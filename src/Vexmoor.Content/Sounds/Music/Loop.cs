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

    /// <summary>What is placed, in the order it was placed: summed only when a stretch of the loop is asked for.</summary>
    private readonly List<(float[] Mono, int At, float Left, float Right)> _placed = [];

    public float Beat { get; } = 60 / beatsPerMinute;

    public int Frames { get; } = Sound.Samples(bars * 4 * 60 / beatsPerMinute);

    /// <summary>The seconds after which the room has forgotten a sound.</summary>
    private const float Memory = 5;

    /// <summary>The seconds of the loop that one room hears at a time.</summary>
    private const float Echoed = 12;

    /// <summary>The frames that one worker sums at a time.</summary>
    private const int Stretch = 1 << 15;

    /// <summary>How much of this part goes to the room.</summary>
    public float Send { get; set; }

    public Loop Part(float send) => new(bars, beatsPerMinute) { Send = send };

    /// <summary>Plays a note of an instrument from a beat on, held for the gate in seconds, when it is mixed.</summary>
    public void Play(Instrument instrument, float hz, float gate, double beat, float gain, float pan = 0) =>
        _notes.Add((instrument, hz, gate, beat, gain, pan));

    /// <summary>Adds a mono sound from a beat on, from -1 (left) to 1 (right) with equal loudness.</summary>
    public void Place(float[] mono, double beat, float gain, float pan = 0)
    {
        float angle = (pan + 1) * MathF.PI / 4;
        _placed.Add((mono, (int)Math.Round(beat * Beat * Sound.Rate) % Frames, MathF.Cos(angle) * gain,
            MathF.Sin(angle) * gain));
    }

    /// <summary>The whole loop as placed so far, left and right in turn.</summary>
    public float[] Stereo()
    {
        var stereo = new float[Frames * 2];
        Sum(stereo, 0);
        return stereo;
    }

    /// <summary>
    /// Adds what is placed to a stretch of the loop from a frame on, left and right in turn: what runs past the end
    /// rings on at the start.
    /// </summary>
    public void Sum(Span<float> stereo, int first)
    {
        int count = stereo.Length / 2;
        foreach ((float[] mono, int at, float left, float right) in _placed)
        {
            for (int lap = first; lap < at + mono.Length; lap += Frames)
            {
                int from = Math.Max(0, lap - at), to = Math.Min(mono.Length, lap + count - at);
                for (int i = from, frame = at + from - lap; i < to; i++, frame++)
                {
                    stereo[2 * frame] += mono[i] * left;
                    stereo[2 * frame + 1] += mono[i] * right;
                }
            }
        }
    }

    /// <summary>
    /// Sums the parts, each with its share of a room around them all, as loud over the whole as asked. The parts are
    /// summed a stretch at a time, as the room comes to hear them: only the mix is ever held whole.
    /// </summary>
    public static float[] Mix(IReadOnlyList<Loop> parts, float room, float loudness)
    {
        Perform(parts);
        int frames = parts[0].Frames;
        float[] dry = new float[frames * 2];

        // The room forgets within seconds, so hearing the few before a stretch is enough to start it where that
        // stretch begins: before the first, the last of the loop. So the stretches are heard in rooms of their own,
        // all at once.
        int warm = Math.Min(frames, Sound.Samples(Memory)), heard = Math.Max(warm, Sound.Samples(Echoed));
        Parallel.For(0, (frames + heard - 1) / heard, Sound.Workers, piece =>
        {
            int start = piece * heard, end = Math.Min(frames, start + heard);
            var hall = new Room(room, damping: 0.25f);
            float[] part = new float[2 * Stretch], send = new float[2 * Stretch], ignored = new float[2 * Stretch];
            for (int from = start - warm, count; from < end; from += count)
            {
                count = Math.Min(Stretch, (from < start ? start : end) - from);
                int first = (from + frames) % frames;
                Span<float> toRoom = send.AsSpan(0, 2 * count);
                Span<float> mixed = from < start ? ignored.AsSpan(0, 2 * count) : dry.AsSpan(2 * from, 2 * count);
                toRoom.Clear();
                mixed.Clear();
                foreach (Loop loop in parts)
                {
                    Span<float> played = part.AsSpan(0, 2 * count);
                    played.Clear();
                    loop.Sum(played, first);
                    for (int i = 0; i < played.Length; i++)
                    {
                        mixed[i] += played[i];
                        toRoom[i] += played[i] * loop.Send;
                    }
                }

                hall.Process(toRoom, mixed, 1);
            }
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
        Parallel.For(0, kinds.Length, Sound.Workers, i => made[i] = kinds[i].Item1(kinds[i].Item2, kinds[i].Item3));
        Dictionary<(Instrument, float, float), float[]> sounds = kinds.Zip(made).ToDictionary();
        foreach (Loop part in parts)
        {
            foreach (var note in part._notes)
                part.Place(sounds[(note.Instrument, note.Hz, note.Gate)], note.Beat, note.Gain, note.Pan);
            part._notes.Clear();
        }
    }
}
