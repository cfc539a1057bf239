namespace Vexmoor.Game;

// The services that the entry starts: the partner tracker, the attribution reporting, the ad-revenue tracker, the
// advertisement manager and the consent probe.
public sealed partial class ApplicationScene
{
    /// <summary>
    /// Reporting starts here: the partner tracker, the attribution and, once the native layer has been told which
    /// version of it the game expects, the ad revenue.
    /// </summary>
    private static void StartReporting()
    {
        OrlenbrookHelper.Init(PlatformSettings.Current.AppId, PlatformSettings.Current.AppKey);
        OrlenbrookHelper.TriggerAppStartEvent();
        AttributionEventHelper.Init(null, PackageId);
        KQUtils.SetCendrelNativeAndroidVersion(NativeVersion);
        TarnwickAdTracker.Init();
    }

    /// <summary>The advertisement manager joins the sound player on this node; no consent, no attribution.</summary>
    private void StartAdvertising()
    {
        Node.GetOrAdd<AdsManager>();
        if (!Gdpr.OBIsOpen())
            AttributionEventHelper.StopTracking();
    }

    /// <summary>The consent probe decides between the consent pages and the game.</summary>
    private void StartConsentProbe() => GdprInit.Create(OnShowGDPRDialog, GDPRStartGame);

    /// <summary>Given to the consent probe: opens the consent pages for a first launch.</summary>
    public void OnShowGDPRDialog()
    {
        Journal.Info("----Show GDPR");
        Gdpr.ShowOnAppLaunch(API.StartGame, API.GDPR_OB);
    }
}
