namespace Vexmoor.Game;

/// <summary>The home screen's effects, played by their sound key; the sound switch of the settings governs them.</summary>
public static class HomeSounds
{
    public static void Play(string soundKey) => Common.PlaySoundEffect(soundKey);
}
