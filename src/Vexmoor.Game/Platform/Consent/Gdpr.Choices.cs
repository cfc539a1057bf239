namespace Vexmoor.Game;

public sealed partial class Gdpr
{
    /// <summary>The analytics switch of the third page.</summary>
    public SwitchButton? switchbutton1 { get; set; }

    /// <summary>The advertising switch of the third page.</summary>
    public SwitchButton? switchbutton2 { get; set; }

    private bool IsAnalyticsOn => switchbutton1?.Ison ?? true;

    private bool IsAdvertisingOn => switchbutton2?.Ison ?? true;

    /// <summary>
    /// Stores the switches and reports the choice. The partner tracker drops events while analytics is refused, so
    /// the report goes first when the old state allows it, and after the save when only the new one does.
    /// </summary>
    public void SaveChoose(bool postGDPRCallback, bool isAllopen)
    {
        // Turned on before anything is reported, so that the report says what is about to be stored.
        if (isAllopen)
            TurnAllOn();

        if (OBIsOpen())
        {
            DoOB();
            SaveSetting(postGDPRCallback, isAllopen);
            return;
        }

        SaveSetting(postGDPRCallback, isAllopen);
        if (IsAnalyticsOn)
            DoOB();
    }

    public void SaveSetting(bool postCallback, bool isAllopen)
    {
        if (isAllopen)
            TurnAllOn();
        Sql.SetValue(ANALYTICS, IsAnalyticsOn ? 0 : 1, Save: false);
        Sql.SetValue(ADVERTISING, IsAdvertisingOn ? 0 : 1);
        if (postCallback)
            PostGDPRCallback();
    }

    public void DoOB()
    {
        (int code, string text) = (IsAnalyticsOn, IsAdvertisingOn) switch
        {
            (true, true) => (3, "GDPR Accept ALL"),
            (false, true) => (2, "GDPR Accept Advertising"),
            (true, false) => (1, "GDPR Accept Analytics"),
            (false, false) => (0, "GDPR Not Accept"),
        };
        GDPR_OB?.Invoke(code, text);
    }

    /// <summary>Tells the reporting and the advertising what was stored.</summary>
    public static void PostGDPRCallback()
    {
        if (!OBIsOpen())
            AttributionEventHelper.StopTracking();
        KQUtils.setGDPRAdsConsent(GetChoose(ADVERTISING));
    }

    public static void JustStartGame()
    {
        StartGame?.Invoke();
        Sql.SetValue(UserChooseKey, 1);
    }

    private void TurnAllOn()
    {
        switchbutton1?.SetIson(true);
        switchbutton2?.SetIson(true);
    }
}
