namespace Vexmoor.Game;

/// <summary>Sways the parachute gift back and forth along the bottom bar, for as long as it lives.</summary>
public sealed class DropAnimator : Component
{
    private const float SwaySeconds = 3;

    /// <summary>The sway, which is never stopped.</summary>
    public Tween? tweener { get; private set; }

    public ScreenRect? tranRect { get; private set; }

    public void Move()
    {
        if (tranRect is null || Home.Instance?.Node.FindBelow("bottom")?.Rect is not { } bottom)
            return;

        ScreenRect rect = tranRect;
        tweener = Tween.Between(Node, rect.Position.X, bottom.Bounds.Max.X, SwaySeconds,
            x => rect.Position = rect.Position with { X = x }).Eased(Ease.Flash).Repeating(backAndForth: true);
    }

    protected override void OnEnabled()
    {
        if (tranRect is not null)
            return;

        tranRect = Node.RequireRect();
        Move();
    }
}
