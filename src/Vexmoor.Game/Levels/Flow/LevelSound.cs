namespace Vexmoor.Game;

/// <summary>
/// Plays the level's sounds by their sound key, through the sound facade, so that the sound switch governs them and
/// a sound that waits out a delay outlives a cleared level.
/// </summary>
public static class LevelSound
{
    public static void Play(string key) => Common.PlaySoundEffect(key);

    /// <summary>A delay or volume given here replaces the row's.</summary>
    public static void Play(string key, float? delay, float? volume)
    {
        if (SoundTemplate.Tem(key) is { } row)
            Common.PlaySoundEffect(key, delay ?? row.Delay, row.IsLoop, volume ?? row.Volume, bOneShot: false, row);
        else
            Common.PlaySoundEffect(key);
    }
}
