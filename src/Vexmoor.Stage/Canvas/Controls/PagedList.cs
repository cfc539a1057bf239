namespace Vexmoor.Stage;

/// <summary>
/// Pages side by side, each as wide as the view, that come to rest on a whole page. Only the two pages that can be in
/// view exist: copies of the <see cref="Template"/>, which are filled afresh as they are reused.
/// </summary>
public sealed class PagedList : ScrollView
{
    private const float SnapRate = 12;

    private readonly (Node? Node, int Index)[] _pages = new (Node?, int)[2];
    private Action<Node, int>? _fill;
    private int? _goal;

    /// <summary>The moment to choose, by <see cref="SnapTo"/>, another page than the nearest.</summary>
    public event Action? DragEnded;

    public event Action? NearestChanged;

    /// <summary>A hidden node from which the pages are copied.</summary>
    public Node? Template { get; set; }

    public int Count { get; private set; }

    public int Nearest { get; private set; }

    private float PageWidth => Node.RequireRect().Size.X;

    /// <summary>The filler is given a page and the index that it is to show from now on.</summary>
    public void Begin(int count, Action<Node, int> fill)
    {
        (Axis, Count, _fill) = (Axis.Horizontal, count, fill);
        Content?.Rect?.Size = Node.RequireRect().Size * new Vector2(count, 1);
        JumpTo(0);
    }

    /// <summary>The page that shows the index now, if one does.</summary>
    public Node? PageAt(int index) => Array.Find(_pages, page => page.Index == index).Node;

    /// <summary>How far the page's left edge lies to the right of the view's.</summary>
    public float LeftEdgeOf(int index) => index * PageWidth - Offset;

    public void Refill()
    {
        foreach ((Node? page, int index) in _pages)
        {
            if (page is not null)
                _fill?.Invoke(page, index);
        }
    }

    /// <summary>Glides to the page; an index beyond an end means that end.</summary>
    public void SnapTo(int index) => _goal = Clamp(index);

    public void JumpTo(int index)
    {
        SnapTo(index);
        Offset = Clamp(index) * PageWidth;
        ShowPages();
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        _goal = null;
        Guard.Raise(DragEnded);
    }

    protected internal override void OnLateStep()
    {
        base.OnLateStep();
        ShowPages();
    }

    protected override void Coast()
    {
        Halt();
        Offset = float.Lerp((_goal ?? Nearest) * PageWidth, Offset, Decay(SnapRate));
    }

    private int Clamp(int index) => Math.Clamp(index, 0, Math.Max(Count - 1, 0));

    private void ShowPages()
    {
        if (Count == 0)
            return;

        float position = Offset / PageWidth;
        Show(Clamp((int)MathF.Floor(position)));
        Show(Clamp((int)MathF.Floor(position) + 1));
        int nearest = Clamp((int)MathF.Round(position));
        if (nearest == Nearest)
            return;

        Nearest = nearest;
        Guard.Raise(NearestChanged);
    }

    private void Show(int index)
    {
        ref (Node? Node, int Index) slot = ref _pages[index % _pages.Length];
        if ((slot.Node is not null && slot.Index == index) || Template is null || Content?.Rect is not { } content)
            return;

        Node page = slot.Node ?? Template.Copy(Content);
        slot = (page, index);
        page.LocalPosition = new Vector3(content.Bounds.At(new Vector2((index + 0.5f) / Count, 0.5f)), 0);
        page.IsActive = true;
        _fill?.Invoke(page, index);
    }
}
