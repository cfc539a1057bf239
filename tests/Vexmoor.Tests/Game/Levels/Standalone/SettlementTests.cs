/*
 * Checks the standalone result screen and what can be done from it. Win enters a level, forces its
 * result and changes to SettlementState, and the tests then wait for the timed buttons before
 * tapping them. Sharing and the notice or rating prompts are called directly, without a level
 * being played, and are judged by the calls recorded in Bridge.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Standalone;

public sealed class SettlementTests : StandaloneTest
{
    private static Node Root => UIModule.GetUI<SettlementUI>()!.Root!;

    private static bool Shown(string name) => At(Root, name).IsShown;

    /// <summary>
    /// The order matters: Judge writes into the manager of the running level, so the level must be
    /// entered first, and the result must be in place before SettlementState shows it.
    /// </summary>
    private void Win(int level, EnumGameResult result)
    {
        EnterLevel(level);
        Judge(result, level);
        GameStateModule.ChangeState<SettlementState>();
        Frames();
    }

    /// <summary>
    /// On level 9 the next and restart buttons arrive together at 3.3 seconds. On level 10
    /// everything comes later, and restart trails next by half a second.
    /// </summary>
    [Theory]
    [InlineData(9, 3.3, 3.3, 3.5)]
    [InlineData(10, 4.8, 5.3, 5.5)]
    public void A_win_shows_its_stars_at_once_and_the_buttons_in_turn(int level, double next, double restart, double back)
    {
        Win(level, EnumGameResult.Star2);

        Assert.True(IsOpen<SettlementUI>() && !IsOpen<MainUI>());
        Assert.Equal("Level " + level, At(Root, "Top/TextLevel").Require<Label>().Text);
        Assert.Equal("star2", At(Root, "jiesuan").Require<Animator>().State);
        Assert.False(Shown("FailNode") || Shown("BtnTryAgain") || Shown("BtnSkip"));
        (double Time, string Name)[] steps = [(next, "BtnNextLevel"), (restart, "BtnRestart"), (restart, "BtnGetCrown"), (back, "BtnBack")];
        double now = 0;
        foreach (double time in steps.Select(step => step.Time).Distinct().Order())
        {
            // Stops 0.05 seconds before each step and then 0.05 after it. For level 10 it waits
            // 4.75, then 0.1, leaving now at 4.85, and then 0.4 to reach 5.25. Steps less than 0.1
            // seconds apart would make this wait negative.
            Seconds(time - 0.05 - now);
            Assert.All(steps.Where(step => step.Time >= time), step => Assert.False(Shown(step.Name), $"{step.Name} before {time}"));
            Seconds(0.1);
            now = time + 0.05;
            Assert.All(steps.Where(step => step.Time <= time), step => Assert.True(Shown(step.Name), $"{step.Name} at {time}"));
        }

        Tap(At(Root, "BtnBack"));
        Seconds(0.5);
        Assert.True(IsOpen<LevelSelectUI>() && !IsOpen<SettlementUI>());
    }

    [Fact]
    public void Next_plays_the_following_level_and_after_the_last_one_opens_the_list()
    {
        Win(4, EnumGameResult.Star3);
        Seconds(4);
        // Drops the reports made by entering and winning, so that only the start of the next level
        // is left to compare.
        Reported();
        Tap(At(Root, "BtnNextLevel"));

        Assert.True(IsOpen<MainUI>() && !IsOpen<SettlementUI>());
        Assert.Equal(5, GamePlayModule.CurrentLevel);
        Assert.Equal(["levelStart 4"], Reported());

        // Taken from the templates, so the test keeps to the last level when levels are added.
        int last = LevelTemplate.Dic().Count;
        Win(last, EnumGameResult.Star1);
        Seconds(6);
        Tap(At(Root, "BtnNextLevel"));
        Seconds(0.5);
        Assert.True(IsOpen<LevelSelectUI>());
    }

    [Fact]
    public void A_crown_bought_with_a_video_saves_three_stars_and_the_crown()
    {
        Win(3, EnumGameResult.Star1);
        // Judge sets the result but saves nothing, so one star is stored here for the crown to
        // raise to three.
        GameData.SetLevelStar(3, 1);
        Seconds(4);
        Tap(At(Root, "BtnGetCrown"));
        WatchVideo(ERewardVideoType.GetCrown);

        Assert.Equal((3, 1), (GameData.GetLevelStar(3), GameData.GetLevelCrown(3)));
        Assert.Equal("star4", At(Root, "jiesuan").Require<Animator>().State);
        Assert.False(Shown("BtnGetCrown"));
    }

    [Fact]
    public void Sharing_writes_the_picture_once_and_sends_it_with_the_share_text()
    {
        string folder = Directory.CreateTempSubdirectory("share").FullName;
        Machine.DataFolder = folder;
        string path = Path.Join(folder, SaveClearing.ShareIcon);

        SettlementUIControl.OnClickShare();
        using (SkiaSharp.SKBitmap picture = SkiaSharp.SKBitmap.Decode(path))
            Assert.Equal((256, 256), (picture.Width, picture.Height));
        DateTime written = File.GetLastWriteTimeUtc(path);
        SettlementUIControl.OnClickShare();

        // An unchanged write time shows that the second share reused the picture, while the count
        // of two below shows that it was still sent.
        Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        Assert.Equal(2, Bridge.Done.Count(done => done == (KQUtils.ACTION_VOID_UPLOAD_PHOTO_FACEBOOK, "|" + path + "|")));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// An action of 0 means that neither prompt may appear, as after level 3.
    /// </summary>
    [Theory]
    [InlineData(2, KQUtils.ACTION_VOID_REGISTER_NOFITIFCATION)]
    [InlineData(4, KQUtils._ACTION_VOID_FIRST_TIME_RATE)]
    [InlineData(3, 0)]
    public void After_the_second_level_the_notices_are_asked_for_once_and_after_the_fourth_a_rating(int level, int action)
    {
        GamePlayModule.CurrentLevel = level;
        Bridge.Clear();
        ScreenLife host = Scene.Add(new Node("host")).Add<ScreenLife>();
        // Run twice to show what repeats. Distinct lets the rating be asked for on both runs,
        // while the notification request is counted separately and must come exactly once.
        host.Run(SettlementUIView.ShowNoticeAndRate());
        host.Run(SettlementUIView.ShowNoticeAndRate());
        Frames(2);

        int[] asked = [KQUtils.ACTION_VOID_REGISTER_NOFITIFCATION, KQUtils._ACTION_VOID_FIRST_TIME_RATE];
        Assert.Equal(action == 0 ? [] : [action], Bridge.Done.Select(done => done.Action).Where(asked.Contains).Distinct());
        if (action == KQUtils.ACTION_VOID_REGISTER_NOFITIFCATION)
            Assert.Equal(1, Bridge.Done.Count(done => done.Action == action));
    }
}
