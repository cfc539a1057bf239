/*
 * Starts the desktop game twice on one temporary folder, first without and then with a
 * settings.json, to check that partners come only from that file. It also checks that the keys in
 * it do not show up in the printed settings or in the logs. Each run fills the static
 * PlatformSettings.Current, which the assertions read.
 */
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class PartnerSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-partners").FullName;

    public void Dispose()
    {
        // The settings are static, so defaults are put back to keep these partners out of later
        // tests.
        PlatformSettings.Current = new PlatformSettings();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_game_reads_the_partners_from_the_settings_and_reports_to_nobody_without_them()
    {
        using (GameRun run = GameRun.Start(new LaunchOptions { DataDir = _folder }, host => host))
        {
            run.Frame(1 / 60f);
            Assert.Equal((null, null, ""), (PlatformSettings.Current.EventsHost, PlatformSettings.Current.InstallHost, PlatformSettings.Current.AppKey));
            Assert.Empty(PlatformSettings.Current.Partners);
            // Without a host there is no address to report to.
            Assert.Null(OrlenbrookHelper.OB_URL);
        }

        // Written between the runs, because the settings are read when a run starts.
        File.WriteAllText(Path.Join(_folder, "settings.json"), """
            { "partnerEventsHost": "http://events.example", "partnerAppId": "1093", "partnerAppKey": "0123456789abcdef",
              "attributionKey": "fedcba9876543210",
              "partners": [{ "name": "Lumen Metrics", "privacyUrl": "https://lumen.example/privacy" }] }
            """);
        using (GameRun run = GameRun.Start(new LaunchOptions { DataDir = _folder }, host => host))
        {
            // Two seconds of game time, 120 frames of 1/60, let the game start its tracker and
            // load its texts.
            for (int i = 0; i < 120; i++)
                run.Frame(1 / 60f);
            // The address is the host from the file with the fixed path /track.do added.
            Assert.Equal("http://events.example/track.do", OrlenbrookHelper.OB_URL);
            Assert.Equal(("1093", "0123456789abcdef"), (PlatformSettings.Current.AppId, PlatformSettings.Current.AppKey));
            Assert.Equal([new PartnerLink("Lumen Metrics", "https://lumen.example/privacy")], PlatformSettings.Current.Partners);
            Assert.Equal("Lumen Metrics", GDPRTemplate.Tem("@1013")?.text);
            Assert.DoesNotContain("0123456789abcdef", PlatformSettings.Current.ToString(), StringComparison.Ordinal);
        }

        // Read after the second run is disposed, and covers the logs of both runs.
        string logged = string.Concat(Directory.GetFiles(Path.Join(_folder, "logs")).Select(File.ReadAllText));
        // Without this, missing log text would let the two checks below pass without proving
        // anything.
        Assert.NotEmpty(logged);
        Assert.DoesNotContain("0123456789abcdef", logged, StringComparison.Ordinal);
        Assert.DoesNotContain("fedcba9876543210", logged, StringComparison.Ordinal);
    }
}
