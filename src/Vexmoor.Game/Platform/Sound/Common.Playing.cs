namespace Vexmoor.Game;

// The effects that a key started last, and the tunes.
public static partial class Common
{
    public static bool IsPlaySoundEffect(string soundKey) =>
        s_soundIds.TryGetValue(soundKey, out int id) && KQSound2D.IsPlaying(id);

    public static bool IsPlaySoundEffect(int soundId) => KQSound2D.IsPlaying(soundId);

    public static void StopSoundEffect(string soundKey)
    {
        if (s_soundIds.TryGetValue(soundKey, out int id))
            KQSound2D.StopEffect(id);
    }

    public static void StopSoundEffect(int soundId) => KQSound2D.StopEffect(soundId);

    public static void PauseEffect(string soundKey)
    {
        if (s_soundIds.TryGetValue(soundKey, out int id))
            KQSound2D.PauseEffect(id);
    }

    public static void PauseEffect(int soundId) => KQSound2D.PauseEffect(soundId);

    public static void ResumeEffect(string soundKey)
    {
        if (s_soundIds.TryGetValue(soundKey, out int id))
            KQSound2D.ResumeEffect(id);
    }

    public static void ResumeEffect(int soundId) => KQSound2D.ResumeEffect(soundId);

    /// <summary>One of the row's clips, looping at full volume, while music is on.</summary>
    public static void PlayBackground(string key)
    {
        if (Voice.GetMusic() && PickTune(key) is { } name)
            KQSound2D.PlayBackgroundMusic(name, 1);
    }

    /// <summary>The same, from the tune's start even when it is the one playing.</summary>
    public static void PlayBackgroundAnew(string key)
    {
        if (Voice.GetMusic() && PickTune(key) is { } name)
            KQSound2D.PlayBackgroundMusicAnew(name, 1);
    }

    private static string? PickTune(string key) => SoundTemplate.Tem(key) is { } row ? PickClip(row.Name) : null;
}
