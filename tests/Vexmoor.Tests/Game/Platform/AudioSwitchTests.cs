/*
 * Checks which clips sound when effects and background music are requested, and how the saved
 * music, voice and vibration switches change that. Requests go through Common, Voice or a button's
 * sound component, and the playbacks that result are read from Heard, their clip names from
 * HeardNames. PlaySoundEffect answers with an id, or with -1 when nothing started. A sound row
 * comes from the table by its key, or is passed in by a test that needs a special one.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class AudioSwitchTests : SoundTest
{
    [Fact]
    public void Every_clip_of_the_sound_table_is_reached_by_its_key_and_the_tunes_loop()
    {
        List<SoundTemplate> rows = [.. SoundTemplate.Rows()];
        // A row can list several clips split by colons, and rows can share a clip, hence the split
        // and the Distinct.
        string[] clips = [.. rows.SelectMany(row => row.Name.Split(':')).Distinct()];
        Assert.Equal(29, clips.Length);

        foreach (SoundTemplate row in rows)
        {
            if (row.IsLoop)
                Common.PlayBackground(row.key);
            else
                Assert.NotEqual(-1, Common.PlaySoundEffect(row.key));
        }

        Assert.Equal(clips.Order(), HeardNames.Distinct().Order());
        Assert.All(Heard.Where(playback => playback.Clip.Name.StartsWith("bg", StringComparison.Ordinal)),
            playback => Assert.True(playback.Loops));
        Assert.Equal(-1, Common.PlaySoundEffect("Common:nothing"));
    }

    /// <summary>
    /// A needless roll while choosing a clip would shift the random results that come after it.
    /// Equal rolls before and after the restart show that a row with one clip draws none.
    /// </summary>
    [Fact]
    public void A_sound_of_one_clip_leaves_the_dice_where_they_were()
    {
        int[] first = [.. Enumerable.Range(0, 8).Select(_ => Dice.Roll(0, 1000))];
        KillAndRestart();
        Scene.Add(new Node("player")).Add<KQSound2D>();
        Frames();
        Common.PlaySoundEffect("Common:button");
        Common.PlaySoundEffectOneShot("Common:win");
        Common.PlayBackground("Common:bg");
        int[] second = [.. Enumerable.Range(0, 8).Select(_ => Dice.Roll(0, 1000))];

        Assert.Equal(["button", "win", "bg"], HeardNames);
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_one_shot_plays_its_rows_clip_with_no_id_and_a_key_without_a_row_is_reported()
    {
        // A one-shot that did play answers -1 as well, so HeardNames and the log have to tell the
        // two calls apart.
        Assert.Equal(-1, Common.PlaySoundEffectOneShot("Common:win"));
        Assert.Equal(-1, Common.PlaySoundEffectOneShot("Common:nothing"));

        Assert.Equal(["win"], HeardNames);
        Assert.Contains(Logged.Take(Severity.Warning), line => line.Contains("not found SoundEffect key:Common:nothing"));
    }

    [Fact]
    public void An_effect_waits_for_the_sounds_it_yields_to_and_stops_those_it_silences()
    {
        int breaking = Common.PlaySoundEffect("Common:broken");
        // Refused while the first one still sounds. Stopping it by key clears the way, and the
        // same call then gets an id.
        Assert.Equal(-1, Common.PlaySoundEffect("Common:broken"));
        Common.StopSoundEffect("Common:broken");
        Assert.NotEqual(-1, Common.PlaySoundEffect("Common:broken"));
        Assert.NotEqual(-1, breaking);

        Common.PlaySoundEffect("Common:win");
        Common.PlaySoundEffect("Common:cheer");
        // MutexAndStopSoundID holds keys parted by commas. Starting hush stops win and cheer but
        // leaves the second broken running, as its key is not listed.
        var hush = new SoundTemplate { key = "Common:hush", Name = "button", MutexAndStopSoundID = "Common:win,Common:cheer" };
        Assert.NotEqual(-1, Common.PlaySoundEffect(hush.key, 0, false, 1, bOneShot: false, hush));

        Assert.Equal(["broken", "broken", "win", "cheer", "button"], HeardNames);
        Assert.Equal([true, false, true, true, false], Heard.Select(playback => playback.IsStopped));
    }

    [Fact]
    public void An_effect_picks_one_of_its_clips_and_takes_the_languages_own_recording_first()
    {
        // The setting outlives a test's world, and an earlier test may have left another language in it.
        SettingReader.ScriptableObject!.Language = SpokenLanguage.English;
        // A recording under the language's folder takes the place of the plain clip, so win is
        // heard under its English name while button and cheer keep theirs.
        Catalogue.Add("Audio/English/win", () => new SoundClip("win in English", 1, () => new float[2]));
        var any = new SoundTemplate { key = "Common:any", Name = "win:button:cheer" };
        for (int i = 0; i < 300; i++)
            Common.PlaySoundEffect(any.key, 0, false, 1, bOneShot: false, any);

        Assert.Equal(["button", "cheer", "win in English"], HeardNames.Distinct().Order());
        // 300 plays over three clips give about 100 each with a standard deviation near 8, so the
        // range of 60 to 140 catches a skewed choice and hardly ever fails by chance.
        Assert.All(HeardNames.CountBy(name => name), heard => Assert.InRange(heard.Value, 60, 140));

        var unnamed = new SoundTemplate { key = "Common:unnamed", Name = "" };
        var missing = new SoundTemplate { key = "Common:missing", Name = "no such clip" };
        // An empty name and an absent clip both give -1, start no playback and log a warning; for
        // the absent clip the warning names the path that was tried.
        Assert.Equal((-1, -1), (Common.PlaySoundEffect(unnamed.key, 0, false, 1, false, unnamed),
            Common.PlaySoundEffect(missing.key, 0, false, 1, false, missing)));
        Assert.Equal(300, Heard.Count);
        List<string> warnings = Logged.Take(Severity.Warning);
        Assert.Contains(warnings, line => line.Contains("Common:unnamed"));
        Assert.Contains(warnings, line => line.Contains("Audio/English/no such clip"));
    }

    /// <summary>
    /// Null stands for a preference that was never written, which counts as on. Once written, "1"
    /// is on, while "0" and a text such as "yes" are off.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("yes", false)]
    public void A_switch_is_on_only_when_it_reads_one_or_was_never_set(string? saved, bool isOn)
    {
        foreach (string key in (string[])[Voice.music, Voice.voice, Voice.vibrator])
        {
            if (saved is not null)
                Preferences.Set(key, saved);
        }

        Assert.Equal((isOn, isOn, isOn), (Voice.GetMusic(), Voice.GetVoice(), Voice.GetVibrator()));
    }

    [Fact]
    public void Sound_off_silences_the_effects_from_the_next_one_on_and_lasts_into_the_next_run()
    {
        Voice.PlayBgMusic();
        int playing = Common.PlaySoundEffect("Common:win");
        // Switching sound off stops no running effect: win goes on under its id, while the next
        // request gets -1. The setting is saved at once, so it survives the restart below.
        Voice.SetVoice(false);

        Assert.Equal(-1, Common.PlaySoundEffect("Common:button"));
        Assert.True(Common.IsPlaySoundEffect(playing));
        Assert.Equal(["bg", "win"], HeardNames);
        Assert.Equal("0", Store.Saved[Voice.voice]);

        KillAndRestart();
        Assert.False(Voice.GetVoice());
        Assert.True(Voice.GetMusic());
    }

    [Fact]
    public void A_click_sounds_only_while_sound_is_on()
    {
        Node node = Scene.Add(new Node("button"));
        node.Add<Button>();
        node.Add<ButtonSoundEffect>();
        Frames();

        node.Require<ButtonSoundEffect>().Play();
        Voice.SetVoice(false);
        node.Require<ButtonSoundEffect>().Play();
        Voice.SetVoice(true);
        node.Require<ButtonSoundEffect>().Play();

        Assert.Equal(["button", "button"], HeardNames);
    }

    [Fact]
    public void Music_off_pauses_the_tune_and_on_again_resumes_it_where_it_stopped()
    {
        Voice.PlayBgMusic();
        // A second request while the tune plays must not start another playback. The single bg
        // checked at the end covers both this and the resume.
        Voice.PlayBgMusic();
        Seconds(1);
        Voice.SetMusic(false, DoMusic: true);
        Assert.True(Heard[0].IsPaused);
        Assert.Equal("0", Store.Saved[Voice.music]);

        Voice.SetMusic(true, DoMusic: true);
        Assert.False(Heard[0].IsPaused);
        Assert.Equal(["bg"], HeardNames);
    }

    [Fact]
    public void With_music_off_at_the_start_nothing_plays_until_it_is_switched_on()
    {
        Voice.SetMusic(false, DoMusic: false);
        Voice.PlayBgMusic();
        Assert.Empty(Heard);

        // With DoMusic the switch starts the tune by itself, without another call of PlayBgMusic.
        Voice.SetMusic(true, DoMusic: true);
        Assert.Equal(["bg"], HeardNames);
        Assert.True((Voice.IsPlayingBackMusic, Voice.IsPauseBackMusic) == (true, false));
    }
}
