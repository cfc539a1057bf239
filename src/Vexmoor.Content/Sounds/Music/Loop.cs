namespace Vexmoor.Content.Sounds;

/// <summary>
/// A stretch of music that repeats: what is placed near the end rings on into the start, and the room is run round
/// twice so that its echo of the last bar is heard under the first. So the join cannot be heard.
/// </summary>
public sealed class Loop(int bars, float beatsPerMinute)
{
    // A tune plays the same notes again and again, and a note is dearer to make than to copy.
    private readonly Dictionary<(Instrument, float, float), float[]> _notes = [];

    public float Beat { get; } = 60 / beatsPerMinute;

    public int Frames { get; } = Sound.Samples(bars * 4 * 60 / beatsPerMinute);

    public float[] Stereo { get; } = new float[Sound.Samples(bars * 4 * 60 / beatsPerMinute) * 2];

    private const float Memory = 5;

    /// <summary>How much of this part goes to the room.</summary>
    public float Send { get; set; }

    public Loop Part(float send) => new(bars, beatsPerMinute) { Send = send };

    /// <summary>Plays a note of an instrument from a beat on, held for the gate in seconds.</summary>
    public void Play(Instrument instrument, float hz, float gate, double beat, float gain, float pan = 0)
    {
        if (!_notes.TryGetValue((instrument, hz, gate), out float[]? note))
            _notes[(instrument, hz, gate)] = note = instrument(hz, gate);
        Place(note, beat, gain, pan);
    }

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

    /// <summary>Sums the parts, each with its share of a room around them all, to the peak asked for.</summary>
    public static float[] Mix(IReadOnlyList<Loop> parts, float room, float peak)
    {
        int length = parts[0].Stereo.Length;
        float[] dry = new float[length], send = new float[length];
        foreach (Loop part in parts)
        {
            for (int i = 0; i < length; i++)
            {
                dry[i] += part.Stereo[i];
                send[i] += part.Stereo[i] * part.Send;
            }
        }

        // The room forgets within seconds, so hearing the last few of the loop is enough to start it where it ends.
        var hall = new Room(room, damping: 0.5f);
        int warm = Math.Min(length, Sound.Samples(Memory) * 2);
        hall.Process(send[^warm..], new float[warm], 1);
        hall.Process(send, dry, 1);
        Sound.Normalise(dry, peak);
        return dry;
    }
}
