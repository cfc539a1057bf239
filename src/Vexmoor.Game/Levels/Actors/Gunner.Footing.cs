namespace Vexmoor.Game;

// A gunner stands where he is put. One who stood on something and loses it, as on a broken crate, drops until he
// lands; falling hurts nobody. One put over nothing stays put, so a level needs no floor under its gunners.
public sealed partial class Gunner
{
    private const float FootReach = 0.3f;

    /// <summary>Standing still, the ground is looked for in one frame of this many: soon enough to drop in time.</summary>
    private const int LookEvery = 4;

    private bool? _hasFooting;
    private float _fallSpeed;

    /// <summary>Whether he is dropping now.</summary>
    public bool IsFalling => _fallSpeed > 0;

    private void KeepFooting()
    {
        if (_fallSpeed == 0 && _hasFooting is not null && (Time.Frame + _variation) % LookEvery != 0)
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

    /// <summary>The height of what he stands on, within a short reach under his feet; his own parts do not count.</summary>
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
