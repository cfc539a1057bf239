namespace Vexmoor.Game;

// The tune's loudness of its own, apart from the player's switch: a lost level lets it die away.
public sealed partial class KQSound2D
{
    /// <summary>
    /// The tune fades out over the seconds and then stays silent until it is played again. A lost level's tune would
    /// sag to half its pitch; the sound source plays at one speed only, so the loudness falls in its place.
    /// </summary>
    public static void WindDownMusic(float seconds)
    {
        if (Player?.m_bgAudioSource is not { } music)
            return;

        float from = music.Volume;
        Tween.Over(music.Node, seconds, t => music.Volume = from * (1 - t)).Then(() => music.Volume = 0);
    }
}
