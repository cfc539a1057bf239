namespace Vexmoor.Game;

/// <summary>
/// Where the privacy button leads: the consent pages for a player who was asked for consent, and otherwise the
/// maker's privacy page in the browser, as the program's platform settings give it. With no page set, the native
/// layer shows its own short notice in the player's language.
/// </summary>
public static class PrivacyPage
{
    public const int ConsentPage = 3;

    public static string Address => PlatformSettings.Current.PrivacyUrl;

    public static string AddressChinese => PlatformSettings.Current.PrivacyUrlChinese;

    public static void Open()
    {
        if (Gdpr.IsEu())
        {
            // The banner may show again when the game scene comes back.
            TopGdprTips.isshow = false;
            Gdpr.ChangeToThis(ConsentPage, API.StartGame, API.GDPR_OB);
            return;
        }

        Browse(SettingReader.Language == SpokenLanguage.Chinese ? AddressChinese : Address);
    }

    /// <summary>The title screen's button: the Chinese page, whatever the language, and never the consent pages.</summary>
    public static void OpenChinese() => Browse(AddressChinese);

    private static void Browse(string address)
    {
        if (!Device.Open(address))
            KQUtils.OpenPrivacyPolicy();
    }
}
