namespace Vexmoor.Game;

/// <summary>Sends a pooled sparkle back to the pool a second after it was shown.</summary>
public sealed class Mydestroy : Component
{
    public const float ShowSeconds = 1;

    protected override void OnEnabled() => Run(Activecreate());

    private IEnumerator<Wait> Activecreate()
    {
        yield return Wait.Seconds(ShowSeconds);
        if (Home.Instance?.cccreateEffect is { } pool)
            Node.SetParent(pool);
        Node.IsActive = false;
    }
}
