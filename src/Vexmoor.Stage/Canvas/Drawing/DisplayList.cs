/*
 * Flattens the canvas trees into one list before each paint, hit test or listing, so no order is
 * carried over between calls. The walk stores an entry for each node it reaches, parents before
 * children, and a small rank beside it; only the ranks are sorted, and each points back to its
 * entry by index. Painting runs through the ranks forwards and hit testing backwards, so the node
 * drawn last is asked first.
 */
using System.Runtime.InteropServices;

namespace Vexmoor.Stage;

/// <summary>The shown canvas nodes in drawing order. Painting and hit tests share it, so they always agree.</summary>
internal sealed class DisplayList
{
    private static readonly Brush ScreenBrush = new()
    {
        Place = Matrix3x2.CreateTranslation(Canvas.Size / 2),
        Clip = Canvas.Screen,
        Opacity = 1,
        Brightness = 1,
    };

    private readonly List<Entry> _entries = [];
    private readonly List<Rank> _ranks = [];

    public List<Canvas> Canvases { get; } = [];

    public void Paint(IPainter painter)
    {
        Rebuild();
        Span<Entry> entries = CollectionsMarshal.AsSpan(_entries);
        // What is painted here must not call back into this list: a rebuild would change the ranks
        // under the loop.
        foreach (Rank rank in _ranks)
        {
            ref Entry entry = ref entries[rank.Index];
            // The hit test makes no such check of opacity, so a wholly transparent node can still
            // take hits.
            if (entry.Brush.Opacity <= 0 || entry.Brush.Place.GetDeterminant() == 0)
                continue;

            IReadOnlyList<Component> components = entry.Rect.Node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is IPaintable paintable and Component { IsAwake: true })
                    paintable.Paint(painter, entry.Brush);
            }
        }
    }

    public Node? HitTest(Vector2 point)
    {
        Rebuild();
        for (int i = _ranks.Count - 1; i >= 0; i--)
        {
            (ScreenRect rect, Brush brush, Matrix3x2 place) = _entries[_ranks[i].Index];
            // A placement squashed flat has no inverse, so its node takes no hits.
            if (rect.TakesHits
                && brush.Clip.Contains(point)
                && Matrix3x2.Invert(place, out Matrix3x2 inverse)
                && rect.Bounds.Contains(Vector2.Transform(point, inverse))
                && Accepts(rect.Node, point))
            {
                return rect.Node;
            }
        }

        return null;
    }

    public List<Node> ListNodes()
    {
        Rebuild();
        return _ranks.ConvertAll(rank => _entries[rank.Index].Rect.Node);
    }

    /// <summary>A filter that fails is logged and leaves the hit to the rectangle alone.</summary>
    private static bool Accepts(Node node, Vector2 point)
    {
        try
        {
            // With no filter the result is null, which is not false, so the hit stands.
            return node.Get<IHitFilter>()?.AcceptsHit(point) != false;
        }
        catch (Exception exception)
        {
            Journal.Exception(exception);
            return true;
        }
    }

    private void Rebuild()
    {
        _entries.Clear();
        _ranks.Clear();
        foreach (Canvas canvas in Canvases)
            Collect(canvas.Node.RequireRect(), ScreenBrush, ScreenBrush.Place, default);
        // Each index is unique, so no two ranks tie and an unstable sort still gives one fixed
        // order.
        CollectionsMarshal.AsSpan(_ranks).Sort();
    }

    /// <summary>
    /// Hits go by the placement before restyling, which is drawing only: a pressed button that sinks away from the
    /// pointer must not lose it.
    /// </summary>
    private void Collect(ScreenRect rect, Brush brush, Matrix3x2 hitPlace, Rank rank)
    {
        Node node = rect.Node;
        brush.Opacity *= rect.Opacity;
        if (node.Get<Sorting>() is { IsAwake: true } sorting)
        {
            // This replaces the inherited rank instead of adding to it. If nodes 0, 1 and 2 lie in
            // layer 0 and only node 1 has order 5, they draw as 0, 2, 1.
            rank = new Rank(sorting.Layer, sorting.Order, 0);
            // The clip is reset before the restylers run, so a mask on this same node still cuts.
            brush.Clip = Canvas.Screen;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IRestyler restyler and Component { IsAwake: true })
                restyler.Restyle(ref brush);
        }

        _ranks.Add(rank with { Index = _entries.Count });
        _entries.Add(new Entry(rect, brush, hitPlace));
        for (int i = 0; i < node.Children.Count; i++)
        {
            // A hidden child, or one without a rectangle, drops out with its whole branch.
            if (node.Children[i] is not { IsShown: true, Rect: { } inner } child)
                continue;

            Matrix3x2 local = ScreenRect.Flatten(child.LocalMatrix);
            Collect(inner, brush with { Place = local * brush.Place }, local * hitPlace, rank);
        }
    }

    private record struct Entry(ScreenRect Rect, Brush Brush, Matrix3x2 HitPlace);

    private readonly record struct Rank(int Layer, int Order, int Index) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Index.CompareTo(other.Index);
    }
}
