namespace Vexmoor.Content.Levels;

/// <summary>
/// A strapped pile of logs lying along x: one box stops shots at the pile, and each log is a body of its own, held
/// still until the straps go, then rolling along +z.
/// </summary>
public static class LogTemplate
{
    public const float LogMass = 1;

    public static Node Pile()
    {
        var pile = new Node("Logs");
        var logs = new List<Body>();
        int number = 0;
        foreach (Vector3 centre in LogPile.Logs)
        {
            // Rolled onto its side: a standing log's height lies along x, and its forward stays +z.
            Node log = pile.AddChild(new Node($"Log{number++}") { LocalPosition = centre, LocalAngles = new Vector3(0, 0, 90) });
            log.Add(new MeshView { Mesh = Assets.Load<Mesh>($"{LevelModels.Root}/Props/LogStanding") });
            log.Add(new CylinderCollider { Radius = LogPile.LogRadius, Height = LogPile.LogLength });
            logs.Add(log.Add(new Body { Mass = LogMass, IsKinematic = true, AngularDamping = 0.05f }));
            log.Add<RollingLog>();
        }

        var straps = new List<Node>();
        foreach (float x in LogPile.Straps)
        {
            Node strap = pile.AddChild(new Node("Strap") { LocalPosition = new Vector3(x, 0, 0) });
            strap.Add(PropTemplates.View("Strap"));
            straps.Add(strap);
        }

        (Vector3 low, Vector3 high) = Bounds();
        pile.Add(new BoxCollider { Size = high - low, Centre = (low + high) / 2 });
        pile.Add(new WoodPile { Logs = logs, Straps = straps });
        return pile;
    }

    private static (Vector3 Low, Vector3 High) Bounds()
    {
        Vector3 reach = new(LogPile.LogLength / 2, LogPile.LogRadius, LogPile.LogRadius);
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vector3 centre in LogPile.Logs)
        {
            low = Vector3.Min(low, centre - reach);
            high = Vector3.Max(high, centre + reach);
        }

        return (low, high);
    }
}
