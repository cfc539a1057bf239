/*
 * Walks the scene's roots depth first, each parent before its children, and writes one line a
 * node, indented two blanks a level; a hidden node is skipped with its whole subtree.
 */
namespace Vexmoor.Tools.Play;

/// <summary>The shown nodes as an indented outline, with what a scenario can aim at on each.</summary>
public static class NodeTree
{
    public static List<string> Lines()
    {
        var lines = new List<string>();
        foreach (Node root in Scene.Roots)
        {
            if (root.IsShown)
                Add(lines, root, 0);
        }

        return lines;
    }

    private static void Add(List<string> lines, Node node, int depth)
    {
        lines.Add(new string(' ', depth * 2) + node.Name + Describe(node));
        foreach (Node child in node.Children)
        {
            if (child.IsShown)
                Add(lines, child, depth + 1);
        }
    }

    /// <summary>
    /// A control's note takes the place of "takes hits", and the label's text comes last. A node
    /// Play with an interactable control of a class Button and the label Go on reads: Play
    /// [button, "Go on"].
    /// </summary>
    private static string Describe(Node node)
    {
        var notes = new List<string>();
        if (node.Get<Control>() is { } control)
            notes.Add(control.IsInteractable ? control.GetType().Name.ToLowerInvariant() : "disabled");
        else if (node.Rect is { TakesHits: true })
            notes.Add("takes hits");
        if (node.Get<Label>() is { } label)
            notes.Add(StepParser.Quote(label.Text));
        return notes.Count == 0 ? "" : $"  [{string.Join(", ", notes)}]";
    }
}
