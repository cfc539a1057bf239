namespace Vexmoor.Game;

/// <summary>Hears the game come back from a pause, and has the free spins' countdown read again from the save.</summary>
public sealed class TurntableResume : Component
{
    private static TurntableResume? Current { get => field.IfExists(); set; }

    /// <summary>One listener a scene: it goes with the scene, and the next start of the home economy adds another.</summary>
    public static void Watch() => Current ??= Scene.Add(new Node(nameof(TurntableResume))).Add<TurntableResume>();

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
            UserData.ResumeTurntableFree();
    }
}
