namespace Vexmoor.Tools.Play;

/// <summary>Where a step presses to reach a node, and whether the real hit test would give the press to it.</summary>
public static class Aiming
{
    public static Node Shown(string path) =>
        NodePath.Resolve(path) ?? throw new StepFailure($"{path} shown", $"no shown node {path}");

    public static Vector2 CentreOf(Node node) =>
        node.Rect?.OnScreen.Centre ?? throw new StepFailure($"{node.Path} on the canvas", "a node with no rectangle");

    /// <summary>
    /// The centre of a shown node, where the hit must land on it, inside it, or on the button that it sits on: anything
    /// else there (a popup in front, say) would take the tap instead.
    /// </summary>
    public static Vector2 Aim(string path)
    {
        Node node = Shown(path);
        Vector2 centre = CentreOf(node);
        Node? hit = Canvas.HitTest(centre);
        Node? button = node.Parent?.GetAbove<Control>()?.Node;
        if (hit is null || !(hit.IsWithin(node) || (button is not null && hit.IsWithin(button))))
        {
            string found = hit is null ? "nothing takes the hit" : $"the hit goes to {hit.Path}";
            throw new StepFailure($"a tap on {node.Path}", found);
        }

        if (InertBranch(hit) is { } inert)
            throw new StepFailure($"a tap on {node.Path}", $"{inert.Path}, where nothing answers the pointer");
        return centre;
    }

    private static Node? InertBranch(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Rect is { IsInert: true })
                return node;
        }

        return null;
    }
}
