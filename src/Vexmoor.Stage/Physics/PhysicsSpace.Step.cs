namespace Vexmoor.Stage;

internal sealed partial class PhysicsSpace
{
    private readonly List<(int Depth, int Order, Body Body)> _writeOrder = [];

    /// <summary>One fixed step: the game's changes go in, the solver runs, the nodes follow and reports go out.</summary>
    public void Step()
    {
        Sync();
        _world.Step(Time.FixedStep, multiThread: false);
        WriteBack();
        ReportContacts();
        ReportTriggers();
    }

    /// <summary>Parents first, so that a part of a ragdoll is placed after the part that carries its node.</summary>
    private void WriteBack()
    {
        _writeOrder.Clear();
        for (int i = 0; i < _bodies.Count; i++)
        {
            Body body = _bodies[i];
            if (body is { IsKinematic: false, Solver.IsActive: true })
                _writeOrder.Add((DepthOf(body.Node), i, body));
        }

        _writeOrder.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order));
        foreach ((_, _, Body body) in _writeOrder)
        {
            var solver = body.Solver!;
            Vector3 spin = solver.AngularVelocity;
            if (spin.LengthSquared() > body.MaxAngularVelocity * body.MaxAngularVelocity)
                solver.AngularVelocity = Vector3.Normalize(spin) * body.MaxAngularVelocity;

            Node node = body.Node;
            node.Position = solver.Position;
            node.Rotation = solver.Orientation;
            body.Written = (node.Position, node.Rotation);
        }
    }

    private static int DepthOf(Node node)
    {
        int depth = 0;
        for (Node? at = node.Parent; at is not null; at = at.Parent)
            depth++;
        return depth;
    }
}
