namespace Vexmoor.Game;

// Effects and tunes by sound key: the table says which clips, how loud, after what delay and beside which others.
public static partial class Common
{
    private const string s_default_audio_path = KQSound2D.audioClipPathPrefix;

    private static readonly Dictionary<string, int> s_soundIds = new(StringComparer.Ordinal);
    private static string? s_localization_audio_path;

    /// <summary>The effect's id, or -1 when sound is off, the key has no row or the clip cannot be played.</summary>
    public static int PlaySoundEffect(string soundKey)
    {
        if (!Voice.GetVoice())
            return -1;

        if (SoundTemplate.Tem(soundKey) is not { } row)
        {
            Journal.Warning("not found SoundEffect key:" + soundKey);
            return -1;
        }

        return PlaySoundEffect(soundKey, row.Delay, row.IsLoop, row.Volume, bOneShot: false, row);
    }

    /// <summary>Always -1: a one-shot gets no id. A key with no row is reported as the plain form reports it.</summary>
    public static int PlaySoundEffectOneShot(string soundKey)
    {
        SoundTemplate? row = SoundTemplate.Tem(soundKey);
        return PlaySoundEffect(soundKey, row?.Delay ?? 0, row?.IsLoop ?? false, row?.Volume ?? 1, bOneShot: true, row);
    }

    public static int PlaySoundEffect(
        string soundKey, float delay, bool isLoop, float volume, bool bOneShot, SoundTemplate? st)
    {
        if (!Voice.GetVoice())
            return -1;

        st ??= SoundTemplate.Tem(soundKey);
        if (st is null)
        {
            Journal.Warning("not found SoundEffect key:" + soundKey);
            return -1;
        }

        string name = PickClip(st.Name);
        if (name.Length == 0)
        {
            Journal.Warning("没有指定的音效资源-播放失败:" + soundKey);
            return -1;
        }

        if (st.MutexSoundID.Length > 0 && st.MutexSoundID.Split(',').Any(IsPlaySoundEffect))
        {
            Journal.Info("播放声音失败[被互斥掉了!]: " + soundKey);
            return -1;
        }

        if (st.MutexAndStopSoundID.Length > 0)
        {
            foreach (string other in st.MutexAndStopSoundID.Split(','))
                StopSoundEffect(other);
        }

        if (FindClip(name) is not { } clip)
            return -1;

        if (bOneShot)
        {
            KQSound2D.PlayEffectOneShot(clip, volume);
            return -1;
        }

        int id = KQSound2D.PlayEffect(clip, isLoop, volume, delay);
        if (id != -1)
            s_soundIds[soundKey] = id;
        return id;
    }

    /// <summary>A new run's player hands out its ids afresh, and the language may differ.</summary>
    internal static void ForgetSounds()
    {
        s_soundIds.Clear();
        s_localization_audio_path = null;
    }

    /// <summary>The language's own recording first, then the one for every language.</summary>
    private static SoundClip? FindClip(string name)
    {
        s_localization_audio_path ??= s_default_audio_path + SettingReader.Language + "/";
        string local = s_localization_audio_path + name;
        string common = s_default_audio_path + name;
        SoundClip? clip = Assets.Load<SoundClip>(local) ?? Assets.Load<SoundClip>(common);
        if (clip is null)
            Journal.Warning($"未找到  Audio Clip :{local} 和 {common}");
        return clip;
    }

    /// <summary>
    /// One of the ":"-joined clip names, each as likely. A single name rolls no dice, so that a sound of one clip
    /// leaves the game's chance where it was.
    /// </summary>
    private static string PickClip(string names)
    {
        string[] parts = names.Split(':');
        return parts.Length == 1 ? parts[0] : parts[KQUtils.RandomInt(parts.Length)];
    }
}
