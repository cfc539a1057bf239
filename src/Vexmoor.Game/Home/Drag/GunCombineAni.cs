namespace Vexmoor.Game;

/// <summary>
/// Plays the merge in the target cell: the old guns slide together, a flash and a ring swell over them, and then the
/// sparkle of the new gun; the effect then removes itself.
/// </summary>
public sealed class GunCombineAni : Component
{
    private const float Seconds = 0.45f;

    protected override void OnStarted()
    {
        // A merge made while the guide is shown finishes it.
        if (NewHelp.IsVisible(""))
            NewHelp.LastStepEnd();
        Swell(Node.Find("gun"), 1, 1.5f);
        Swell(Node.Find("glow/flash"), 0.2f, 1.8f);
        Swell(Node.Find("glow/ring"), 0.7f, 1.35f);
        Tween.After(this, Seconds, CreatePartical);
    }

    private static void Swell(Node? node, float from, float to)
    {
        if (node is null)
            return;

        node.LocalScale = new Vector3(from);
        node.ScaleTo(to, Seconds).Eased(Ease.OutQuad);
        node.Get<Image>()?.FadeTo(0, Seconds);
    }

    public void CreatePartical()
    {
        if (Node.Parent is { } cell)
            UserDataManager.Inst?.CreateEfeect(cell);
        Node.Destroy();
    }
}
