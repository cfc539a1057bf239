namespace Vexmoor.Game;

/// <summary>
/// Plays the merge in the target cell: the old guns slide together, a flash and a ring swell over them, and then the
/// sparkle of the new gun; the effect then removes itself.
/// </summary>
public sealed partial class GunCombineAni : Component
{
    private const float Seconds = 0.45f;

    protected override void OnStarted()
    {
        FinishGuide();
        Node? left = Node.Find("left"), right = Node.Find("right"), flash = Node.Find("flash"), ring = Node.Find("ring");
        left?.MoveTo(Vector3.Zero, 0.2f);
        right?.MoveTo(Vector3.Zero, 0.2f);
        if (flash is not null)
        {
            flash.LocalScale = new Vector3(0.2f);
            flash.ScaleTo(1.6f, Seconds).Eased(Ease.OutQuad);
            flash.Get<Image>()?.FadeTo(0, Seconds);
        }

        if (ring is not null)
        {
            ring.LocalScale = new Vector3(0.6f);
            ring.ScaleTo(1.3f, Seconds).Eased(Ease.OutQuad);
            ring.Get<Image>()?.FadeTo(0, Seconds);
        }

        Tween.After(this, Seconds, CreatePartical);
    }

    /// <summary>A merge made while the guide is shown finishes it.</summary>
    partial void FinishGuide();

    public void CreatePartical()
    {
        if (Node.Parent is { } cell)
            UserDataManager.Inst?.CreateEfeect(cell);
        Node.Destroy();
    }
}
