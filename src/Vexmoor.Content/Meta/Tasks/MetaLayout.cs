namespace Vexmoor.Content.Meta;

/// <summary>What the side features' layouts share: the popup they sit on, and the finishing of its nodes.</summary>
internal static class MetaLayout
{
    /// <summary>How far the paper sits below the middle, so that its ribbon stays clear of the home's counters.</summary>
    private const float Drop = 60;

    /// <summary>
    /// A popup of the theme under the feature's own name. It grows in through the game's own show effect, so the
    /// theme's springing in is left out, lest the two pull at the paper at once.
    /// </summary>
    public static Node Popup(string name, string? title, Vector2 size, params Node[] content)
    {
        Node popup = Theme.Popup(title, size, content).Named(name);
        popup.Get<PopIn>()?.DestroyNow();
        popup.Require("panel").At(0, -Drop);
        return Finish(popup);
    }

    /// <summary>
    /// Names each label that shows a text key after its key, so that the game fills it in the player's language. The
    /// clicks are each layout's own: the developer's panel has none.
    /// </summary>
    public static Node Finish(Node root)
    {
        foreach (Label label in root.GetAllBelow<Label>(includeInactive: true))
        {
            if (label.Text.StartsWith('@') && label.Node.Name is "label")
                label.Node.Name = label.Text;
        }

        return root;
    }

    /// <summary>A node that starts hidden.</summary>
    public static Node Hidden(this Node node)
    {
        node.IsActive = false;
        return node;
    }

    /// <summary>Sets the label's text pivot at its left, so that it reads from where it is placed.</summary>
    public static Node FromLeft(this Node node)
    {
        node.Aligned(0).RequireRect().Pivot = new Vector2(0, 0.5f);
        return node;
    }
}
