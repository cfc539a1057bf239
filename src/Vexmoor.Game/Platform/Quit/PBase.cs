namespace Vexmoor.Game;

/// <summary>
/// Placed on a node of a scene, it opens the quit dialog when the back key comes up, whatever screen is showing; and
/// when its scene ends it stops the tweens and the effects.
/// </summary>
public class PBase : Component
{
    private const float SecondsBetweenBannerChecks = 2;

    /// <summary>Where its banner goes.</summary>
    public Common.AdsPosition mAdPos { get; set; } = Common.AdsPosition.Bottom;

    /// <summary>Asks for the banner, unless one is up.</summary>
    public void OnBannerShow()
    {
        if (!KQUtils.IsAdsVisible())
            Common.ShowAds(mAdPos);
    }

    public void HideAds() => KQUtils.HideAds();

    protected override void OnCreated() => SuperAwake();

    protected override void OnStarted() => SuperStart();

    protected override void OnDestroyed() => SuperDestroy();

    protected override void OnLateStep()
    {
        if (Keys.WasReleased(KeyName.Back))
            Quit.Create();
    }

    protected virtual void SuperAwake()
    {
    }

    /// <summary>The game with the home screen shows no banner; the levels alone do.</summary>
    protected virtual void SuperStart()
    {
        if (!GamePlayConst.IsCompoundVersion)
            Run(KeepBanner());
    }

    protected virtual void SuperDestroy()
    {
        Tween.StopAll();
        KQSound2D.StopAllEffect();
    }

    private IEnumerator<Wait> KeepBanner()
    {
        while (true)
        {
            OnBannerShow();
            yield return Wait.Seconds(SecondsBetweenBannerChecks);
        }
    }
}
