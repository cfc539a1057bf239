namespace Vexmoor.Game;

/// <summary>
/// The host of one run's routines and delayed steps, first under "SceneRoot". Clearing the level destroys it, and
/// so ends whatever the run still had waiting: no judgement, result or state change reaches a later run or home.
/// </summary>
public sealed class LevelRun : Component
{
    public const string NodeName = "Run";

    /// <summary>The number of the run this host belongs to.</summary>
    public int Number { get; private set; }

    public static LevelRun Open(Node root, int number)
    {
        var node = new Node(NodeName);
        root.AddChild(node);
        node.MoveToBack();
        LevelRun run = node.Add<LevelRun>();
        run.Number = number;
        return run;
    }
}
