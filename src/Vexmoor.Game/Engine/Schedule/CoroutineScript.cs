namespace Vexmoor.Game;

/// <summary>The game scene's host of frame-spread routines, for code that is not a component.</summary>
public sealed class CoroutineScript : Component
{
    private static CoroutineScript? s_instance;

    /// <summary>Null, and nothing started, when the scene has no host.</summary>
    public static Routine? Start(IEnumerator<Wait> routine) => s_instance.IfExists()?.Run(routine);

    protected override void OnCreated() => s_instance = this;

    protected override void OnDestroyed()
    {
        if (s_instance == this)
            s_instance = null;
    }
}
