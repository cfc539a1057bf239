namespace Vexmoor.Game;

/// <summary>
/// Decides at start whether the player is asked for consent: by what an earlier run stored, or else by asking the
/// native consent service at once and every half second until it knows.
/// </summary>
public sealed class GdprInit : Component
{
    public const string ObjectName = "DGPRInti";

    /// <summary>Real seconds between two questions.</summary>
    private const float PollGap = 0.5f;

    /// <summary>The service is given two chances to be ready; then the game starts without asking.</summary>
    private const int MostNotReady = 2;

    public static GdprInit? Inst { get; private set; }

    public ED_Void? ShowGDPRUI { get; set; }

    public ED_Void? StartGame { get; set; }

    public bool IsUpdate { get; private set; } = true;

    public int FirstFaildNum { get; private set; }

    private float time;

    /// <summary>Ends in exactly one call of one of the two callbacks.</summary>
    public static void Create(ED_Void onShowGDPRDialog, ED_Void gdprStartGame)
    {
        if (Sql.GetInt(Gdpr.IsCheakedKey, 0) != 0)
        {
            bool isSettled = !Gdpr.IsEu() || (Gdpr.ChartBoostHasCD() && Gdpr.IsUserChoose());
            (isSettled ? gdprStartGame : onShowGDPRDialog)();
            return;
        }

        var node = new Node(ObjectName);
        GdprInit probe = node.Add<GdprInit>();
        (probe.ShowGDPRUI, probe.StartGame) = (onShowGDPRDialog, gdprStartGame);
        Scene.Add(node);
    }

    protected override void OnEnabled()
    {
        if (Inst == this)
            return;

        Inst = this;
        Scene.Keep(Node);
        Poll();
    }

    protected override void OnStep()
    {
        if (!IsUpdate)
            return;

        time += Time.RealDelta;
        if (time < PollGap)
            return;

        time -= PollGap;
        Poll();
    }

    protected override void OnDestroyed()
    {
        if (Inst == this)
            Inst = null;
    }

    private void Poll()
    {
        GDPRConsentStatus status = KQUtils.GetGDPRAdsConsent();
        if (status == GDPRConsentStatus.SDK_NOT_INITIALIZED)
        {
            Journal.Info("--------------GDPR检测失败:" + Invariant.Text(++FirstFaildNum));
            if (FirstFaildNum < MostNotReady)
                return;

            // Left unprobed, so that the next start asks again; the idle probe stays until the process ends.
            IsUpdate = false;
            StartGame?.Invoke();
            return;
        }

        bool isNeeded = status == GDPRConsentStatus.NO_USER_CONSENT;
        Journal.Info(isNeeded
            ? "--------------GDPR检测成功:NO_USER_CONSENT"
            : "--------------GDPR检测成功:HAS_USER_CONSENT:" + status);
        Sql.SetValue(Gdpr.IsCheakedKey, 1);
        IsUpdate = false;
        Node.Destroy();
        (isNeeded ? ShowGDPRUI : StartGame)?.Invoke();
    }
}
