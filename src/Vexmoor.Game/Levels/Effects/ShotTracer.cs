namespace Vexmoor.Game;

/// <summary>
/// A fired line lit up: a bright streak runs from the muzzle along the path the aim line showed, leaving a glowing
/// trail; a spark flies where it bounces and dust where it stops on something solid; then the trail fades. It is only
/// a picture: the shot itself landed when it was fired, and the streak runs fast enough to arrive with it.
/// </summary>
public sealed class ShotTracer : Component
{
    /// <summary>Units a second: across the field in about a tenth of a second.</summary>
    private const float Speed = 160;
    private const float StreakLength = 3;
    private const float FadeSeconds = 0.4f;

    private static readonly Color AllyStreak = Color.Hex(0xfff6cf);
    private static readonly Color AllyTrail = Color.Hex(0xffc94a);
    private static readonly Color EnemyStreak = Color.Hex(0xffd0b0);
    private static readonly Color EnemyTrail = Color.Hex(0xff5a2a);

    private readonly List<Vector3> _path = [];
    private readonly List<float> _reach = [];
    private LineView? _trail;
    private LineView? _streak;
    private Color _trailColor;
    private Color _streakColor;
    private bool _endsOnSolid;
    private bool _endsOnMirror;
    private int _marked = 1;
    private float _time;

    /// <summary>Lights the path the trace last found, in the shooter's side's colours.</summary>
    public static void Fire(AimTrace trace, bool isAlly)
    {
        if (trace.Points.Count < 2)
            return;

        var node = new Node("Tracer") { Layer = Gunner.DeadLayer };
        LevelStage.Root.AddChild(node);
        ShotTracer tracer = node.Add<ShotTracer>();
        tracer.Follow(trace, isAlly);
    }

    protected override void OnStep()
    {
        if (_trail is null || _streak is null)
            return;

        _time += Time.Delta;
        float length = _reach[^1];
        float head = MathF.Min(length, _time * Speed);
        MarkPassed(head);
        Along(_trail.Points, 0, head);
        Along(_streak.Points, MathF.Max(0, head - StreakLength), head);

        float fading = Math.Clamp((_time - length / Speed) / FadeSeconds, 0, 1);
        _trail.Color = _trailColor.WithAlpha(0.85f * (1 - fading));
        _streak.Color = _streakColor.WithAlpha(1 - fading * fading);
        if (fading >= 1)
            Node.Destroy();
    }

    private void Follow(AimTrace trace, bool isAlly)
    {
        _path.AddRange(trace.Points);
        float reach = 0;
        _reach.Add(0);
        for (int i = 1; i < _path.Count; i++)
            _reach.Add(reach += Vector3.Distance(_path[i - 1], _path[i]));

        // A gunner shows his own hit; a line cut short ends on a mirror; one that touched nothing runs out of range.
        _endsOnSolid = trace.EndsOn is { } end && end.GetAbove<Gunner>() is null;
        _endsOnMirror = trace.IsCutShort;
        (_streakColor, _trailColor) = isAlly ? (AllyStreak, AllyTrail) : (EnemyStreak, EnemyTrail);
        _trail = Node.Add(new LineView { Color = _trailColor, Width = 0.05f, GlowWidth = 0.16f });
        Node streak = Node.AddChild(new Node("Streak") { Layer = Gunner.DeadLayer });
        _streak = streak.Add(new LineView { Color = _streakColor, Width = 0.11f, GlowWidth = 0.36f });
    }

    /// <summary>The marks of the points the streak has reached: a spark at a bounce, dust at a solid end.</summary>
    private void MarkPassed(float head)
    {
        for (; _marked < _path.Count && _reach[_marked] <= head; _marked++)
        {
            Vector3 coming = Vector3.Normalize(_path[_marked] - _path[_marked - 1]);
            if (_marked < _path.Count - 1)
                LevelEffects.Spark(_path[_marked], Vector3.Normalize(_path[_marked + 1] - _path[_marked]) - coming);
            else if (_endsOnMirror)
                LevelEffects.Spark(_path[_marked], -coming);
            else if (_endsOnSolid)
                LevelEffects.Dusting(_path[_marked], -coming);
        }
    }

    /// <summary>The stretch of the path between two distances along it.</summary>
    private void Along(List<Vector3> points, float from, float to)
    {
        points.Clear();
        points.Add(PointAt(from));
        for (int i = 1; i < _path.Count && _reach[i] < to; i++)
        {
            if (_reach[i] > from)
                points.Add(_path[i]);
        }

        points.Add(PointAt(to));
    }

    private Vector3 PointAt(float distance)
    {
        int i = 1;
        while (i < _path.Count - 1 && _reach[i] < distance)
            i++;
        float span = _reach[i] - _reach[i - 1];
        float t = span > 1e-5f ? Math.Clamp((distance - _reach[i - 1]) / span, 0, 1) : 1;
        return Vector3.Lerp(_path[i - 1], _path[i], t);
    }
}
