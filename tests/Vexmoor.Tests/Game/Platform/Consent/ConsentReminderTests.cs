/*
 * Checks the reminder that a player who refused a consent gets, both as a banner and as the button
 * on the home screen. Each test writes the choices straight into Preferences, where 1 stands for
 * refused, then runs frames and reads the scene, the page number and the static state of
 * TopGdprTips. That state outlives a test, so each one ends with isshow false.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class ConsentReminderTests : PlatformTest
{
    public ConsentReminderTests()
        : base(host => host with { Catalogue = Vexmoor.Content.GameContent.CreateCatalogue() })
    {
    }

    // One story, since whether a banner request is the run's first is kept for the whole run.
    [Fact]
    public void A_player_who_refused_is_sent_to_the_pages_once_then_reminded_by_a_banner_that_leads_to_the_switches()
    {
        Preferences.Set(Gdpr.IsEUNameKey, 1);
        Preferences.Set(Gdpr.ADVERTISING, 1);
        // Read before Create, since an earlier test in the same process may have used up the first
        // request. If so, the banner comes at once and the branch below is skipped.
        bool wasFirst = TopGdprTips.FirstInit;
        Catalogue.AddScene("Home", () => []);

        TopGdprTips.Create(API.StartGame, API.GDPR_OB);
        Frames();
        if (wasFirst)
        {
            Assert.Equal((Gdpr.SceneName, 1), (Scene.Name, Gdpr.pageNum));
            Scene.Load("Home");
            Frames();
            TopGdprTips.Create(API.StartGame, API.GDPR_OB);
            Frames();
        }

        Node banner = Scene.Require("GDPR/bg");
        Assert.StartsWith("You are limiting", Scene.Require("GDPR/bg/Text").Require<Label>().Text, StringComparison.Ordinal);
        // By 0.6 seconds the banner has finished its move and rests at y = -135.
        Seconds(0.6);
        Assert.Equal(new Vector2(0, -135), banner.RequireRect().Position);
        // Asking again while the banner is up must not add a second one.
        TopGdprTips.Create(API.StartGame, API.GDPR_OB);
        Assert.Single(Scene.FindAll<TopGdprTips>());

        Tap(banner);
        Frames();
        Assert.Equal((Gdpr.SceneName, 3), (Scene.Name, Gdpr.pageNum));
        Assert.Empty(Scene.FindAll<TopGdprTips>());
        Assert.NotNull(Scene.Find("thirdPage"));

        // Outside the EU the same refusal brings up nothing.
        Preferences.Set(Gdpr.IsEUNameKey, 0);
        TopGdprTips.Create(API.StartGame, API.GDPR_OB);
        Assert.False(TopGdprTips.isshow);
    }

    [Fact]
    public void The_banner_waits_under_the_loading_cover_and_stays_its_time_once_the_cover_has_gone()
    {
        Node cover = Scene.Add(new Node("cover"));
        cover.Add<Loading>();
        Node banner = KQUtils.InstantiatePrefab(TopGdprTips.URL)!;
        banner.Add<TopGdprTips>();
        // The banner's time does not run while a Loading component is in the scene. Once the cover
        // is destroyed it is still there after 0.6 + 4.5 = 5.1 seconds and gone by 6.3.
        Seconds(3.5);
        Assert.NotNull(TopGdprTips.Inst);

        cover.Destroy();
        Seconds(0.6);
        Assert.Equal(new Vector2(0, -135), banner.FindBelow("bg")!.RequireRect().Position);
        Seconds(4.5);
        Assert.NotNull(TopGdprTips.Inst);
        Seconds(1.2);
        Assert.Null(TopGdprTips.Inst);
        TopGdprTips.isshow = false;
    }

    [Fact]
    public void The_home_screens_consent_button_shows_and_takes_taps_only_while_a_consent_is_refused()
    {
        Node canvas = Scene.Add(Canvas.Create("Canvas"));
        Node button = KQUtils.InstantiatePrefab("UI/Prefab/Home", canvas)!.FindBelow("GDPR")!;
        Image image = button.Require<Image>();
        // The button follows the preferences with a delay, so each change is given 30 frames to
        // show.
        Frames(31);
        Assert.False(image.IsEnabled);
        Assert.NotEqual(button, Canvas.HitTest(CentreOf(button)));

        Preferences.Set(Gdpr.IsEUNameKey, 1);
        Preferences.Set(Gdpr.ANALYTICS, 1);
        Frames(30);
        Assert.True(image.IsEnabled);
        Assert.Equal(button, Canvas.HitTest(CentreOf(button)));

        Preferences.Set(Gdpr.ANALYTICS, 0);
        Frames(30);
        Assert.False(image.IsEnabled);
        Assert.NotEqual(button, Canvas.HitTest(CentreOf(button)));

        Preferences.Set(Gdpr.ADVERTISING, 1);
        Frames(30);
        // Set by hand, so that the tap can be seen to clear it. The button leads to page 4, where
        // the banner leads to page 3.
        TopGdprTips.isshow = true;
        Tap(button);
        Frames(3);
        Assert.Equal((Gdpr.SceneName, 4, false), (Scene.Name, Gdpr.pageNum, TopGdprTips.isshow));
    }
}
