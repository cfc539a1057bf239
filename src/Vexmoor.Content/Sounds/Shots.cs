/*
 * Builds each gun's sound by adding layers of noise and falling tones to the Sound handed in, then
 * closing with Stereo, which yields the samples. The layers are shaped by Envelope.Hit, which has
 * no sustain, so a layer's length is its attack plus decay and no gate is needed. Each gun passes
 * its own index, 0 to 6, to Balance.Shot, so a new gun needs an index there as well.
 */
namespace Vexmoor.Content.Sounds;

/// <summary>
/// One shot for each class of gun, from a worn pistol to the fantastic: each is a crack of noise over a thump, and
/// the classes differ in the crack's colour, the thump's depth and the room that answers.
/// </summary>
internal static class Shots
{
    /// <summary>
    /// The crack is over after 0.071 seconds and the thump after 0.132, so the low tone is what
    /// lingers.
    /// </summary>
    public static float[] Pistol(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.07f), 11).Filter(Pass.Band, 2600, q: 0.8f), 2)
        .Add(Layers.Tone(Wave.Sine, 170, Envelope.Hit(0.002f, 0.13f), toHz: 55, sweep: 0.08f).Drive(2), 0.45f)
        .Stereo(Balance.Shot(0), room: 0.25f, wet: 0.5f);

    public static float[] Revolver(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.12f), 12, Colour.Pink).Filter(Pass.Low, 5000, 900), 2.2f)
        .Add(Layers.Hiss(Envelope.Hit(0.0005f, 0.03f), 13).Filter(Pass.High, 3000), 1)
        .Add(Layers.Tone(Wave.Sine, 130, Envelope.Hit(0.002f, 0.22f), toHz: 42, sweep: 0.12f).Drive(3), 0.55f)
        .Echo(0.11f, 0.25f)
        .Stereo(Balance.Shot(1), room: 0.5f, wet: 0.6f);

    /// <summary>
    /// The sharp crack peaks after half a millisecond and is gone by 0.036 seconds; the pink noise
    /// rises over 4 and carries the tail to 0.454.
    /// </summary>
    public static float[] Rifle(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.0005f, 0.035f), 14).Filter(Pass.High, 2500), 2.2f)
        .Add(Layers.Hiss(Envelope.Hit(0.004f, 0.45f), 15, Colour.Pink).Filter(Pass.Low, 6000, 500), 1.5f)
        .Add(Layers.Tone(Wave.Sine, 110, Envelope.Hit(0.003f, 0.25f), toHz: 38, sweep: 0.15f).Drive(2.5f), 0.5f)
        .Stereo(Balance.Shot(2), room: 0.8f, wet: 0.7f);

    /// <summary>
    /// The late triangle tone climbs from 700 to 1400 and starts at 0.3 seconds, just as the thump
    /// ends at 0.303, so it is heard apart from the blast.
    /// </summary>
    public static float[] Shotgun(Sound s) => s
        .Add(Layers.Hiss(Envelope.Hit(0.002f, 0.35f), 16, Colour.Pink).Filter(Pass.Low, 3500, 250).Drive(2), 1.8f)
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.05f), 17).Filter(Pass.Band, 1500, q: 0.6f), 1.4f)
        .Add(Layers.Tone(Wave.Sine, 90, Envelope.Hit(0.003f, 0.3f), toHz: 36, sweep: 0.2f).Drive(4), 0.6f)
        .Add(Layers.Tone(Wave.Triangle, 700, Envelope.Hit(0.001f, 0.05f), toHz: 1400, sweep: 0.04f), 0.2f, at: 0.3f)
        .Stereo(Balance.Shot(3), room: 0.6f, wet: 0.5f);

    /// <summary>A burst of three, the last a little louder, like a short pull on the trigger.</summary>
    public static float[] Burst(Sound s)
    {
        for (int shot = 0; shot < 3; shot++)
        {
            // Shots start at 0, 0.075 and 0.15 seconds with gains of 1.3, 1.45 and 1.6. Each thump
            // lasts 0.082, so it just overlaps the next shot.
            float at = shot * 0.075f, loud = 1.3f + 0.15f * shot;
            s.Add(Layers.Hiss(Envelope.Hit(0.0008f, 0.05f), 20 + shot).Filter(Pass.Band, 3200, q: 0.9f), loud, at)
                .Add(Layers.Tone(Wave.Sine, 150, Envelope.Hit(0.002f, 0.08f), toHz: 60, sweep: 0.05f), loud / 4, at);
        }

        // Called once after the loop, so that all three shots share one room and one balance.
        return s.Stereo(Balance.Shot(4), room: 0.4f, wet: 0.5f);
    }

    public static float[] Laser(Sound s) => s
        .Add(Layers.Tone(Wave.Square, 1900, Envelope.Hit(0.002f, 0.22f), toHz: 180, sweep: 0.2f).Soften(5000), 0.5f)
        .Add(Layers.Tone(Wave.Sine, 2600, Envelope.Hit(0.001f, 0.15f), toHz: 320, sweep: 0.14f), 0.6f)
        .Add(Layers.Hiss(Envelope.Hit(0.001f, 0.03f), 24).Filter(Pass.High, 4000), 0.4f)
        .Echo(0.09f, 0.3f)
        .Stereo(Balance.Shot(5), room: 0.5f, wet: 0.6f);

    /// <summary>
    /// The noise takes 0.02 seconds to rise against the saw's 0.004, so it swells in behind the
    /// first hit and, at 0.52 seconds, outlasts the saw and the sine.
    /// </summary>
    public static float[] Blaster(Sound s) => s
        .Add(Layers.Tone(Wave.Saw, 420, Envelope.Hit(0.004f, 0.45f), toHz: 55, sweep: 0.35f).Filter(Pass.Low, 2400, 300)
            .Drive(3), 0.8f)
        .Add(Layers.Hiss(Envelope.Hit(0.02f, 0.5f), 25, Colour.Pink).Filter(Pass.Band, 3000, 400, q: 1.2f), 1.3f)
        .Add(Layers.Tone(Wave.Sine, 80, Envelope.Hit(0.003f, 0.4f), toHz: 30, sweep: 0.3f).Drive(2), 0.6f)
        .Add(Layers.Bell(1500, 0.3f, 1, 2.76f), 0.15f)
        .Stereo(Balance.Shot(6), room: 0.7f, wet: 0.7f);
}
