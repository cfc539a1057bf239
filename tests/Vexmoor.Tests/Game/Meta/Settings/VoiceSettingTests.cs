/*
 * Drives the settings popup by tapping its buttons, then checks both the faces on screen and the
 * saved value. Open creates the popup and lets it settle. Popup looks the node up through
 * VoiceSetting.Inst on each use, so it needs an open popup and follows the new one after a
 * reopening. The platform settings and the kept settings asset are static, so the privacy test
 * saves both and puts them back.
 */
using System.Reflection;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.Settings;

public sealed class VoiceSettingTests : MetaSceneTest
{
    private static Node Popup => VoiceSetting.Inst!.Node;

    [Theory]
    [InlineData("OpenMusicButton", "Music", "GameSetting_music")]
    [InlineData("OpenvoiceButton", "Voice", "GameSetting_voice")]
    [InlineData("OpenshakeButton", "Shake", "GameSetting_vibrator")]
    public void A_switch_starts_on_flips_its_faces_and_its_saved_value_and_reads_so_when_opened_again(
        string button, string stem, string key)
    {
        Open();
        Assert.True(IsShown(Popup, stem + "OpenImage") && !IsShown(Popup, stem + "OffImage"));

        Tap(Below(Popup, button));
        Assert.Equal("0", GameSetting.GetConfig(key, ""));
        Assert.True(!IsShown(Popup, stem + "OpenImage") && IsShown(Popup, stem + "OffImage"));

        Tap(Below(Popup, "returnButton"));
        Settle();
        // The old popup must be gone, so that the second Open has to draw its faces from the saved
        // value.
        Assert.Null(VoiceSetting.Inst.IfExists());
        Open();
        Assert.True(IsShown(Popup, stem + "OffImage"));
        Tap(Below(Popup, button));
        Assert.Equal("1", GameSetting.GetConfig(key, ""));
    }

    [Fact]
    public void The_labels_are_in_the_players_language()
    {
        Open();
        Assert.Equal(("Music", "Sound", "Vibration"), (TextOf(Popup, "MusicImage"), TextOf(Popup, "VoiceImage"), TextOf(Popup, "ShakeImage")));
    }

    [Theory]
    [InlineData(SpokenLanguage.English, "https://example.org/privacy")]
    [InlineData(SpokenLanguage.Chinese, "https://example.org/zh/privacy")]
    public void Privacy_opens_the_page_of_the_language_for_a_player_outside_the_consent_region(
        SpokenLanguage language, string address)
    {
        PlatformSettings settings = PlatformSettings.Current;
        PlatformSettings.Current = settings with
        {
            PrivacyUrl = "https://example.org/privacy",
            PrivacyUrlChinese = "https://example.org/zh/privacy",
        };
        // The settings asset is kept for the run once read, so the one that the other tests read is put back after.
        FieldInfo kept = typeof(IScriptableObjectReader<SettingReader, SettingAsset>)
            .GetField("s_asset", BindingFlags.NonPublic | BindingFlags.Static)!;
        // May be null when nothing has read the asset yet; whatever was here, null included, goes
        // back below.
        object? before = kept.GetValue(null);
        kept.SetValue(null, new SettingAsset { Language = language });
        Open();

        Tap(Below(Popup, "PrivateButton"));

        // Both statics go back before the assertions, so a failing assertion cannot leave this
        // language or these addresses to later tests.
        PlatformSettings.Current = settings;
        kept.SetValue(null, before);
        Assert.Equal([new Uri(address)], Machine.Opened);
        Assert.True(Popup.IsShown);
    }

    private void Open()
    {
        VoiceSetting.Create();
        Settle();
    }
}
