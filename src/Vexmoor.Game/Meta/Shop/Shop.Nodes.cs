/*
 * Gives the rest of Shop its tabs, lists, row templates and labels as properties. Each one asks
 * Nodes for a fixed name, and Nodes makes the cache on first use and keeps it in _nodes.
 */
namespace Vexmoor.Game;

// The shop's nodes by name, found anywhere below its root and remembered.
public sealed partial class Shop
{
    private NodeCache? _nodes;

    public Node ccclose => Nodes["close"];

    public Node gunToggle => Nodes["gunToggle"];

    public Node privilegeToggle => Nodes["privilegeToggle"];

    public Node guntips => Nodes["guntips"];

    public Node privilegetips => Nodes["privilegetips"];

    public Node gungroup => Nodes["gungroup"];

    public Node gungroupviewport => Nodes["gungroupviewport"];

    public Node gungroupcontent => Nodes["gungroupcontent"];

    public Node privilegegroup => Nodes["privilegegroup"];

    public Node privilegegroupcontent => Nodes["privilegegroupcontent"];

    public Node gunitem => Nodes["gunitem"];

    public Node privilegeitem => Nodes["privilegeitem"];

    public Node unlock => Nodes["unlock"];

    public Node hasbuy => Nodes["hasbuy"];

    /// <summary>
    /// Made on demand because a field initializer cannot read the instance's Node.
    /// </summary>
    private NodeCache Nodes => _nodes ??= new NodeCache(Node);
}
