namespace Vexmoor.Game;

/// <summary>
/// Waits and tweens that belong to one showing of a level screen. Its routines run on the screen's own root, so they
/// end as soon as the screen is hidden; its tweens are stopped when the screen lets go of them. Nothing it started can
/// reach past the screen, into the home screen or the next showing.
/// </summary>
public sealed class ScreenLife : Component
{
    private readonly List<Tween> _tweens = [];

    public static ScreenLife? On(Node? root) => root.IfExists()?.GetOrAdd<ScreenLife>();

    /// <summary>Runs the steps after a wait of game time.</summary>
    public Routine After(float seconds, Action action) => Run(Wait(seconds, action));

    public Tween Keep(Tween tween)
    {
        _tweens.RemoveAll(kept => kept.IsOver);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Ends every wait and tween of this showing.</summary>
    public void EndAll()
    {
        StopRoutines();
        foreach (Tween tween in _tweens)
            tween.Stop();
        _tweens.Clear();
    }

    protected override void OnDisabled() => EndAll();

    private static IEnumerator<Wait> Wait(float seconds, Action action)
    {
        yield return Stage.Wait.Seconds(seconds);
        action();
    }
}
