using System.Globalization;

namespace Vexmoor.Game;

/// <summary>
/// Decides the red dots: it counts the claimable tasks and achievements, pushes the sign-in dot, and every five
/// minutes, or when asked, looks at the shop and the wheel. The home screen owns the dots and lends their hooks.
/// </summary>
public sealed partial class TipsCheak : Component
{
    public const float CheakTime = 300;

    private readonly List<Action> TaskCall = [];
    private readonly List<Action> AchievementCall = [];
    private float time;

    public static TipsCheak? Inst { get; private set; }

    public static ED_Void_B? HomeTaskCall { get; private set; }

    public static ED_Void_B? HomeSignInCall { get; private set; }

    public static ED_Void_B? HomeShopFree { get; set; }

    public static ED_Void_B? HomeShopRedpoint { get; set; }

    public static ED_Void_B? HomeTurntableCall { get; set; }

    public int TaskCanFinishNumber { get; private set; }

    public int AchievementCanFinishNumber { get; private set; }

    private static TipsCheak? Live => Inst.IfExists();

    /// <summary>The shop and the wheel are looked at in the checker's next step.</summary>
    public static void JustCheak() => Live?.time = CheakTime;

    /// <summary>The shop's video row opens at gun 1008; past that the best gun no longer matters here.</summary>
    public void GunGrow()
    {
        if (!int.TryParse(UserData.GetMaxGunKey(), CultureInfo.InvariantCulture, out int best) || best < 1008)
            return;

        // The saved value's listeners are held in an immutable list, so leaving while it calls them is safe.
        UserData.maxgunkey.RemoveAction(GunGrow);
        JustCheak();
    }

    protected override void OnCreated()
    {
        Inst = this;
        UserData.maxgunkey.AddAction(GunGrow, NowAction: true);
    }

    protected override void OnStep()
    {
        // Unscaled, so that neither a pause of the game clock nor a speed-up moves the five minutes.
        time += Time.RealDelta;
        if (time < CheakTime)
            return;

        time -= CheakTime;
        bool hasVideo = Shop.CanShowVide();
        HomeShopFree?.Invoke(hasVideo);
        if (!hasVideo)
        {
            bool canBuy = Shop.CanBuyPrivilege();
            HomeShopRedpoint?.Invoke(canBuy);
        }

        HomeTurntableCall?.Invoke(UserData.GetNowTurntableFreeNunber() >= 1);
    }

    protected override void OnDestroyed()
    {
        UserData.maxgunkey.RemoveAction(GunGrow);
        if (Inst == this)
            Inst = null;
    }
}
