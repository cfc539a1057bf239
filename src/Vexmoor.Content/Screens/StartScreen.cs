/*
 * Registers the game's first scene, whose factory builds a canvas with a plain dark violet
 * backdrop and an outlined title over it.
 */
namespace Vexmoor.Content;

/// <summary>The screen that shows while the game gets ready.</summary>
internal static class StartScreen
{
    public static void Register(Catalogue catalogue) => catalogue.AddScene(GameContent.FirstScene, () => [Build()]);

    private static Node Build()
    {
        Node canvas = Canvas.Create("UIRoot");
        Node backdrop = canvas.AddChild(Node.OnCanvas("backdrop"));
        backdrop.RequireRect().AnchorMin = Vector2.Zero;
        // Anchors in opposite corners tie the backdrop to the canvas's edges, whatever its size.
        backdrop.RequireRect().AnchorMax = Vector2.One;
        backdrop.Add<Image>().Sprite = Sprite.White;
        // Tints the white sprite.
        backdrop.Require<Image>().Color = Color.Hex(0x2b2260);

        Node title = canvas.AddChild(Node.OnCanvas("title", 900, 160));
        Label label = title.Add<Label>();
        label.Text = "Vexmoor 3D";
        label.Size = 110;
        label.Outline = 0.08f;
        label.OutlineColor = Color.Hex(0x241a3a);
        return canvas;
    }
}
