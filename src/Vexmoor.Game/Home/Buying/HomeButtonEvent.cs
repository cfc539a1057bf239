namespace Vexmoor.Game;

/// <summary>
/// The home screen's buttons. Buying guns and the upgrade offer live here; the side buttons, the panel and the
/// parachute hook in through <see cref="Wire"/> from their own files.
/// </summary>
public sealed partial class HomeButtonEvent : Component
{
    public static HomeButtonEvent? inst { get; private set; }

    protected override void OnCreated() => inst = this;

    protected override void OnDestroyed()
    {
        if (inst == this)
            inst = null;
    }

    protected override void OnStarted()
    {
        if (Home.Instance is { } home)
        {
            home.ccbuygun_Button?.Clicked += BuyGun;
            home.ccupGunbutton_Button?.Clicked += UpGunButtonClick;
            home.ccnoupGunButton_Button?.Clicked += LowGunButtClick;
        }

        Wire();
        CulMoreCheaper();
        Buygunspeed();
    }

    /// <summary>The other buttons of the screen.</summary>
    partial void Wire();

    private static void Tip(string textKey) => GameUIModule.Advance?.Tips.CommonTips(Common.GetString(textKey));

    private static void NotEnoughGold() => Tip("@1081");
}
