/*
 * Gives the wheel's code its prefab nodes as properties, each looked up by a name that must match
 * the prefab's; the Image and Label ones also require that component on the node.
 */
namespace Vexmoor.Game;

// The wheel's nodes by name, found anywhere below its root and remembered.
public sealed partial class Turntable
{
    private NodeCache? _nodes;

    public Node group => Nodes["group"];

    public Node table => Nodes["table"];

    public Node mask => Nodes["mask"];

    public Image reward6 => Nodes["reward6"].Require<Image>();

    public Label rewardText2 => Nodes["rewardText2"].Require<Label>();

    public Label rewardText3 => Nodes["rewardText3"].Require<Label>();

    public Label rewardText6 => Nodes["rewardText6"].Require<Label>();

    public Label freenumber => Nodes["freenumber"].Require<Label>();

    public Label time => Nodes["time"].Require<Label>();

    public Label diamondStartvalue => Nodes["diamondStartvalue"].Require<Label>();

    /// <summary>
    /// Built on first use and then kept, so the lookups share one cache.
    /// </summary>
    private NodeCache Nodes => _nodes ??= new NodeCache(Node);
}
