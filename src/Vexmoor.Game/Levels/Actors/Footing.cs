namespace Vexmoor.Game;

/// <summary>
/// What keeps a gunner or a charge where it was put. One that stood on something and loses it, as on a broken crate,
/// drops until it lands; one put over nothing stays put, so a level needs no floor under it.
/// </summary>
public sealed class Footing
{
    private const float FootReach = 0.3f;

    /// <summary>Resting, the ground is looked for in one frame of this many: soon enough to drop in time.</summary>
    private const int LookEvery = 4;

    private bool? _hasFooting;
    private float _fallSpeed;

    /// <summary>Whether it is dropping now.</summary>
    public bool IsFalling => _fallSpeed > 0;

    /// <summary>One frame of it; the phase spreads the looks of many over the frames.</summary>
    public void Keep(Node node, int phase = 0)
    {
        if (_fallSpeed == 0 && _hasFooting is not null && (Time.Frame + phase) % LookEvery != 0)
            return;

        float drop = MathF.Max(_fallSpeed * Time.Delta, 0.01f);
        float? ground = GroundBelow(node, drop);
        _hasFooting ??= ground is not null;
        if (_hasFooting is false)
            return;

        if (ground is { } y)
        {
            if (_fallSpeed > 0)
                node.Position = node.Position with { Y = y };
            _fallSpeed = 0;
            return;
        }

        _fallSpeed += -Physics.Gravity.Y * Time.Delta;
        node.Position -= new Vector3(0, _fallSpeed * Time.Delta, 0);
    }

    /// <summary>The height of what it stands on, within a short reach under its foot; its own parts do not count.</summary>
    private static float? GroundBelow(Node node, float drop)
    {
        Vector3 from = node.Position + new Vector3(0, FootReach, 0);
        float? nearest = null;
        foreach (RayHit hit in Physics.RaycastAll(from, -Vector3.UnitY, FootReach + drop, AimTrace.AimMask))
        {
            if (!hit.Collider.Node.IsWithin(node) && (nearest is null || hit.Point.Y > nearest))
                nearest = hit.Point.Y;
        }

        return nearest;
    }
}
