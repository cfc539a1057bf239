/*
 * Drives the title screen of the levels alone: what Start plays, how its backdrop ends, and what
 * the settings, the privacy button and the debug panel do. The base constructor has already played
 * the first level and left it by the time a test body runs. Tests that need a particular save
 * write it to Preferences or GameData before entering LoginState, then tap a node or call a
 * handler of LoginUIControl, LoginUIView or LoginUIDebugControl. The outcome is read from the open
 * UI, the reported level events, the sounds heard and the stored values.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Standalone;

public sealed class TitleTests : StandaloneTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has a folder of its own, and Dispose
    /// deletes it even where the test did not use it.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("data").FullName;

    /// <summary>
    /// The first start is judged by what the base constructor captured, because that level has been
    /// left before this body runs.
    /// </summary>
    [Fact]
    public void A_first_start_plays_level_one_and_a_later_one_opens_on_the_title()
    {
        Assert.True(IsFirstLevelPlayed);
        Assert.Null(Vexmoor.Game.Home.Instance);
        Assert.Equal(["levelStart 8"], FirstReports);

        // With level 3 playable the reload no longer counts as a first start, so the title opens
        // and offers "Level 3".
        GameData.SetMaxPlayableLevel(3);
        Scene.Load(GameScenes.GameScene);
        Frames(2);
        // The title waits for the loading cover: it is still closed two frames after the load, and
        // opens once the cover is destroyed.
        Assert.False(IsOpen<LoginUI>());
        Scene.Require("Loading").DestroyNow();
        Frames(2);

        Assert.True(IsOpen<LoginUI>());
        Assert.False(IsOpen<MainUI>());
        Assert.Equal("Level 3", At(UIModule.GetUI<LoginUI>()!.Root!, "BtnStart/label").Require<Label>().Text);
    }

    /// <summary>
    /// With 2 levels passed, level 3 starts online and offline alike. With 5 passed, level 6 is
    /// refused offline: the title stays open and nothing is reported, yet CurrentLevel is already
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, "levelStart 1")]
    [InlineData(5, 6, false, null)]
    [InlineData(2, 3, false, "levelStart 1")]
    public void Start_plays_the_next_level_unless_it_needs_the_network_that_is_missing(
        int passed, int level, bool isOnline, string? report)
    {
        Preferences.Set(GameData.KEY_PASSEDLEVELCOUNT, passed);
        Preferences.Set(GameData.KEY_MAXPLAYABLELEVEL, level);
        GameStateModule.ChangeState<LoginState>();
        Frames();
        Machine.IsOnline = isOnline;
        // Takes the events logged so far out of the way, so that the next call returns just what
        // Start reports.
        Reported();

        LoginUIControl.OnClickStartGame();
        Frames(2);

        Assert.Equal(report is not null, IsOpen<MainUI>());
        Assert.Equal(report is null, IsOpen<LoginUI>());
        Assert.Equal(report is null ? [] : [report], Reported());
        Assert.Equal(level, GamePlayModule.CurrentLevel);
    }

    /// <summary>
    /// The highest playable level may be stored as one past the last row. Start then plays the last
    /// row, so with n rows a saved n + 1 gives level n.
    /// </summary>
    [Fact]
    public void A_highest_level_past_the_last_plays_the_last()
    {
        int rows = LevelTemplate.Dic().Count;
        Preferences.Set(GameData.KEY_PASSEDLEVELCOUNT, 5);
        Preferences.Set(GameData.KEY_MAXPLAYABLELEVEL, rows + 1);
        GameStateModule.ChangeState<LoginState>();
        Frames();

        LoginUIControl.OnClickStartGame();
        Frames(2);

        Assert.Equal(rows, GamePlayModule.CurrentLevel);
        Assert.Equal(["levelStart 1"], Reported());
    }

    /// <summary>
    /// The passed count is one below the level, as it would be in play: 2 for level 3 in chapter 1,
    /// and 169 for level 170 in chapter 15.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(170, 15)]
    public void The_backdrop_stands_in_its_chapter_and_ends_with_the_camera_high_over_the_whole_field(int level, int chapter)
    {
        WriteDuel(level);
        Preferences.Set(GameData.KEY_PASSEDLEVELCOUNT, level - 1);
        GameData.SetMaxPlayableLevel(level);
        GameStateModule.ChangeState<LoginState>();
        // The camera is compared with its exact end position and angles, so this wait must outlast
        // its move.
        Seconds(3);

        Assert.Equal(chapter, LevelStage.Ensure().Require(LevelStage.SceneryName).Require<StageLook>().Chapter);
        Node camera = LevelStage.Camera.Node;
        Assert.Equal(LevelBackdrop.CameraEnd, camera.Position);
        Assert.Equal(LevelBackdrop.CameraEndAngles, camera.LocalAngles);
    }

    /// <summary>
    /// The setting is read first rather than assumed, so the test holds from either value: one tap
    /// inverts it and the second brings it back. Both taps give the same sound, whichever way the
    /// switch goes.
    /// </summary>
    [Fact]
    public void The_vibration_switch_flips_at_each_tap_with_the_button_sound()
    {
        bool before = GameData.GetEnableImpact();
        Heard.Clear();

        LoginUIView.OnClickImpact();
        Assert.Equal(!before, GameData.GetEnableImpact());
        LoginUIView.OnClickImpact();

        Assert.Equal(before, GameData.GetEnableImpact());
        Assert.Equal(["button", "button"], Heard);
    }

    /// <summary>
    /// Unlocking leaves the last level with one star, which shows that the whole list was covered.
    /// With no next level to play, Start leads to the list instead.
    /// </summary>
    [Fact]
    public void With_every_level_passed_start_opens_the_level_list()
    {
        LoginUIDebugControl.OnClickUnlock();
        GameStateModule.ChangeState<LoginState>();
        Frames();

        LoginUIControl.OnClickStartGame();
        Seconds(0.5);

        Assert.True(IsOpen<LevelSelectUI>());
        Assert.Equal(1, GameData.GetLevelStar(LevelTemplate.Dic().Count));
    }

    /// <summary>
    /// The debug layout is found although it is hidden, and its group label is already filled in.
    /// </summary>
    [Fact]
    public void The_level_lists_back_button_leads_to_the_title()
    {
        GameStateModule.ChangeState<LevelSelectState>();
        Seconds(0.5);
        Tap(At(UIModule.GetUI<LevelSelectUI>()!.Root!, "Top/BtnBack"));
        Seconds(0.5);

        Assert.True(IsOpen<LoginUI>());
        Node debug = At(UIModule.GetUI<LoginUI>()!.Root!, "DebugLayout");
        Assert.False(debug.IsShown);
        Assert.Equal("Group:" + GameData.GetAbType(), At(debug, "BtnSwitchAB/TextGroup").Require<Label>().Text);
    }

    /// <summary>
    /// The new setting applies before the tap's own sound: the tap that mutes is silent, and the
    /// tap that unmutes is heard. The stored key goes to 1 and back to 0.
    /// </summary>
    [Fact]
    public void Muting_the_sound_effects_is_silent_and_unmuting_them_is_heard()
    {
        GameStateModule.ChangeState<LoginState>();
        Seconds(0.5);
        Node root = UIModule.GetUI<LoginUI>()!.Root!;
        Tap(At(root, "BtnSetting"));
        Node effects = At(root, "SettingBg/BtnSoundEffect");
        // Opening the settings was a tap as well, so its sound must not count towards the
        // assertions below.
        Heard.Clear();

        Tap(effects);
        Assert.Empty(HeardOf("Common:button"));
        Assert.Equal(1, Preferences.GetInt(KQSound2D.MuteEffectsKey));
        Assert.Same(Assets.Load<Sprite>(LoginUIView.IconPath + "btn_shezh_music02"), At(effects, "icon").Require<Image>().Sprite);

        Tap(effects);
        Assert.Single(HeardOf("Common:button"));
        Assert.Equal(0, Preferences.GetInt(KQSound2D.MuteEffectsKey));
    }

    [Fact]
    public void Privacy_opens_the_chinese_page_in_the_browser_even_for_a_player_asked_for_consent()
    {
        // The settings are static and outlive the test, so the old ones are kept here and put back
        // before the first assertion, where a failure would otherwise skip the step.
        PlatformSettings settings = PlatformSettings.Current;
        PlatformSettings.Current = settings with
        {
            PrivacyUrl = "https://example.org/privacy",
            PrivacyUrlChinese = "https://example.org/zh/privacy",
        };
        Preferences.Set(Gdpr.IsEUNameKey, 1);
        GameStateModule.ChangeState<LoginState>();
        Seconds(0.5);
        Node root = UIModule.GetUI<LoginUI>()!.Root!;
        Tap(At(root, "BtnSetting"));

        Tap(At(root, "SettingBg/BtnPrivacy"));
        Frames(2);

        PlatformSettings.Current = settings;
        Assert.Equal([new Uri("https://example.org/zh/privacy")], Machine.Opened);
        // No page is opened inside the game either: the browser gets the address and the title
        // stays open.
        Assert.Null(Scene.Find("thirdPage"));
        Assert.True(IsOpen<LoginUI>());
    }

    [Fact]
    public void The_debug_panel_flips_the_free_hint_and_swaps_the_ab_group()
    {
        GameStateModule.ChangeState<LoginState>();
        Seconds(0.5);
        Node debug = At(UIModule.GetUI<LoginUI>()!.Root!, "DebugLayout");
        // The layout is hidden when the title opens, so it is switched on here to make its buttons
        // reachable.
        debug.IsActive = true;
        Tap(At(debug, "BtnDebug"));
        Label hint = At(debug, "BtnHint/TextHint").Require<Label>();
        Label group = At(debug, "BtnSwitchAB/TextGroup").Require<Label>();
        string first = GameData.GetAbType();

        (string Button, bool FreeHint, string Hint, string Group)[] steps =
        [
            ("BtnHint", true, "FreeHint:on", first),
            ("BtnHint", false, "FreeHint:off", first),
            ("BtnSwitchAB", false, "FreeHint:off", first == "a" ? "b" : "a"),
            ("BtnSwitchAB", false, "FreeHint:off", first),
        ];
        // A known starting text, so that the "FreeHint:on" expected after the first tap must come
        // from the button. The group may start as "a" or "b", which is why its expected values are
        // derived from the one read above.
        hint.Text = "FreeHint:off";
        foreach ((string button, bool freeHint, string text, string ab) in steps)
        {
            Tap(At(debug, button));
            Assert.Equal((freeHint, text, ab, "Group:" + ab), (GamePlayModule.IsDebugFreeHint, hint.Text, GameData.GetAbType(), group.Text));
        }
    }

    /// <summary>
    /// The share icon is written beside four files that must survive, one of them in a subfolder,
    /// so a clearing that emptied the whole folder would fail here.
    /// </summary>
    [Fact]
    public void Clearing_empties_the_save_and_deletes_only_the_files_that_the_game_wrote()
    {
        Machine.DataFolder = _data;
        string[] kept = ["settings.json", "save.db", Path.Join("logs", "game.log"), "notes.txt"];
        foreach (string file in kept.Append(SaveClearing.ShareIcon))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(_data, file))!);
            File.WriteAllText(Path.Join(_data, file), "x");
        }

        GameData.SetLevelStar(4, 2);
        Preferences.Set(KQSound2D.MuteMusicKey, 1);
        // Puts the values into the store, so that finding it empty afterwards is the clearing's
        // doing.
        Preferences.Save();

        LoginUIDebugControl.OnClickClear();

        Assert.Empty(Store.Load());
        Assert.Equal(0, GameData.GetLevelStar(4));
        Assert.All(kept, file => Assert.True(File.Exists(Path.Join(_data, file)), file));
        Assert.False(File.Exists(Path.Join(_data, SaveClearing.ShareIcon)));
    }

    public override void Dispose()
    {
        // The network switch is put back here because one test turns it off. The folder is deleted
        // last, after the base has been torn down.
        Machine.IsOnline = true;
        base.Dispose();
        Directory.Delete(_data, recursive: true);
    }
}
