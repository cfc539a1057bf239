/*
 * Brings the home screen's rate figures up to date from UserData. Buff stores the multiplier in
 * the static GetBuff, Speed hands the production interval to the cars, and both call CulGrowSpeed
 * before writing their label through Percent. Nothing here watches for changes, so callers rerun
 * the method concerned.
 */
using System.Globalization;

namespace Vexmoor.Game;

// The earnings multiplier, the production interval and the boost countdown, as the screen shows them.
public sealed partial class Home
{
    public void Buff()
    {
        GetBuff = UserData.GetNowGainValue(true);
        if (ccgoldcoin_idle?.Get<ParticleEmitter>() is { } idle)
        {
            if (UserData.HasTimeGain5())
                idle.Play();
            else
                idle.Stop();
        }

        UserDataManager.Inst?.CulGrowSpeed();
        ccgrowvalue_Label?.Text = "x" + Percent(GetBuff);
    }

    public void Speed()
    {
        UserDataManager.Inst?.CulGrowSpeed();
        // Each car holds its own copy of the interval, so a changed GoldGrowGapTime has to be
        // copied again; while IsInit is true the cars are left alone.
        if (!IsInit && UserDataManager.Inst is { } grid)
        {
            foreach (Car car in grid.carlist)
                car.intervaltime = UserData.GoldGrowGapTime;
        }

        ccspeedvalue_Label?.Text = "x" + Percent(UserData.GetNowTimeSpeedValue());
    }

    /// <summary>A multiplier as a percentage, to seven significant digits: 1.15 is "115%", not "114.99999%".</summary>
    public static string Percent(float multiplier) => (multiplier * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";

    public void DosspeedTime()
    {
        bool idle = UserData.LastTimeSpeed <= 0;
        ccdospeedImage?.IsActive = idle;
        ccdospeedText_Label?.Text = idle ? "" : API.GetTimeFormatWithMin(UserData.LastTimeSpeed);
    }

    public void Discount()
    {
        if (HomeButtonEvent.inst is { } buttons && HomeButtonEvent.Buygunspeed())
            buttons.CulMoreCheaper();
    }
}
