namespace Vexmoor.Game;

/// <summary>
/// A gunner's shield, a small mirror that turns with him: it protects only by turning shots back. At his death it is
/// thrown off as a free body.
/// </summary>
public sealed class Shield : Component
{
    private Gunner? _owner;

    public Gunner? Owner => _owner;

    public void Init() => _owner = Node.GetAbove<Gunner>();

    public void ThrowAway(Vector3 hitDir, Vector3 hitPos)
    {
        Node.SetParent(LevelStage.Root);
        LevelThrow.Loose(Node, hitDir, new Vector3(0.7f, 0.95f, 0.1f));
        _ = hitPos;
    }
}

/// <summary>What dying gunners drop: thrown off along the hit, spinning a little.</summary>
public static class LevelThrow
{
    private const float MaxSpin = 15;

    public static void Loose(Node node, Vector3 hitDir, Vector3 size)
    {
        Body body = node.Get<Body>() ?? node.Add(new Body { Mass = 1 });
        if (node.Get<Collider>() is not { } collider)
            node.Add(new BoxCollider { Size = size });
        else
            collider.IsEnabled = true;
        body.IsKinematic = false;
        float r1 = Dice.Between(-MaxSpin, MaxSpin), r2 = Dice.Between(-MaxSpin, MaxSpin);
        body.AddForce(hitDir * 0.05f);
        body.AddTorque(new Vector3(hitDir.Z * r1, 0, hitDir.X * r2));
        body.MaxAngularVelocity = MaxSpin;
    }
}
