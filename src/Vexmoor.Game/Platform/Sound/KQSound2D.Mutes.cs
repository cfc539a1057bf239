namespace Vexmoor.Game;

// The player's switches of the sound, saved at once; the switch of everything is only ever read.
public sealed partial class KQSound2D
{
    public const string MuteKey = "isSound2DMute";
    public const string MuteEffectsKey = "isSound2DMuteSoundEffect";
    public const string MuteMusicKey = "isSound2DMuteBackground";

    private static bool? s_isEffectMute;
    private static bool? s_isMusicMute;

    /// <summary>Effects already sounding go on; later ones follow the switch.</summary>
    public static bool MuteSoundEffect
    {
        get => s_isEffectMute ??= Sql.GetInt(MuteEffectsKey, 0) == 1;
        set
        {
            s_isEffectMute = value;
            Sql.SetValue(MuteEffectsKey, value ? 1 : 0);
        }
    }

    public static bool MuteBackground
    {
        get => s_isMusicMute ??= Sql.GetInt(MuteMusicKey, 0) == 1;
        set
        {
            s_isMusicMute = value;
            Sql.SetValue(MuteMusicKey, value ? 1 : 0);
            Player?.m_bgAudioSource?.IsMuted = value;
        }
    }

    /// <summary>Read anew each time.</summary>
    public static bool Mute => Sql.GetInt(MuteKey, 0) == 1;

    /// <summary>A new run reads the switches from its own save.</summary>
    private static void ForgetMutes() => (s_isEffectMute, s_isMusicMute) = (null, null);
}
