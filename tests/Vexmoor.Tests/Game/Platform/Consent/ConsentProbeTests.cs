/*
 * Checks how a launch decides between showing the consent pages and starting the game.
 * GdprInit.Create takes a callback for each outcome; a player already marked as probed is judged
 * by the stored choices, while for others a scene object asks the consent service through native
 * question 138. Further tests cover the switch to the consent scene and the handing on of an older
 * consent record held by GameData.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class ConsentProbeTests : PlatformTest
{
    private readonly List<string> _decisions = [];

    public ConsentProbeTests()
        : base(host => host with { Catalogue = Vexmoor.Content.GameContent.CreateCatalogue() })
    {
    }

    /// <summary>
    /// Outside the EU the game starts whatever is stored. An EU player starts only with both
    /// consents at 0, meaning allowed, and a choice made; otherwise the pages are shown.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0, false, "")]
    [InlineData(true, false, 1, 1, false, "start")]
    [InlineData(true, true, 0, 0, true, "start")]
    [InlineData(true, true, 0, 0, false, "show")]
    [InlineData(true, true, 1, 0, true, "show")]
    [InlineData(true, true, 0, 1, true, "show")]
    public void A_probed_player_is_decided_by_what_was_stored(
        bool isProbed, bool isEu, int analytics, int advertising, bool hasChosen, string decision)
    {
        Preferences.Set(Gdpr.IsCheakedKey, isProbed ? 1 : 0);
        Preferences.Set(Gdpr.IsEUNameKey, isEu ? 1 : 0);
        Preferences.Set(Gdpr.ANALYTICS, analytics);
        Preferences.Set(Gdpr.ADVERTISING, advertising);
        Preferences.Set(Gdpr.UserChooseKey, hasChosen ? 1 : 0);
        // Keeps the service uninitialised, so an unprobed player gets no decision in the first
        // frame and the probing object stays.
        Bridge.Answers[138] = "00";

        Decide();

        Assert.Equal(decision.Length == 0 ? [] : [decision], _decisions);
        Assert.Equal(!isProbed, Scene.Find(GdprInit.ObjectName) is not null);
    }

    /// <summary>
    /// "10" shows the pages; "11" and an empty answer start the game. If the service is still
    /// uninitialised at the half-second retry, the game starts without the probed mark, so a later
    /// launch asks again.
    /// </summary>
    [Theory]
    [InlineData("10", 0.1, "show", 1)]
    [InlineData("11", 0.1, "start", 1)]
    [InlineData("", 0.1, "start", 1)]
    [InlineData("00", 0.4, "", 0)]
    [InlineData("01", 0.6, "start", 0)]
    public void Asks_the_service_at_once_and_every_half_second_until_it_knows(
        string answer, double seconds, string decision, int probed)
    {
        Bridge.Answers[138] = answer;

        Decide();
        Seconds(seconds);

        Assert.Equal(decision.Length == 0 ? [] : [decision], _decisions);
        Assert.Equal(probed, Preferences.GetInt(Gdpr.IsCheakedKey));
        Assert.Equal(probed == 0, Scene.Find(GdprInit.ObjectName) is not null);
        // The probing object may still be there, yet the two further seconds must not bring a
        // second decision.
        Seconds(2);
        Assert.Single(_decisions);
    }

    [Fact]
    public void Opens_the_consent_scene_once_and_marks_only_a_first_launch_as_asked()
    {
        Gdpr.ChangeToThis(3, API.StartGame, API.GDPR_OB);
        Assert.Equal(3, Gdpr.pageNum);
        Assert.Equal(0, Preferences.GetInt(Gdpr.IsEUNameKey));

        // Comes before the scene has changed, so it replaces the page chosen above and sets the EU
        // flag, which ChangeToThis left at 0.
        Gdpr.ShowOnAppLaunch(API.StartGame, API.GDPR_OB);
        Assert.Equal((1, 1), (Gdpr.pageNum, Preferences.GetInt(Gdpr.IsEUNameKey)));
        Frames();
        Assert.Equal(Gdpr.SceneName, Scene.Name);
        Assert.NotNull(Gdpr.StartGame);

        // Ignored because the consent scene is already showing; page 1 stays.
        Gdpr.ChangeToThis(4, null, null);
        Assert.Equal(1, Gdpr.pageNum);
    }

    /// <summary>
    /// In this older record 1 means allowed, the reverse of the Gdpr keys: analytics 0 stops the
    /// attribution, and advertising 1 is sent on as "1". The -1 stands for no native call.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, false, -1)]
    [InlineData(true, 0, 1, true, 1)]
    [InlineData(true, 1, 0, false, 0)]
    public void The_older_record_of_consent_passes_on_only_for_a_player_it_marks_as_asked(
        bool isEu, int analytics, int advertising, bool isStopped, int adsConsent)
    {
        GameData.SetGDPR_EUUser(isEu);
        Preferences.Set(GameData.KEY_GDPR_ANALYTICS, analytics);
        Preferences.Set(GameData.KEY_GDPR_ADS, advertising);

        GameData.InitGDPRState();

        Assert.Equal(isStopped, Attribution.IsStopped);
        Assert.Equal(adsConsent < 0 ? [] : [(132, adsConsent.ToString(System.Globalization.CultureInfo.InvariantCulture))], Bridge.Done);
    }

    private void Decide()
    {
        GdprInit.Create(() => _decisions.Add("show"), () => _decisions.Add("start"));
        Frames();
    }
}
