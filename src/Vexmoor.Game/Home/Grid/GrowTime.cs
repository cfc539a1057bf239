namespace Vexmoor.Game;

/// <summary>Keeps the floating income label up for a moment of real time, then hides it.</summary>
public sealed class GrowTime : Component
{
    public float t { get; set; }

    public float interval { get; set; } = 1.5f;

    protected override void OnEnabled() => t = 0;

    protected override void OnStep()
    {
        if (t < interval)
        {
            t += Time.RealDelta;
            return;
        }

        t -= interval;
        Node.IsActive = false;
    }
}
