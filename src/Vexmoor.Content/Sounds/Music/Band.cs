namespace Vexmoor.Content.Sounds;

/// <summary>A voice of the band: the sound of one note of a pitch, held for a number of seconds.</summary>
public delegate float[] Instrument(float hz, float gate);

/// <summary>
/// The band's voices. All are soft at the top, with gentle attacks, because the tune is heard for hours under the
/// game's own sounds.
/// </summary>
public static class Band
{
    public static float[] Lead(float hz, float gate)
    {
        var envelope = new Envelope(0.012f, 0.25f, 0.55f, 0.18f);
        float[] body = Layers.Tone(Wave.Triangle, hz, envelope, gate, vibrato: 0.004f);
        float[] edge = Layers.Tone(Wave.Square, hz, envelope, gate, vibrato: 0.004f).Filter(Pass.Low, 3200);
        for (int i = 0; i < body.Length; i++)
            body[i] += edge[i] * 0.3f;
        return body;
    }

    /// <summary>A wooden bar: the partials of a tuned bar at four and ten times the note.</summary>
    public static float[] Marimba(float hz, float gate) => Layers.Bell(hz, Math.Min(1.2f, 0.5f + gate), 1, 4, 10);

    public static float[] Pluck(float hz, float gate) =>
        Layers.Tone(Wave.Square, hz, Envelope.Hit(0.002f, 0.3f)).Filter(Pass.Low, 2800, 900);

    public static float[] Pad(float hz, float gate)
    {
        var envelope = new Envelope(0.18f, 0.6f, 0.8f, 0.5f);
        float[] low = Layers.Tone(Wave.Saw, hz * 0.997f, envelope, gate);
        float[] high = Layers.Tone(Wave.Saw, hz * 1.003f, envelope, gate);
        for (int i = 0; i < low.Length; i++)
            low[i] += high[i];
        return low.Filter(Pass.Low, 1100);
    }

    public static float[] Bass(float hz, float gate)
    {
        var envelope = new Envelope(0.006f, 0.18f, 0.7f, 0.08f);
        float[] body = Layers.Tone(Wave.Triangle, hz, envelope, gate);
        float[] bite = Layers.Tone(Wave.Saw, hz, envelope, gate).Filter(Pass.Low, 700);
        for (int i = 0; i < body.Length; i++)
            body[i] += bite[i] * 0.35f;
        return body;
    }
}

/// <summary>The drums, each struck once and copied where it is played.</summary>
public static class Kit
{
    public static float[] Kick { get; } = Layers.Tone(Wave.Sine, 150, Envelope.Hit(0.002f, 0.32f), toHz: 48,
        sweep: 0.06f).Drive(1.5f);

    public static float[] Snare { get; } = Mixed(
        (Layers.Hiss(Envelope.Hit(0.001f, 0.17f), 91, Colour.Pink).Filter(Pass.Band, 1900, q: 0.7f), 1.4f),
        (Layers.Tone(Wave.Triangle, 200, Envelope.Hit(0.001f, 0.09f), toHz: 165, sweep: 0.05f), 0.5f));

    public static float[] Hat { get; } = Layers.Hiss(Envelope.Hit(0.0005f, 0.035f), 92).Filter(Pass.High, 7500);

    public static float[] OpenHat { get; } = Layers.Hiss(Envelope.Hit(0.001f, 0.22f), 93).Filter(Pass.High, 7000);

    public static float[] Shaker { get; } = Layers.Hiss(Envelope.Hit(0.01f, 0.07f), 94).Filter(Pass.Band, 6500);

    private static float[] Mixed(params (float[] Layer, float Gain)[] layers)
    {
        var sum = new float[layers.Max(layer => layer.Layer.Length)];
        foreach ((float[] layer, float gain) in layers)
        {
            for (int i = 0; i < layer.Length; i++)
                sum[i] += layer[i] * gain;
        }

        return sum;
    }
}
