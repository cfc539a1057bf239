namespace Vexmoor.Game;

/// <summary>
/// A kinematic prop that stood on something drops when it goes, as a charge on a broken crate does, and rests where
/// it lands; one put over nothing stays put, as a gunner does, so a level may hang a charge in the air.
/// </summary>
public sealed class PropFooting : Component
{
    private const float FootReach = 0.3f;

    /// <summary>Resting, the ground is looked for in one frame of this many: soon enough to drop in time.</summary>
    private const int LookEvery = 4;

    private bool? _hasFooting;
    private float _fallSpeed;

    /// <summary>Whether it is dropping now.</summary>
    public bool IsFalling => _fallSpeed > 0;

    protected override void OnStep()
    {
        if (_fallSpeed == 0 && _hasFooting is not null && Time.Frame % LookEvery != 0)
            return;

        float drop = MathF.Max(_fallSpeed * Time.Delta, 0.01f);
        float? ground = GroundBelow(drop);
        _hasFooting ??= ground is not null;
        if (_hasFooting is false)
            return;

        if (ground is { } y)
        {
            if (_fallSpeed > 0)
                Node.Position = Node.Position with { Y = y };
            _fallSpeed = 0;
            return;
        }

        _fallSpeed += -Physics.Gravity.Y * Time.Delta;
        Node.Position -= new Vector3(0, _fallSpeed * Time.Delta, 0);
    }

    /// <summary>The height of what it stands on, within a short reach under its foot; its own parts do not count.</summary>
    private float? GroundBelow(float drop)
    {
        Vector3 from = Node.Position + new Vector3(0, FootReach, 0);
        float? nearest = null;
        foreach (RayHit hit in Physics.RaycastAll(from, -Vector3.UnitY, FootReach + drop, AimTrace.AimMask))
        {
            if (!hit.Collider.Node.IsWithin(Node) && (nearest is null || hit.Point.Y > nearest))
                nearest = hit.Point.Y;
        }

        return nearest;
    }
}
