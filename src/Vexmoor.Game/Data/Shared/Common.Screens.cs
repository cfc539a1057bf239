namespace Vexmoor.Game;

public static partial class Common
{
    /// <summary>The first character of a label's name that says its name is a text key.</summary>
    private const char TextKeyMark = '@';

    /// <summary>
    /// Makes a copy of a layout under <paramref name="parent"/> and gives every label named after a text key, hidden
    /// ones too, the text of that key. Null when there is no layout at the path.
    /// </summary>
    public static Node? InstantiateDump(string prefabFullpath, Node? parent)
    {
        Node? screen = KQUtils.InstantiatePrefab(prefabFullpath, parent);
        if (screen is null)
            return null;

        foreach (Label label in screen.GetAllBelow<Label>(includeInactive: true))
        {
            if (label.Node.Name.StartsWith(TextKeyMark))
                label.Text = GetString(label.Node.Name);
        }

        return screen;
    }
}
