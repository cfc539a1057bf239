namespace Vexmoor.Game;

/// <summary>One source of effects, kept to be used again.</summary>
public sealed class PlayingEffectInfo(SoundSource source, bool isInPool)
{
    public SoundSource Source => source;

    /// <summary>In real seconds since the start, when the effect last started.</summary>
    public double StartTime { get; set; }

    /// <summary>One of the sources kept for good.</summary>
    public bool IsInPool => isInPool;

    public int KeyEffectId { get; set; }

    public bool IsPause { get; set; }

    /// <summary>Neither sounding, nor held, nor just started.</summary>
    internal bool IsIdle(double now) =>
        !Source.IsPlaying && !IsPause && StartTime < now - KQSound2D.EFFECT_MIN_PLAY_TIME;
}

// Effects: each start hands out a new id; finished sources are used again, and the extra ones cleared each second.
public sealed partial class KQSound2D
{
    /// <summary>The id of the effect, or -1 when effects are muted or there is no player.</summary>
    public static int PlayEffect(SoundClip audioClip, bool loop, float volume, float delay)
    {
        if (MuteSoundEffect || Player is not { } player)
            return -1;

        double now = Time.Real;
        PlayingEffectInfo? entry = player.m_allEffectDict.Values.FirstOrDefault(info => info.IsIdle(now));
        if (entry is not null)
            player.m_allEffectDict.Remove(entry.KeyEffectId);
        else
            entry = new PlayingEffectInfo(player.Node.Add<SoundSource>(), player.m_allEffectDict.Count < EFFECT_SOURCE_POOL_SIZE);

        entry.StartTime = now;
        entry.KeyEffectId = ++player.m_lastEffectId;
        (entry.Source.Loops, entry.Source.Clip, entry.Source.Volume) = (loop, audioClip, volume);
        entry.Source.Play(delay);
        player.m_allEffectDict[entry.KeyEffectId] = entry;
        return entry.KeyEffectId;
    }

    public static void StopEffect(int effectId)
    {
        if (Player is { } player && player.m_allEffectDict.TryGetValue(effectId, out PlayingEffectInfo? entry))
            player.Stop(entry);
    }

    public static void StopAllEffect()
    {
        if (Player is { } player)
        {
            foreach (PlayingEffectInfo entry in player.m_allEffectDict.Values.ToArray())
                player.Stop(entry);
        }
    }

    public static bool IsPlaying(int effectId) =>
        Player is { } player && player.m_allEffectDict.TryGetValue(effectId, out PlayingEffectInfo? entry)
        && entry.Source.IsPlaying;

    public static void PauseEffect(int effectId)
    {
        if (Player is { } player && player.m_allEffectDict.TryGetValue(effectId, out PlayingEffectInfo? entry))
        {
            entry.Source.Pause();
            entry.IsPause = true;
        }
    }

    public static void ResumeEffect(int effectId)
    {
        if (Player is { } player && player.m_allEffectDict.TryGetValue(effectId, out PlayingEffectInfo? entry))
        {
            entry.Source.Resume();
            entry.IsPause = false;
        }
    }

    private void Stop(PlayingEffectInfo entry)
    {
        entry.IsPause = false;
        entry.Source.Stop();
        entry.Source.Clip = null;
        if (entry.IsInPool)
            return;

        entry.Source.Destroy();
        m_allEffectDict.Remove(entry.KeyEffectId);
    }

    private IEnumerator<Wait> CleanUp()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (m_allEffectDict.Count <= EFFECT_SOURCE_POOL_SIZE)
                continue;

            double now = Time.Real;
            foreach (PlayingEffectInfo entry in m_allEffectDict.Values.Where(info => !info.IsInPool && info.IsIdle(now)).ToArray())
            {
                entry.Source.Destroy();
                m_allEffectDict.Remove(entry.KeyEffectId);
            }
        }
    }
}
