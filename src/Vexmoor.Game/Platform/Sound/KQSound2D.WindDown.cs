namespace Vexmoor.Game;

// The tune's own fall, apart from the player's switch: a lost level lets it sag and die away.
public sealed partial class KQSound2D
{
    /// <summary>The tune sags to half its pitch over the seconds, and then stays silent until it is played again.</summary>
    public static void WindDownMusic(float seconds)
    {
        if (Player?.m_bgAudioSource is not { } music)
            return;

        float from = music.Pitch;
        Tween.Over(music.Node, seconds, t => music.Pitch = float.Lerp(from, 0.5f, t)).Then(() => music.Volume = 0);
    }
}
