/*
 * Checks how KQSound2D hands out sound sources, numbers its effects and treats the background tune
 * and muting. PlayEffect returns an id that the later calls take, while the sources themselves are
 * counted on the "player" node set up by SoundTest. Time moves only through Seconds, so the short
 * waits decide whether a clip has ended and whether its source may be used again.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class SoundPlayerTests : SoundTest
{
    /// <summary>Besides the tune's own.</summary>
    private static int EffectSources => Scene.Require("player").Components.OfType<SoundSource>().Count() - 1;

    [Fact]
    public void Keeps_two_sources_for_good_and_clears_extra_ones_within_a_second_after_they_end()
    {
        int first = KQSound2D.PlayEffect(Clip("button"), false, 1, 0);
        int second = KQSound2D.PlayEffect(Clip("win"), false, 1, 0);
        int third = KQSound2D.PlayEffect(Clip("boom"), false, 1, 0);

        // Ids go up by one from 1025 in a new player.
        Assert.Equal((1025, 1026, 1027), (first, second, third));
        Seconds(1.5);
        Assert.Equal(3, EffectSources);
        // By 3.1 seconds the third clip has ended and its source is gone, while two stay although
        // they are idle.
        Seconds(1.6);
        Assert.False(KQSound2D.IsPlaying(third));
        Assert.Equal(2, EffectSources);
    }

    [Fact]
    public void Uses_a_finished_source_again_but_not_one_that_has_only_just_started_or_is_held()
    {
        int held = KQSound2D.PlayEffect(Clip("button"), false, 1, 0);
        // A paused effect makes no sound but keeps its source, as it must be able to resume.
        KQSound2D.PauseEffect(held);
        Seconds(0.2);
        int quick = KQSound2D.PlayEffect(Clip("tick"), false, 1, 0);
        // After 0.09 seconds the tick is over, yet it started too recently for its source to be
        // reused, so the next effect gets a third one.
        Seconds(0.09);
        Assert.False(KQSound2D.IsPlaying(quick));
        int fresh = KQSound2D.PlayEffect(Clip("tick"), false, 1, 0);
        Assert.Equal(3, EffectSources);

        Seconds(0.2);
        int reused = KQSound2D.PlayEffect(Clip("button"), false, 1, 0);
        Assert.Equal(3, EffectSources);
        // The new effect has its own id, so the old id still reads as not playing although a
        // finished source is busy again.
        Assert.Equal((fresh + 1, false, true), (reused, KQSound2D.IsPlaying(quick), KQSound2D.IsPlaying(reused)));
        KQSound2D.ResumeEffect(held);
        Assert.True(KQSound2D.IsPlaying(held));
    }

    [Fact]
    public void A_delayed_effect_counts_as_playing_and_a_stopped_one_does_not()
    {
        int late = KQSound2D.PlayEffect(Clip("button"), false, 1, delay: 1);
        Seconds(0.5);
        // Half of the one-second delay is left, so nothing has sounded yet.
        Assert.True(KQSound2D.IsPlaying(late));

        KQSound2D.StopAllEffect();
        Assert.False(KQSound2D.IsPlaying(late));
        // An id that was not given out reads as not playing and does not throw.
        Assert.False(KQSound2D.IsPlaying(4096));
    }

    [Fact]
    public void Plays_a_tune_once_by_name_and_anew_only_when_asked()
    {
        KQSound2D.PlayBackgroundMusic("bg", 1);
        KQSound2D.PlayBackgroundMusic("bg", 1);
        // An unknown name starts nothing and leaves "bg" as the current tune.
        KQSound2D.PlayBackgroundMusic("no such tune", 1);
        Assert.Equal(["bg"], HeardNames);
        Assert.True(Heard[0].Loops);

        KQSound2D.PlayBackgroundMusicAnew("bg", 1);
        Assert.Equal(["bg", "bg"], HeardNames);
        Assert.Equal("bg", KQSound2D.CurrentMusic);
    }

    [Fact]
    public void Muted_effects_start_nothing_and_muted_music_silences_the_one_shots_too()
    {
        KQSound2D.MuteSoundEffect = true;
        // Muted effects give -1 in place of an id and create no source.
        Assert.Equal(-1, KQSound2D.PlayEffect(Clip("button"), false, 1, 0));
        Assert.Equal(0, EffectSources);
        KQSound2D.MuteSoundEffect = false;

        KQSound2D.PlayBackgroundMusic("bg", 1);
        KQSound2D.MuteBackground = true;
        KQSound2D.PlayEffectOneShot(Clip("coin"), 1);

        Assert.Equal(["bg", "coin"], HeardNames);
        // The gain is read after muting, so the tune that was already playing must have been
        // silenced too, not just the coin that came later.
        Assert.All(Heard, playback => Assert.Equal(0, playback.Gain));
        Assert.Equal((0, 1), (Store.Saved[KQSound2D.MuteEffectsKey], Store.Saved[KQSound2D.MuteMusicKey]));
    }
}
