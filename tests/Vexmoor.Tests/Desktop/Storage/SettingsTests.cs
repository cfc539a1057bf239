/*
 * Checks how the settings file is read: good values are taken, and a bad one is named in a notice
 * while its setting keeps the default. Most tests pass JSON to the Load helper, which writes it to
 * a temporary folder and returns the settings with the notices that SettingsFile.Load added to the
 * list. The tests of the byte order mark and of the pipe make the file themselves, and the test of
 * consent needs no file at all.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class SettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-settings").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_setting_is_read()
    {
        (Settings settings, List<Notice> notices) = Load("""
            {
              // Written by hand, so comments and a trailing comma are fine.
              "language": "chinese", "network": "off", "consent": "ask", "interstitials": true, "standalone": true,
              "partnerEventsHost": "https://events.example.com", "partnerInstallHost": "http://install.example.com:8080",
              "partnerAppId": "vexmoor", "partnerAppKey": "k-123", "attributionKey": "a-456",
              "privacyUrl": "https://example.com/privacy", "privacyUrlChinese": "https://example.com/zh/privacy",
              "storeUrl": "https://example.com/store",
              "partners": [{ "name": "Metrics", "privacyUrl": "https://metrics.example.com/privacy" },
                { "name": "Ads", "privacyUrl": "https://ads.example.com/privacy", "advertising": true }],
            }
            """);

        Assert.Empty(notices);
        // Partners is taken from the result itself, so this comparison says nothing about it; the
        // list is compared item by item below. A new setting must be added both here and to the
        // JSON, or its reading goes untested.
        Assert.Equal(new Settings
        {
            Language = SpokenLanguage.Chinese,
            Network = NetworkMode.Off,
            Consent = ConsentMode.Ask,
            Interstitials = true,
            Standalone = true,
            PartnerEventsHost = new Uri("https://events.example.com"),
            PartnerInstallHost = new Uri("http://install.example.com:8080"),
            PartnerAppId = "vexmoor",
            PartnerAppKey = new Secret("k-123"),
            AttributionKey = new Secret("a-456"),
            PrivacyUrl = new Uri("https://example.com/privacy"),
            PrivacyUrlChinese = new Uri("https://example.com/zh/privacy"),
            StoreUrl = new Uri("https://example.com/store"),
            Partners = settings.Partners,
        }, settings);
        // The first partner leaves out "advertising", so this also shows that it defaults to
        // false.
        Assert.Equal(
            [new Partner("Metrics", new Uri("https://metrics.example.com/privacy")),
                new Partner("Ads", new Uri("https://ads.example.com/privacy"), IsAdvertising: true)],
            settings.Partners);
        // The settings may end up in a log as text, so the key must not show in it.
        Assert.DoesNotContain("k-123", settings.ToString());
    }

    /// <summary>
    /// Each row pairs a file with a piece of text its one notice must contain. A fault inside a
    /// list is named with its index from zero, as in partners[1].privacyUrl for the second partner.
    /// A misspelt name is reported as well, while the last two rows fail as whole files and so name
    /// no setting.
    /// </summary>
    [Theory]
    [InlineData("""{ "language": "french", "network": "on" }""", "\"language\"")]
    [InlineData("""{ "network": "sometimes" }""", "\"network\"")]
    [InlineData("""{ "consent": true }""", "\"consent\"")]
    [InlineData("""{ "interstitials": "yes" }""", "\"interstitials\"")]
    [InlineData("""{ "standalone": 1 }""", "\"standalone\"")]
    [InlineData("""{ "partnerEventsHost": "https://events.example.com/v1/collect" }""", "\"partnerEventsHost\"")]
    [InlineData("""{ "partnerInstallHost": "ftp://install.example.com" }""", "\"partnerInstallHost\"")]
    [InlineData("""{ "partnerAppId": 12 }""", "\"partnerAppId\"")]
    [InlineData("""{ "privacyUrl": "javascript:alert(1)" }""", "\"privacyUrl\"")]
    [InlineData("""{ "storeUrl": "store" }""", "\"storeUrl\"")]
    [InlineData("""{ "partners": [{ "name": "A", "privacyUrl": "https://a.example.com" }, { "name": "B" }] }""", "\"partners[1].privacyUrl\"")]
    [InlineData("""{ "partners": [{ "name": "A", "privacyUrl": "https://a.example.com", "advertising": "yes" }] }""", "\"partners[0].advertising\"")]
    [InlineData("""{ "langauge": "english" }""", "\"langauge\"")]
    [InlineData("""{ "language": "english" """, "cannot be read")]
    [InlineData("""[ "language", "english" ]""", "one object")]
    public void A_bad_value_is_named_the_default_used_and_the_file_left_alone(string json, string named)
    {
        (Settings settings, List<Notice> notices) = Load(json);

        // Exactly one notice is allowed, so a bad value must not set off others.
        Assert.Contains(named, Assert.Single(notices).Text);
        Assert.Equal(NoticeTopic.Settings, notices[0].Topic);
        Assert.Equal(new Settings().Language, settings.Language);
        // Only the first row contains "on", and there the network setting must be kept although
        // the language beside it is bad. The other rows, "sometimes" included, end at Auto.
        Assert.Equal(json.Contains("\"on\"") ? NetworkMode.On : NetworkMode.Auto, settings.Network);
        // One bad partner drops the whole list: in the row where partner B lacks its address, the
        // valid partner A is not kept either.
        Assert.Empty(settings.Partners);
        // The player's text must survive as written, so that they can correct it by hand.
        Assert.Equal(json, File.ReadAllText(Path.Join(_folder, Settings.FileName)));
    }

    /// <summary>
    /// Both keys have the wrong JSON type, one a number and one an array, so a notice that quoted
    /// the bad value would give the key away.
    /// </summary>
    [Theory]
    [InlineData("""{ "partnerAppKey": 123456789 }""", "123456789")]
    [InlineData("""{ "attributionKey": ["s3cr3t"] }""", "s3cr3t")]
    public void A_bad_key_is_named_but_never_repeated(string json, string key)
    {
        Notice notice = Assert.Single(Load(json).Notices);
        Assert.DoesNotContain(key, notice.Text);
    }

    [Fact]
    public void A_key_pasted_into_another_setting_is_blotted_out_of_its_notice()
    {
        // The key itself is valid, so the one notice is about "storeUrl". Its bad value equals the
        // key and must be hidden there too.
        Notice notice = Assert.Single(Load("""{ "partnerAppKey": "k-123456", "storeUrl": "k-123456" }""").Notices);

        Assert.Contains("\"storeUrl\"", notice.Text);
        Assert.DoesNotContain("k-123456", notice.Text);
    }

    [Fact]
    public void A_setting_given_twice_is_named_and_left_at_its_default()
    {
        (Settings settings, List<Notice> notices) = Load("""{ "language": "chinese", "network": "off", "language": "english" }""");

        Assert.Contains("\"language\" is given more than once", Assert.Single(notices).Text);
        // Neither "chinese" nor "english" wins; the language falls back to its default, while
        // "network", given once between them, still counts.
        Assert.Equal((new Settings().Language, NetworkMode.Off), (settings.Language, settings.Network));
    }

    [Fact]
    public void A_byte_order_mark_is_read_past()
    {
        // Written as bytes because File.WriteAllText adds no byte order mark; the first three are
        // the mark in UTF-8.
        File.WriteAllBytes(Path.Join(_folder, Settings.FileName), [0xEF, 0xBB, 0xBF, .. "{ \"language\": \"chinese\" }"u8]);
        var notices = new List<Notice>();

        Assert.Equal(SpokenLanguage.Chinese, SettingsFile.Load(_folder, notices).Language);
        Assert.Empty(notices);
    }

    /// <summary>
    /// Opening a pipe for reading blocks until something opens it for writing, and nothing here
    /// does. A loader that simply opened the file would hang the test instead of failing it.
    /// </summary>
    [Fact]
    public void A_pipe_in_the_place_of_the_file_is_not_waited_for()
    {
        string pipe = Path.Join(_folder, Settings.FileName);
        // The pipe must exist before the load, or the test would only see a missing file. The
        // mkfifo command belongs to Unix-like systems, so the test needs one.
        using (var made = System.Diagnostics.Process.Start("mkfifo", pipe))
            made.WaitForExit();
        var notices = new List<Notice>();

        Settings settings = SettingsFile.Load(_folder, notices);

        Assert.Equal(new Settings(), settings);
        Assert.Contains("not a plain file", Assert.Single(notices).Text);
    }

    /// <summary>
    /// Auto decides by the region, where "no" shows that case does not matter and an empty region
    /// is not asked. Ask and Given override the region: US is asked under Ask, and FR is not under
    /// Given.
    /// </summary>
    [Theory]
    [InlineData(ConsentMode.Auto, "DE", true)]
    [InlineData(ConsentMode.Auto, "GB", true)]
    [InlineData(ConsentMode.Auto, "no", true)]
    [InlineData(ConsentMode.Auto, "US", false)]
    [InlineData(ConsentMode.Auto, "CH", false)]
    [InlineData(ConsentMode.Auto, "", false)]
    [InlineData(ConsentMode.Ask, "US", true)]
    [InlineData(ConsentMode.Given, "FR", false)]
    public void Consent_is_asked_by_the_mode_and_the_region(ConsentMode mode, string region, bool asks) =>
        Assert.Equal(asks, new Settings { Consent = mode }.AsksConsent(region));

    /// <summary>
    /// Replaces the file in the test's folder on each call and starts with an empty list, so the
    /// notices returned belong to this JSON alone.
    /// </summary>
    private (Settings Settings, List<Notice> Notices) Load(string json)
    {
        File.WriteAllText(Path.Join(_folder, Settings.FileName), json);
        var notices = new List<Notice>();
        return (SettingsFile.Load(_folder, notices), notices);
    }
}
