namespace Vexmoor.Game;

/// <summary>
/// Keeps the saved moments from which the time away is counted up to date while the economy runs: regularly, on
/// going to the background, on quitting and on leaving the scene. A kill skips all but the regular save.
/// </summary>
public sealed class AwayKeeper : Component
{
    private const float SecondsBetweenSaves = 30;

    private float _sinceSave;

    /// <summary>One keeper a scene; a new scene brings its own when its economy starts.</summary>
    public static void Start()
    {
        if (Scene.Find<AwayKeeper>() is null)
            Scene.Add(new Node(nameof(AwayKeeper))).Add<AwayKeeper>();
    }

    protected override void OnStep()
    {
        _sinceSave += Time.RealDelta;
        if (_sinceSave < SecondsBetweenSaves)
            return;

        _sinceSave -= SecondsBetweenSaves;
        Keep();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            Leave();
            return;
        }

        // The first loading makes the first offer itself.
        if (!Loading.IsFirstLoading)
            API.OfflineShow();
    }

    // Once the quit's bookkeeping has put down the time away, when the player confirmed, the ending keeps it.
    protected override void OnQuitting()
    {
        if (!Quit.IsKept)
            Leave();
    }

    protected override void OnDestroyed()
    {
        if (!Quit.IsKept)
            Keep();
    }

    private static void Keep()
    {
        UserData.SaveTimedEffects();
        UserData.KeepOfflineDate();
    }

    /// <summary>
    /// The time away starts now, unless it is still being offered: during the first loading, whose end makes the
    /// offer, or while the offer's popup waits to be collected.
    /// </summary>
    private static void Leave()
    {
        UserData.SaveTimedEffects();
        if (!Loading.IsFirstLoading && OfflineReward.Inst.IfExists() is null)
            UserData.RecordOfflineDate();
    }
}
