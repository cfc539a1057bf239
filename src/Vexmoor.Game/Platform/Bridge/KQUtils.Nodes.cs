namespace Vexmoor.Game;

// Layouts, chance, and the search by name that every screen's node lookups go through.
public static partial class KQUtils
{
    /// <summary>From 0 up to, not including, <paramref name="count"/>; 0 when there is nothing to choose from.</summary>
    public static int RandomInt(int count) => Dice.Roll(0, count);

    /// <summary>A copy of the layout at the top of the scene, or under <paramref name="parent"/>.</summary>
    public static Node? InstantiatePrefab(string path, Node? parent = null) => Assets.Load<Layout>(path)?.Create(parent);

    /// <summary>The first child of that exact name, in sibling order.</summary>
    public static Node? FindGameObjectByName(Node? parent, string name)
    {
        if (parent is null)
            return null;

        foreach (Node child in parent.Children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>
    /// Any node below, hidden ones too, but never the parent itself. Each level's children are tried before any of
    /// their own children, and then each child's whole branch in turn.
    /// </summary>
    public static Node? FindGameObjectByNameInAllChildren(Node? parent, string name)
    {
        if (FindGameObjectByName(parent, name) is { } child)
            return child;
        if (parent is null)
            return null;

        foreach (Node branch in parent.Children)
        {
            if (FindGameObjectByNameInAllChildren(branch, name) is { } found)
                return found;
        }

        return null;
    }

    public static T? FindComponent<T>(Node? go, string name)
        where T : class => FindGameObjectByNameInAllChildren(go, name)?.Get<T>();
}
