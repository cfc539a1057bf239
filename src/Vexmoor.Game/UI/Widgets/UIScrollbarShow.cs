namespace Vexmoor.Game;

/// <summary>A list row that is shown only while it is near the visible part of its list.</summary>
public class UIScrollbarShowItem
{
    public Node? ScrollbarRoot { get; private set; }

    public void InitializeScrollbar(Node root)
    {
        ScrollbarRoot = root;
        root.IsActive = true;
    }

    public void UinitializeScrollbar() => ScrollbarRoot = null;

    public void SetActive(bool state)
    {
        ScrollbarRoot?.IsActive = state;
        if (state && ScrollbarRoot is not null)
            OnShow();
    }

    protected virtual void OnShow()
    {
    }
}

/// <summary>Shows the rows of a grid around the visible ones and hides the rest, as its scroll bar moves.</summary>
public sealed class UIScrollbarShow : IDisposable
{
    private readonly List<UIScrollbarShowItem> _scrollbarItems = [];
    private readonly bool _isHorizontal;
    private Scrollbar? _scrollbar;
    private Grid? _gridObject;
    private int _showCount;

    public UIScrollbarShow(Scrollbar? scrollbarObject, Grid? gridObject, int showCount, bool isHorizontal)
    {
        (_scrollbar, _gridObject, _showCount, _isHorizontal) = (scrollbarObject, gridObject, showCount, isHorizontal);
        _scrollbar?.Changed += OnScrollbarChange;
    }

    public void AddScrollbarItem(UIScrollbarShowItem? item)
    {
        if (item is not null)
            _scrollbarItems.Add(item);
    }

    public void UpdateActive() => DoUpdateActive();

    public void DoUpdateActive() => UIScrollbarShowTool.Run(_scrollbarItems, _gridObject, _showCount, _isHorizontal);

    public void OnScrollbarChange(float value) => DoUpdateActive();

    public void Dispose()
    {
        _scrollbarItems.Clear();
        _showCount = 0;
        _gridObject = null;
        _scrollbar?.Changed -= OnScrollbarChange;
        _scrollbar = null;
    }
}

/// <summary>Which rows of a grid to show for its scrolled position.</summary>
public static class UIScrollbarShowTool
{
    public static void Run(List<UIScrollbarShowItem> shows, Grid? gridObject, int showCount, bool isHorizontal)
    {
        if (gridObject?.Node.Rect is not { } rect)
            return;

        int first = isHorizontal ? DoUpdateHorizontal(rect, gridObject) : DoUpdateVertical(rect, gridObject);
        for (int i = 0; i < shows.Count; i++)
            shows[i].SetActive(i >= first - 1 && i <= first + showCount + 1);
    }

    public static int DoUpdateHorizontal(ScreenRect rect, Grid grid) =>
        grid.CellSize.X == 0 ? 0 : (int)(-rect.Position.X / grid.CellSize.X);

    public static int DoUpdateVertical(ScreenRect rect, Grid grid) =>
        grid.CellSize.Y == 0 ? 0 : (int)((rect.Size.Y + rect.Position.Y) / grid.CellSize.Y);
}

/// <summary>A scroll view with nothing of its own, named so that layouts can mark the slow lists.</summary>
public sealed class SlowScrollView : ScrollView;
