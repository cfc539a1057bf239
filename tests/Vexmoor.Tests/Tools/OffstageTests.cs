/*
 * Checks that what Offstage writes while the game is closed can be read by the game's own
 * SaveFile, and that its settings land in settings.json. Each test gets a temporary folder, which
 * Dispose deletes.
 */
using System.Text.Json.Nodes;
using Vexmoor.Desktop;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tests.Tools;

public sealed class OffstageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-offstage").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void What_a_scenario_saves_the_game_reads_as_the_same_kind()
    {
        var offstage = new Offstage(_folder);
        offstage.Save("coins", "text", "3000");
        offstage.Save("cell", "int", "1001");
        offstage.Save("volume", "float", "0.5");
        // Saving a key again replaces its value, so cell ends as -7.
        offstage.Save("cell", "int", "-7");

        // The game holds its save for itself while it runs, so it is closed before the scenario reads again.
        using (var log = LogFile.Open(_folder))
        using (var save = SaveFile.Open(_folder, log))
        {
            // The kind named in Save decides the type: coins stays the string 3000 though it looks
            // like a number.
            Assert.Equal(
                new Dictionary<string, object> { ["coins"] = "3000", ["cell"] = -7, ["volume"] = 0.5f }, save.Load());
        }

        // A key that was never saved reads as null.
        Assert.Equal(("3000", -7, 0.5f, null), (offstage.Read("coins"), offstage.Read("cell"), offstage.Read("volume"),
            offstage.Read("nothing")));
    }

    [Fact]
    public void A_setting_is_written_into_the_settings_beside_the_others()
    {
        var offstage = new Offstage(_folder);
        offstage.Setting("consent", "given");
        offstage.Setting("interstitials", "true");
        offstage.Setting("partners", "[{\"name\": \"A\"}]");
        offstage.Setting("partnerAppId", "12345");
        // The second write must replace the first and leave the other settings as they were.
        offstage.Setting("interstitials", "false");

        var settings = (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Join(_folder, "settings.json")))!;
        // Values keep the JSON kind they look like, so false is a boolean and the partners an
        // array, but partnerAppId must stay a string in spite of its digits.
        Assert.Equal("given", (string?)settings["consent"]);
        Assert.False((bool?)settings["interstitials"]);
        Assert.Equal("A", (string?)settings["partners"]![0]!["name"]);
        Assert.Equal("12345", (string?)settings["partnerAppId"]);
    }
}
