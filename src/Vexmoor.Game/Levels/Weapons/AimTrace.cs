namespace Vexmoor.Game;

/// <summary>One touch of an aim line: the way the segment went, and where it touched.</summary>
public readonly record struct RayHitData(Vector3 hitDirection, Vector3 hitPoint);

/// <summary>
/// An aim line: a straight ray of 20 units a segment that bounces off whatever is tagged "ReflectLayer" and stops
/// at anything else. The touches are recorded far end first, each object once.
/// </summary>
public sealed class AimTrace
{
    public const string ReflectTag = "ReflectLayer";
    public const float Range = 20;
    public const int MaxTouches = 15;

    /// <summary>A bounced ray starts this far off the surface, or it finds the mirror it leaves.</summary>
    public const float SurfaceGap = 0.001f;

    public static readonly int AimMask = Physics.LayerMask(EnumCameraLayer.DEFAULT_LAYER);

    public List<Vector3> Points { get; } = [];

    /// <summary>The object the line ends on, when it ends on one that does not reflect.</summary>
    public Node? EndsOn { get; private set; }

    public Vector3 EndPoint { get; private set; }

    /// <summary>Whether the line reached its limit of touches, when its ending keeps what the last trace said.</summary>
    public bool IsCutShort { get; private set; }

    public void Trace(Vector3 origin, Vector3 direction, List<(Node Node, RayHitData Hit)> hits)
    {
        Points.Clear();
        Points.Add(origin);
        EndsOn = null;
        IsCutShort = false;
        Segment(origin, Vector3.Normalize(direction), 0, hits);
    }

    public static bool IsReflecting(Node node) => node.Tag == ReflectTag;

    private void Segment(Vector3 origin, Vector3 direction, int count, List<(Node Node, RayHitData Hit)> hits)
    {
        if (count >= MaxTouches)
        {
            IsCutShort = true;
            return;
        }

        if (!Physics.Raycast(origin, direction, Range, AimMask, out RayHit hit))
        {
            EndPoint = origin + direction * Range;
            Points.Add(EndPoint);
            return;
        }

        Points.Add(hit.Point);
        Node touched = hit.Node;
        bool reflects = IsReflecting(touched);
        if (reflects)
        {
            Vector3 bounced = Vector3.Reflect(direction, hit.Normal);
            Segment(hit.Point + hit.Normal * SurfaceGap, bounced, count + 1, hits);
        }
        else
        {
            (EndsOn, EndPoint) = (touched, hit.Point);
        }

        if (!hits.Exists(entry => entry.Node == touched))
            hits.Add((touched, new RayHitData(direction, hit.Point)));
    }
}
