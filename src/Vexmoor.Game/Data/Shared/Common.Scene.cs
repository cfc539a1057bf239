namespace Vexmoor.Game;

// Sounds placed in the world, and photographs of a camera: no feature asks for them yet.
public static partial class Common
{
    /// <summary>
    /// Plays one of the row's clips from the object's source of that index, adding silent sources up to it, fading
    /// linearly from full at <paramref name="minDis"/> to nothing at <paramref name="maxDis"/>. Only while sound
    /// effects are on.
    /// </summary>
    public static void PlaySoundEffect3D(Node? go, string soundKey, bool isloop, float minDis, float maxDis,
        float volume, float delay, int audioSourceIndex)
    {
        if (!Voice.GetVoice() || !go.Exists() || audioSourceIndex < 0 || SoundTemplate.Tem(soundKey) is not { } row)
            return;

        if (FindClip(PickClip(row.Name)) is not { } clip)
            return;

        List<SoundSource> sources = [.. go.Components.OfType<SoundSource>()];
        while (sources.Count <= audioSourceIndex)
            sources.Add(go.Add<SoundSource>());

        SoundSource source = sources[audioSourceIndex];
        (source.Clip, source.Loops, source.Volume, source.Range) = (clip, isloop, volume, (minDis, maxDis));
        source.Play(delay);
    }

    /// <summary>Stops the object's source of that index, or every one of its sources for -1.</summary>
    public static void StopSoundEffect3D(Node? go, int audioSourceIndex)
    {
        if (!go.Exists())
            return;

        List<SoundSource> sources = [.. go.Components.OfType<SoundSource>()];
        if (audioSourceIndex == -1)
            sources.ForEach(source => source.Stop());
        else if (audioSourceIndex >= 0 && audioSourceIndex < sources.Count)
            sources[audioSourceIndex].Stop();
    }

    /// <summary>What the camera sees, drawn once into a new picture of that size.</summary>
    public static PixelSprite? Snapshoot(Camera? camera, int w, int h) =>
        camera.Exists() && w > 0 && h > 0 ? camera.Photograph(w, h) : null;
}
