/*
 * Walks through the consent pages by tapping their buttons and checks what is stored, reported and
 * sent to the native layer. Gdpr.ChangeToThis opens a page and takes two callbacks, one that
 * starts the game and one that receives report codes; most tests pass recorders that fill _starts
 * and _reports. A choice travels from the switches through SaveChoose into the preferences. Stored
 * values are inverted: 0 means allowed and 1 means refused, so a switch that is on is saved as 0.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class ConsentPageTests : PlatformTest
{
    private readonly List<(int Code, string Text)> _reports = [];
    private int _starts;

    public ConsentPageTests()
        : base(host => host with { Catalogue = Vexmoor.Content.GameContent.CreateCatalogue() })
    {
    }

    /// <summary>
    /// Looked up on each use because opening the pages again builds a new component. It is null
    /// outside the consent scene.
    /// </summary>
    private Gdpr Pages => Scene.Find<Gdpr>()!;

    /// <summary>
    /// The code adds 1 for analytics and 2 for advertising, so both give 3 and neither gives 0; -1
    /// in the data stands for no report. A report goes out if analytics was allowed before or is
    /// allowed now, which is why the row that starts refused and stays refused is silent. isAllOpen
    /// overrides the switches and stores both as allowed.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, false, 3, 0, 0)]
    [InlineData(0, false, true, false, 2, 1, 0)]
    [InlineData(0, false, false, false, 0, 1, 1)]
    [InlineData(0, false, false, true, 3, 0, 0)]
    [InlineData(1, true, false, false, 1, 0, 1)]
    [InlineData(1, false, true, false, -1, 1, 0)]
    [InlineData(1, false, false, true, 3, 0, 0)]
    public void Stores_the_switches_and_reports_what_is_stored_whenever_analytics_allows(
        int analyticsBefore, bool analytics, bool advertising, bool isAllOpen, int code, int storedAnalytics, int storedAds)
    {
        Preferences.Set(Gdpr.ANALYTICS, analyticsBefore);
        Open(3);
        Pages.switchbutton1!.SetIson(analytics);
        Pages.switchbutton2!.SetIson(advertising);

        Pages.SaveChoose(postGDPRCallback: false, isAllopen: isAllOpen);

        Assert.Equal(code < 0 ? [] : [code], _reports.Select(report => report.Code));
        Assert.Equal((storedAnalytics, storedAds), (Store.Saved[Gdpr.ANALYTICS], Store.Saved[Gdpr.ADVERTISING]));
    }

    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 1, false, false)]
    public void The_privacy_button_opens_the_switches_as_they_are_stored(
        int analytics, int advertising, bool analyticsOn, bool advertisingOn)
    {
        Preferences.Set(Gdpr.IsEUNameKey, 1);
        Preferences.Set(Gdpr.ANALYTICS, analytics);
        Preferences.Set(Gdpr.ADVERTISING, advertising);

        PrivacyPage.Open();
        Frames(2);

        Assert.NotNull(Scene.Find("thirdPage"));
        Assert.Equal((analyticsOn, advertisingOn), (Pages.switchbutton1!.Ison, Pages.switchbutton2!.Ison));
        // The switch has to look right too: its open background is active exactly when the value
        // is on.
        Assert.Equal(
            (analyticsOn, advertisingOn),
            (Pages.switchbutton1.Openbg!.Node.IsActive, Pages.switchbutton2.Openbg!.Node.IsActive));
    }

    [Fact]
    public void Accepting_everything_on_the_first_page_stores_both_consents_and_starts_the_game()
    {
        // An earlier refusal, which accepting everything must overwrite with 0.
        Preferences.Set(Gdpr.ADVERTISING, 1);
        Open(1);

        Tap(Scene.Require(Gdpr.FirstAcceptButton));

        Assert.Equal([(3, "GDPR Accept ALL")], _reports);
        Assert.Equal((0, 0, 1), (Store.Saved[Gdpr.ANALYTICS], Store.Saved[Gdpr.ADVERTISING], Store.Saved[Gdpr.UserChooseKey]));
        Assert.Equal([(13, ""), (132, "1")], Bridge.Done);
        Assert.Equal(1, _starts);
    }

    [Fact]
    public void Refusing_a_consent_leads_through_the_warning_and_back_to_the_stored_switches()
    {
        Open(1);
        Tap(Scene.Require(Gdpr.FirstNextButton));
        Tap(Scene.Require(Gdpr.SecondNextButton));
        Assert.True(Pages.switchbutton1!.Ison && Pages.switchbutton2!.Ison);

        Tap(Scene.Require("switchbutton2"));
        Tap(Scene.Require(Gdpr.ThirdAcceptButton));
        Assert.NotNull(Scene.Find("fourthPage"));
        // Code 1 means that analytics alone is allowed. The refusal is reported on leaving the
        // third page, before the warning is answered.
        Assert.Equal([1], _reports.Select(report => report.Code));

        // Goes back to the third page, whose switches must come from the stored choice and not
        // from their default of on.
        Tap(Scene.Require(Gdpr.FourthAcceptButton));
        Assert.True(Pages.switchbutton1.Ison);
        Assert.False(Pages.switchbutton2.Ison);

        Tap(Scene.Require(Gdpr.ThirdAcceptButton));
        Tap(Scene.Require(Gdpr.FourthNextButton));
        Assert.Equal((0, 1, 1), (Store.Saved[Gdpr.ANALYTICS], Store.Saved[Gdpr.ADVERTISING], Store.Saved[Gdpr.UserChooseKey]));
        Assert.Equal((132, "0"), Bridge.Done[^1]);
        Assert.Equal(1, _starts);
    }

    /// <summary>
    /// Each code in the second column is one posted report. Going back from the third page reports
    /// as well, hence "3 3" on that road. In the last row both switches go off and give 0, the
    /// fourth page leads back, and switching both on again gives 3.
    /// </summary>
    [Theory]
    [InlineData("firstAccept", "3", 0, 0, "1")]
    [InlineData("firstNext secondAccept", "3", 0, 0, "1")]
    [InlineData("firstNext secondNext thirdAccept", "3", 0, 0, "1")]
    [InlineData("firstNext secondNext thirdBack secondAccept", "3 3", 0, 0, "1")]
    [InlineData("firstNext secondNext switchbutton1 thirdAccept fourthUnderstand", "2", 1, 0, "1")]
    [InlineData("firstNext secondNext switchbutton2 thirdAccept fourthUnderstand", "1", 0, 1, "0")]
    [InlineData(
        "firstNext secondNext switchbutton1 switchbutton2 thirdAccept fourthFix switchbutton1 switchbutton2 thirdAccept",
        "0 3", 0, 0, "1")]
    public void Every_road_through_the_pages_ends_in_the_game_with_what_it_stored_and_reported(
        string taps, string reported, int analytics, int advertising, string adsConsent)
    {
        // Uses the real report callback with the tracker running, so the codes are checked as
        // posted events and not in _reports.
        StartTracker();
        Gdpr.ChangeToThis(1, () => _starts++, API.GDPR_OB);
        Frames(2);

        foreach (string button in taps.Split(' '))
            Tap(Scene.Require(button));

        Assert.Equal(1, _starts);
        Assert.Equal(reported.Split(' '), Posted().Where(e => e.Action == "gdpr").Select(e => e.Values[0]));
        Assert.Equal(
            (analytics, advertising, 1),
            (Store.Saved[Gdpr.ANALYTICS], Store.Saved[Gdpr.ADVERTISING], Store.Saved[Gdpr.UserChooseKey]));
        Assert.Equal((132, adsConsent), Bridge.Done.Last(call => call.Action == 132));
        // Refusing analytics stops the attribution; refusing advertising alone does not.
        Assert.Equal(analytics == 1, Attribution.IsStopped);
    }

    [Fact]
    public void Reports_each_pause_inside_the_pages_and_forgets_its_callbacks_when_left()
    {
        Open(2);
        Assert.NotNull(Scene.Find("secondPage"));

        // Entering a pause reports code 4 and leaving it reports nothing, so two pauses give two
        // reports. None of this may store a choice the player has not made.
        World.SetPaused(true);
        World.SetPaused(false);
        World.SetPaused(true);
        Assert.Equal([4, 4], _reports.Select(report => report.Code));
        Assert.DoesNotContain(Gdpr.ANALYTICS, Store.Saved.Keys);

        Scene.Load(API.GameScene);
        Frames();
        // These are static, so values left behind would leak into the next opening of the pages.
        Assert.Equal((null, null, 1), (Gdpr.StartGame, Gdpr.GDPR_OB, Gdpr.pageNum));
    }

    [Fact]
    public void Names_only_the_partners_that_the_settings_give()
    {
        Open(3);
        Assert.Equal(["None", "None", "None"], ((string[])["@1013", "@1015", "@1017"]).Select(Text));

        // A request to open a page is ignored while the consent scene is showing, so it has to be
        // left before page 3 can be built with the new settings.
        Scene.Load(API.GameScene);
        Frames();
        PlatformSettings.Current = Hosts with
        {
            Partners =
            [
                new("Lumen Metrics", "https://lumen.example/privacy"), new("Kestrel Ads", "https://kestrel.example/p", true),
                new("Orbit BI", "https://orbit.example/p"),
            ],
            PrivacyUrl = "https://vexmoor.example/privacy",
        };
        Open(3);

        Assert.Equal(("Lumen Metrics, Orbit BI", "Kestrel Ads"), (Text("@1013"), Text("@1015")));
        Assert.Equal(
            "<a href=https://vexmoor.example/privacy>https://vexmoor.example/privacy</a>\n"
            + "<a href=https://lumen.example/privacy>https://lumen.example/privacy</a>\n"
            + "<a href=https://kestrel.example/p>https://kestrel.example/p</a>\n"
            + "<a href=https://orbit.example/p>https://orbit.example/p</a>",
            Text("@1017"));
    }

    [Fact]
    public void A_tapped_privacy_link_opens_in_the_browser()
    {
        PlatformSettings.Current = Hosts with { Partners = [new("Lumen Metrics", "https://lumen.example/privacy")] };
        Open(3);

        Tap(Scene.Require("@1017"));

        Assert.Equal([new Uri("https://lumen.example/privacy")], Machine.Opened);
    }

    private string Text(string key) => Scene.Require(key).Require<Label>().Text;

    private void Open(int page)
    {
        Gdpr.ChangeToThis(page, () => _starts++, (code, text) => _reports.Add((code, text)));
        // The scene changes on a later frame and not inside the call, so the page can be used only
        // after these have run.
        Frames(2);
    }
}
