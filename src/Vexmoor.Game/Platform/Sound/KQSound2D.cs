namespace Vexmoor.Game;

/// <summary>
/// The game's sound that comes from no place: one looping tune and any number of effects. It lives on the entry's
/// node for the whole run; its operations act on the one live player and do nothing while there is none.
/// </summary>
public sealed partial class KQSound2D : Component
{
    public const string audioClipPathPrefix = "Audio/";
    public const int EFFECT_SOURCE_POOL_SIZE = 2;

    /// <summary>A source that ended sooner than this after it started is left alone, in case it is still starting.</summary>
    public const float EFFECT_MIN_PLAY_TIME = 0.1f;

    private static RunSingle<KQSound2D> s_instance;
    private static string s_lastPlayingBgMusicName = "";

    private readonly Dictionary<int, PlayingEffectInfo> m_allEffectDict = [];
    private SoundSource? m_bgAudioSource;
    private int m_lastEffectId = 1024;

    private static KQSound2D? Player => s_instance.Live;

    /// <summary>The name of the tune that plays, or last played.</summary>
    public static string CurrentMusic => Player is null ? "" : s_lastPlayingBgMusicName;

    /// <summary>Plays the tune unless it is already the one playing.</summary>
    public static void PlayBackgroundMusic(string audioClip, float volume)
    {
        if (Player is not { } player || audioClip == s_lastPlayingBgMusicName)
            return;

        Journal.Info("PlayBackgroundMusic " + audioClipPathPrefix + audioClip);
        player.PlayMusic(audioClip, volume);
    }

    /// <summary>Plays the tune from its start, even when it is the one playing.</summary>
    public static void PlayBackgroundMusicAnew(string audioClip, float volume) => Player?.PlayMusic(audioClip, volume);

    /// <summary>Stops the tune where it is, to go on from there.</summary>
    public static void PauseBackgroundMusic() => Player?.m_bgAudioSource?.Pause();

    public static void ResumeBackgroundMusic() => Player?.m_bgAudioSource?.Resume();

    /// <summary>Overlaid on the tune's source, so it is silent while the music is muted.</summary>
    public static void PlayEffectOneShot(SoundClip audioClip, float volume)
    {
        if (!MuteSoundEffect)
            Player?.m_bgAudioSource?.PlayOver(audioClip, volume);
    }

    protected override void OnCreated()
    {
        if (Player is not null)
            return;

        s_instance.Set(this);
        s_lastPlayingBgMusicName = "";
        ForgetMutes();
        Voice.Forget();
        Common.ForgetSounds();
        Node.GetOrAdd<Ear>();
        Speakers.Volume = Mute ? 0 : 1;
        m_bgAudioSource = Node.Add<SoundSource>();
        (m_bgAudioSource.Loops, m_bgAudioSource.IsMuted) = (true, MuteBackground);
    }

    protected override void OnStarted()
    {
        if (Player == this)
            Run(CleanUp());
    }

    private void PlayMusic(string audioClip, float volume)
    {
        if (Assets.Load<SoundClip>(audioClipPathPrefix + audioClip) is not { } clip)
        {
            Journal.Info("KQSound2D: not found audio clip " + audioClip);
            return;
        }

        s_lastPlayingBgMusicName = audioClip;
        SoundSource music = m_bgAudioSource!;
        (music.Clip, music.Volume, music.Pitch) = (clip, volume, 1);
        music.Play();
        if (MuteBackground)
            music.IsMuted = true;
    }
}
