/*
 * Turns the XML text of a template into a layout that builds a tree of nodes. Read parses the text
 * once and hands the layout a function over the root element; Build then walks the elements
 * recursively each time that function runs. Missing or unreadable values fall back to defaults
 * instead of failing.
 */
using System.Globalization;
using System.Xml;

namespace Vexmoor.Game;

/// <summary>
/// The form of an object template inside an asset bundle: an XML tree of "Node" elements with their rectangle and
/// the few parts a streamed screen needs. For example:
/// <code>
/// &lt;Node name="Root" width="600" height="160" y="190"&gt;
///   &lt;Image sprite="UI/Atlas/Common/pill" color="#000000b3"/&gt;
///   &lt;Node name="Text" stretch="true"&gt;&lt;Label size="44"/&gt;&lt;/Node&gt;
/// &lt;/Node&gt;
/// </code>
/// </summary>
public static class BundleLayout
{
    /// <summary>Null for a text that is no such tree; copies are named <paramref name="name"/>.</summary>
    public static Layout? Read(string? text, string name)
    {
        // The name test is case-sensitive, and a document without a root element also gives null.
        if (text is null || XmlTool.stringToXml(text).DocumentElement is not { Name: "Node" } root)
            return null;

        return new Layout(name, () => Build(root));
    }

    private static Node Build(XmlElement element)
    {
        Node node = Node.OnCanvas(element.GetAttribute("name"), Number(element, "width"), Number(element, "height"));
        ScreenRect rect = node.RequireRect();
        // Stretch wins over the anchors. With only one anchor given the other is centred:
        // anchor-x="0" alone gives (0, 0.5). With none of them the node keeps the anchors it was
        // created with.
        if (element.GetAttribute("stretch") == "true")
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        else if (element.HasAttribute("anchor-x") || element.HasAttribute("anchor-y"))
            rect.AnchorMin = rect.AnchorMax = new Vector2(Anchor(element, "anchor-x"), Anchor(element, "anchor-y"));
        rect.Position = new Vector2(Number(element, "x"), Number(element, "y"));
        rect.TakesHits = element.GetAttribute("hits") == "true";
        // Set only when present, because a missing number reads as 0 and would shrink the node to
        // nothing.
        if (element.HasAttribute("scale"))
            node.LocalScale = new Vector3(Number(element, "scale"), Number(element, "scale"), 1);

        // Text and comments between elements are passed over, and elements of other names match no
        // case and are skipped.
        foreach (XmlElement part in element.ChildNodes.OfType<XmlElement>())
        {
            switch (part.Name)
            {
                case "Node":
                    node.AddChild(Build(part));
                    break;
                case "Image":
                    Image image = node.Add<Image>();
                    image.Sprite = Assets.Load<Sprite>(part.GetAttribute("sprite")) ?? Sprite.White;
                    image.Color = Colour(part, "color", Color.White);
                    break;
                case "Label":
                    Label label = node.Add<Label>();
                    (label.Text, label.Color) = (part.GetAttribute("text"), Colour(part, "color", Color.White));
                    if (part.HasAttribute("size"))
                        label.Size = label.LeastSize = Number(part, "size");
                    (label.Outline, label.OutlineColor) = (Number(part, "outline"), Colour(part, "outline-color", Color.Black));
                    label.Wraps = part.GetAttribute("wraps") == "true";
                    break;
                case "Button":
                    node.Add<Button>();
                    // Comes after the "hits" attribute was read, so a button takes hits even on a
                    // node marked hits="false".
                    rect.TakesHits = true;
                    break;
            }
        }

        return node;
    }

    /// <summary>
    /// A missing attribute reads as empty text, fails to parse and gives 0. The invariant culture
    /// makes "0.5" read alike on systems that write a decimal comma.
    /// </summary>
    private static float Number(XmlElement element, string name) =>
        float.TryParse(element.GetAttribute(name), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : 0;

    /// <summary>
    /// The centre stands in only for a missing attribute; one that is present but unreadable gives
    /// 0.
    /// </summary>
    private static float Anchor(XmlElement element, string name) =>
        element.HasAttribute(name) ? Number(element, name) : 0.5f;

    private static Color Colour(XmlElement element, string name, Color otherwise) =>
        Color.TryParse(element.GetAttribute(name), out Color color) ? color : otherwise;
}
