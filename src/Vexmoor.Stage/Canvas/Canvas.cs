namespace Vexmoor.Stage;

/// <summary>
/// The top of a branch of rectangles that is drawn flat, over everything solid. A canvas always covers the screen,
/// which measures 1080 by 1920 from its lower left corner whatever the size of the window.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float UnitsPerWorldUnit = 192;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Area Screen = new(Vector2.Zero, Size);

    /// <summary>Makes the node of a canvas, to be put at the world's origin.</summary>
    public static Node Create(string name)
    {
        Node node = Node.OnCanvas(name, Width, Height);
        node.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
        node.Add<Canvas>();
        return node;
    }

    public static Vector3 ToWorld(Vector2 screenPoint) => new((screenPoint - Size / 2) / UnitsPerWorldUnit, 0);

    public static Vector2 ToScreen(Vector3 worldPoint) => worldPoint.AsVector2() * UnitsPerWorldUnit + Size / 2;

    /// <summary>The topmost node that takes a hit at that point of the screen.</summary>
    public static Node? HitTest(Vector2 screenPoint) => World.Current.Display.HitTest(screenPoint);

    /// <summary>Every shown node of every canvas, from the back to the front.</summary>
    public static List<Node> InDrawingOrder() => World.Current.Display.ListNodes();

    /// <summary>Runs the arrangers of a branch, the innermost first. Every frame ends with this for all canvases.</summary>
    public static void Arrange(Node branch)
    {
        for (int i = 0; i < branch.Children.Count; i++)
        {
            if (branch.Children[i] is { IsActive: true, Rect: not null } child)
                Arrange(child);
        }

        for (int i = 0; i < branch.Components.Count; i++)
        {
            if (branch.Components[i] is IArranger arranger and Component { IsEnabled: true })
                arranger.Arrange();
        }
    }

    internal static void Arrange()
    {
        // An arranger may show or hide a canvas; one shown meanwhile is arranged in the same pass.
        List<Canvas> canvases = World.Current.Display.Canvases;
        for (int i = 0; i < canvases.Count; i++)
            Guard.Run(canvases[i].Node, static node => Arrange(node));
    }

    protected internal override void OnEnabled() => World.Current.Display.Canvases.Add(this);

    protected internal override void OnDisabled() => World.Current.Display.Canvases.Remove(this);
}
