namespace Vexmoor.Game;

/// <summary>
/// The home screen's effects, played by their sound key from the screen's own source. While sound effects are
/// switched off in the settings nothing plays.
/// </summary>
public static class HomeSounds
{
    private const string MuteKey = "isSound2DMuteSoundEffect";
    private const string ClipFolder = "Audio/";

    public static void Play(string soundKey)
    {
        if (Sql.GetInt(MuteKey, 0) == 1 || SoundTemplate.Tem(soundKey) is not { } row)
            return;

        string[] clips = row.Name.Split(':');
        if (Assets.Load<SoundClip>(ClipFolder + Dice.Pick(clips)) is not { } clip)
            return;

        if (Home.Instance?.Node.GetOrAdd<SoundSource>() is { } source)
            source.PlayOver(clip, row.Volume);
    }
}
