namespace Vexmoor.Game;

/// <summary>A wooden crate: it blocks shots until one breaks it, and then what stood on it drops.</summary>
public sealed class WoodCase : ShotProp
{
    private const float FallAfter = 0.2f;

    public MeshView? Mesh { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();

        // In the designers' scene a crate stays where it is put, until a shot breaks it.
        if (Scene.Name != GameLevelEditor.SceneName)
            Run(Settle());
    }

    public override void ShotTrigger()
    {
        if (IsTriggered)
            return;

        IsTriggered = true;
        LevelEffects.Splinters(Node.Position);
        LevelSound.Play("Common:broken");
        Mesh?.IsEnabled = false;
        Run(FallThrough());
    }

    /// <summary>From its second frame on, the crate rests under physics.</summary>
    private IEnumerator<Wait> Settle()
    {
        yield return Wait.Frame;
        Node.Get<Body>()?.IsKinematic = false;
    }

    private IEnumerator<Wait> FallThrough()
    {
        yield return Wait.Seconds(FallAfter);
        Node.Get<Body>()?.IsKinematic = false;
        Node.Get<BoxCollider>()?.IsEnabled = false;
    }
}
