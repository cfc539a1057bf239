namespace Vexmoor.Game;

/// <summary>
/// The spark that carries a blast to the next charge or crate: it leaps in a low arc, over walls too, as the blast
/// does, leaving a burning trail that glows on for a moment, so that a chain can be followed from its first charge.
/// </summary>
public static class Fuse
{
    private const float Speed = 20;
    private const float Shortest = 0.08f, Longest = 0.2f;
    private const float Rise = 1.8f;
    private const float GlowSeconds = 0.9f;
    private const int Steps = 12;

    private static readonly Color Head = Color.Hex(0xfff1a8);
    private static readonly Color Trail = Color.Hex(0xff7a2a);

    /// <summary>Sends a spark from one charge's foot to another's, once <paramref name="after"/> seconds have gone; the seconds it flies.</summary>
    public static float Run(Vector3 from, Vector3 to, float after)
    {
        float flight = Math.Clamp(Vector3.Distance(from, to) / Speed, Shortest, Longest);
        var node = new Node("Fuse") { Layer = Gunner.DeadLayer };
        LevelStage.Root.AddChild(node);
        LineView trail = node.Add(new LineView { Color = Trail, Width = 0.05f, GlowWidth = 0.2f });
        Node spark = node.AddChild(new Node("Spark") { Layer = Gunner.DeadLayer });
        LineView head = spark.Add(new LineView { Color = Head, Width = 0.16f, GlowWidth = 0.45f });
        Tween.Over(node, flight, t =>
        {
            trail.Points.Clear();
            for (int i = 0; i <= Steps && i <= t * Steps; i++)
                trail.Points.Add(Arc(from, to, (float)i / Steps));
            trail.Points.Add(Arc(from, to, t));
            head.Points.Clear();
            head.Points.Add(Arc(from, to, MathF.Max(0, t - 0.08f)));
            head.Points.Add(Arc(from, to, t));
        }).Eased(Ease.Linear).Delayed(after).Then(() =>
        {
            head.Points.Clear();
            Tween.Over(node, GlowSeconds, t => trail.Color = Trail.WithAlpha(1 - t)).Then(node.Destroy);
        });
        return flight;
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from, to, t) + new Vector3(0, 0.1f + Rise * 4 * t * (1 - t), 0);
}
