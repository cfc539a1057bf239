namespace Vexmoor.Tests.Content;

/// <summary>A world with a canvas, on which a test puts the pieces that it looks at.</summary>
public abstract class CanvasTest : WorldTest
{
    /// <summary>Puts the node on the canvas and runs a frame, so that it is arranged and can be hit.</summary>
    protected Node Show(Node node)
    {
        Node canvas = Scene.Find("UIRoot") ?? Scene.Add(Canvas.Create("UIRoot"));
        canvas.AddChild(node);
        Frames();
        return node;
    }
}
