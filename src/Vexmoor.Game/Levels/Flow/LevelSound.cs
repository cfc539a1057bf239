namespace Vexmoor.Game;

/// <summary>
/// Plays the level's sounds by their sound key, through the sound table. They sound from the level's stage, which
/// outlives the runs, so a sound that waits out a delay is not cut off by a cleared level.
/// </summary>
public static class LevelSound
{
    public static void Play(string key) => Play(key, null, null);

    /// <summary>A delay or volume given here replaces the row's.</summary>
    public static void Play(string key, float? delay, float? volume)
    {
        if (SoundTemplate.Tem(key) is not { } row)
        {
            LogModule.Warning("not found SoundEffect key:" + key);
            return;
        }

        string[] names = row.Name.Split(':');
        string name = Dice.Pick(names);
        if (Assets.Load<SoundClip>("Audio/" + name) is not { } clip || LevelStage.Speaker is not { } speaker)
            return;

        float wait = delay ?? row.Delay, loudness = volume ?? row.Volume;
        if (wait <= 0)
            speaker.PlayOver(clip, loudness);
        else
            Tween.After(speaker, wait, () => speaker.PlayOver(clip, loudness));
    }
}
