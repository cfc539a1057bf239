namespace Vexmoor.Game;

// The services that the entry starts and that are made elsewhere: the partner tracker, the attribution reporting,
// the ad-revenue tracker, the advertisement manager and the consent probe. Until each is in the game, its call here
// stands in with the least it must do.
public sealed partial class ApplicationScene
{
    /// <summary>Reporting starts here: the partner tracker, the attribution and the ad revenue.</summary>
    private static void StartReporting()
    {
    }

    /// <summary>The advertisement manager joins the sound player on this node.</summary>
    private void StartAdvertising()
    {
    }

    /// <summary>
    /// The consent probe decides between the consent pages and the game. Until it is in the game, the game scene is
    /// opened at once, as the probe does for a player who has nothing to be asked.
    /// </summary>
    private void StartConsentProbe() => GDPRStartGame();

    /// <summary>Given to the consent probe: opens the consent pages for a first launch.</summary>
    public void OnShowGDPRDialog() => Journal.Info("----Show GDPR");
}
