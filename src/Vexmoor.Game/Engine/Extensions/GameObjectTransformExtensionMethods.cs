namespace Vexmoor.Game;

/// <summary>
/// Lookups and moves on scene objects that need no checks at the call: a missing object, rectangle or child gives
/// null or (0, 0), or does nothing.
/// </summary>
public static class GameObjectTransformExtensionMethods
{
    public static Node? GetParent(this Node? go) => go.IfExists()?.Parent;

    /// <summary>A direct child by name, or a path of names joined by "/".</summary>
    public static Node? GetChild(this Node? go, string childName) => go.IfExists()?.Find(childName);

    public static Node[]? GetChildren(this Node? go) => go.IfExists()?.Children.ToArray();

    /// <summary>The children go when the frame ends.</summary>
    public static void ClearChildren(this Node? go)
    {
        for (int i = (go.IfExists()?.Children.Count ?? 0) - 1; i >= 0; i--)
            go!.Children[i].Destroy();
    }

    /// <summary>
    /// Puts a canvas node under the parent stretched over the area of its anchors there, with its scale kept; any
    /// other node keeps its place in the world and its scale.
    /// </summary>
    public static void SetParent(this Node? go, Node? parent)
    {
        if (!go.Exists() || !parent.Exists())
            return;

        Vector3 scale = go.LocalScale;
        go.SetParent(parent, keepWorldPlacement: true);
        go.LocalScale = scale;
        if (go.Rect is { } rect)
        {
            rect.SetOffsets(Vector2.Zero, Vector2.Zero);
            go.LocalPosition = go.LocalPosition with { Z = 0 };
        }
    }

    public static void SetAsFirstSibling(this Node? go) => go.IfExists()?.MoveToBack();

    public static void SetAsLastSibling(this Node? go) => go.IfExists()?.MoveToFront();

    /// <summary>The rectangle's position from its anchors.</summary>
    public static Vector2 GetUIPos(this Node? go) => go.IfExists()?.Rect?.Position ?? Vector2.Zero;

    public static Vector2 GetUISize(this Node? go) => go.IfExists()?.Rect?.Size ?? Vector2.Zero;

    public static Vector2 GetUICenter(this Node? go) => go.GetUIPos() + go.GetUISize() / 2;

    /// <summary>The node's anchored position, carried through the world into the target's own space.</summary>
    public static Vector2 ConvertAnchorPos(this Node? go, Node? targetGo)
    {
        if (go.IfExists() is not { Rect: { } rect } from || targetGo.IfExists() is not { Rect: not null } to)
            return Vector2.Zero;

        Vector3 world = from.ToWorld(new Vector3(rect.Position, from.LocalPosition.Z));
        return to.ToLocal(world).AsVector2();
    }

    /// <summary>Scales the node so that it looks as large as its parent.</summary>
    public static void ZoomToParent(this Node? go)
    {
        if (go.IfExists() is not { Rect: { } rect, Parent.Rect: { } parent } node)
            return;

        node.LocalScale = new Vector3(parent.Size / rect.Size, 1);
    }
}

/// <summary>Button wiring that needs no checks at the call.</summary>
public static class GameObjectButtonExtensionMethods
{
    public static void SetButtonState(this Node? go, bool state)
    {
        if (go.IfExists()?.Get<Button>() is { } button)
            button.IsInteractable = state;
    }

    public static void AddButtonClicked(this Node? go, Action? onClicked)
    {
        if (onClicked is not null && go.IfExists()?.Get<Button>() is { } button)
            button.Clicked += onClicked;
    }

    public static void RemoveButtonClicked(this Node? go, Action? onClicked)
    {
        if (onClicked is not null && go.IfExists()?.Get<Button>() is { } button)
            button.Clicked -= onClicked;
    }
}

/// <summary>Fading a whole branch at once.</summary>
public static class GameObjectAttributeExtensionMethods
{
    public static void SetAlpha(this Node? go, float alpha) => AlphaTool.Run(go, alpha);
}

/// <summary>Showing and fading a label's node.</summary>
public static class TextAttributeExtensionMethods
{
    public static void SetActive(this Label? text, bool state)
    {
        if (text.Exists() && text.Node.Exists())
            text.Node.IsActive = state;
    }

    public static void SetAlpha(this Label? text, float alpha)
    {
        if (text.Exists())
            AlphaTool.Run(text.Node, alpha);
    }
}
