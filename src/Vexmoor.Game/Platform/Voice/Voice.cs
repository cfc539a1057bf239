namespace Vexmoor.Game;

/// <summary>
/// The player's three switches, music, sound and vibration, saved as "1" or "0" and flushed at once; and whether the
/// tune has been started in this run and paused by the music switch.
/// </summary>
public static class Voice
{
    public const string music = "GameSetting_music";
    public const string voice = "GameSetting_voice";
    public const string vibrator = "GameSetting_vibrator";

    private const string On = "1";
    private const string Off = "0";

    /// <summary>The sound key of the tune.</summary>
    public static string BgMusicName { get; private set; } = "Common:bg";

    public static bool IsPlayingBackMusic { get; private set; }

    public static bool IsPauseBackMusic { get; private set; }

    /// <summary>Anything but "1" is off; a switch never set is on.</summary>
    public static bool GetMusic() => IsOn(music);

    public static bool GetVoice() => IsOn(voice);

    public static bool GetVibrator() => IsOn(vibrator);

    /// <summary>Saves the switch and, when asked, starts or resumes the tune, or pauses it.</summary>
    public static void SetMusic(bool able, bool DoMusic)
    {
        Save(music, able);
        if (!DoMusic)
            return;

        if (able)
            PlayBgMusic();
        else
            PauseBackMusic();
    }

    /// <summary>Sounds already playing are not cut off.</summary>
    public static void SetVoice(bool able) => Save(voice, able);

    public static void SetVibrator(bool able)
    {
        Save(vibrator, able);
        if (able)
            KQUtils.PlayUIImpactFeedback(2);
    }

    /// <summary>Starts the tune once in a run; after that only resumes it, never restarting it.</summary>
    public static void PlayBgMusic()
    {
        if (!GetMusic())
            return;

        if (!IsPlayingBackMusic)
        {
            Common.PlayBackground(BgMusicName);
            IsPlayingBackMusic = true;
        }
        else if (IsPauseBackMusic)
        {
            KQSound2D.ResumeBackgroundMusic();
            IsPauseBackMusic = false;
        }
    }

    public static void PauseBackMusic()
    {
        IsPauseBackMusic = true;
        KQSound2D.PauseBackgroundMusic();
    }

    public static void PlayNewBgMusic(string musicName)
    {
        if (!GetMusic())
            return;

        (BgMusicName, IsPlayingBackMusic, IsPauseBackMusic) = (musicName, true, false);
        Common.PlayBackground(musicName);
    }

    /// <summary>A new run has started no tune yet.</summary>
    internal static void Forget() => (BgMusicName, IsPlayingBackMusic, IsPauseBackMusic) = ("Common:bg", false, false);

    private static bool IsOn(string key) => GameSetting.GetConfig(key, On) == On;

    private static void Save(string key, bool able) => GameSetting.SetConfig(key, able ? On : Off);
}
