namespace Vexmoor.Game;

public sealed partial class OrlenbrookHelper
{
    /// <summary>Game seconds between two looks at the time of day.</summary>
    private const float TickGap = 1;

    private float _sinceTick;

    /// <summary>Runs inside the add, before <see cref="Init"/> opens the offline queue.</summary>
    protected override void OnCreated()
    {
        Level = GameData.GetMaxPlayableLevel();
        if (Sql.GetInt(InstallKey, 0) == 0)
        {
            // Every new install joins group "a"; the marks are stored before the reports, which may never arrive.
            Sql.SetValue(GameData.ABTESTSIGN, 1, Save: false);
            GameData.InitAbType();
            Sql.SetValue(InstallKey, 1);
            TrackOBEvent(OB_EVENT_INSTALL, KQUtils.GetVarnholdBIStyleDeviceType(), KQUtils.GetDeviceOSFullname(), 0,
                TimeZoneInfo.Local.StandardName);
            TrackOBEvent(OB_EVENT_DEVICEINFO, DeviceFacts.Describe());
            TrackDomesticActiveUser();
        }

        GameData.InitAbType();
    }

    protected override void OnStep()
    {
        _sinceTick += Time.Delta;
        if (_sinceTick < TickGap)
            return;

        _sinceTick -= TickGap;
        OnTickBySecond();
    }
}
