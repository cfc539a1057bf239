namespace Vexmoor.Game;

/// <summary>
/// The chapters' paged list, its page dots and the background of the chapter in view, under a top bar with the
/// player's total stars and crowns. The list is built at the first open; later opens refill the pages shown.
/// </summary>
public sealed class LevelSelectUIView : UIView
{
    private const float SlowSpeed = 50;

    private Image? _imgBg;
    private Node? _btnBack;
    private Label? _textCrownCount;
    private Label? _textStarCount;
    private Node? _top;
    private PagedList? _loopScrollView;
    private bool isInit;
    private readonly List<DotElem> _dotElemList = [];
    private readonly int mPageCount = 15;

    public Node? BtnBack => _btnBack;

    public PagedList? List => _loopScrollView;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        Node? root = param.Root;
        _imgBg = root.GetChild("Image")?.Get<Image>();
        _top = root.GetChild("Top");
        _btnBack = _top.GetChild("BtnBack");
        _textCrownCount = _top.GetChild("CrownBg/textCrownCount")?.Get<Label>();
        _textStarCount = _top.GetChild("StarBg/textStarCount")?.Get<Label>();
        _loopScrollView = root.GetChild("Scroll View")?.Get<PagedList>();
        _textCrownCount?.Text = Invariant.Text(GameData.GetTotalCrown());
        _textStarCount?.Text = Invariant.Text(GameData.GetTotalStar());
        if (isInit)
        {
            _loopScrollView?.Refill();
            return;
        }

        isInit = true;
        foreach (Node dot in root.GetChild("Scroll View/DotsRoot")?.Children ?? [])
            _dotElemList.Add(new DotElem(dot, dot.Find("dotSmall"), dot.Find("dotBig")));
        if (_loopScrollView is { } list)
        {
            list.DragEnded += OnEndDrag;
            list.NearestChanged += OnSnapNearestChanged;
            list.Begin(ChapterTemplate.Dic().Count, OnGetItemByIndex);
        }

        _imgBg?.Sprite = Assets.Load<Sprite>(MainUIIntroView.BackgroundPath + "1");
        UpdateAllDots();
        if (Common.IsIphoneXSeries())
            DoUIAdaption(root.GetChild("Scroll View")?.Rect);
    }

    /// <summary>On a notched screen the top bar drops below the notch and the pages make room for it.</summary>
    private void DoUIAdaption(ScreenRect? list)
    {
        _top?.Rect?.Position -= new Vector2(0, 80);
        if (list is not null)
            (list.OffsetMax, list.OffsetMin) = (new Vector2(0, -350), new Vector2(0, 245));
    }

    private static void OnGetItemByIndex(Node page, int index)
    {
        if (index < 0 || index >= ChapterTemplate.Dic().Count || page.Get<ChapterItem>() is not { } item)
            return;

        if (!item.IsInit)
        {
            item.IsInit = true;
            item.Init();
        }

        item.SetItemData(index + 1);
    }

    /// <summary>A fling goes on to the page it points at; a slow release settles on the nearest page.</summary>
    private void OnEndDrag()
    {
        if (_loopScrollView is not { } list)
            return;

        // The list's speed grows as its content moves left; a positive velocity here is content moving right.
        float v = -list.Speed;
        int n = list.Nearest;
        if (Math.Abs(v) < SlowSpeed)
        {
            list.SnapTo(n);
            return;
        }

        float x = list.LeftEdgeOf(n);
        list.SnapTo(v > 0 ? (x >= 0 ? n - 1 : n) : (x > 0 ? n : n + 1));
    }

    /// <summary>The page nearest the snap point changed: its dot grows and its chapter's picture fills the back.</summary>
    private void OnSnapNearestChanged() => UpdateAllDots();

    private void UpdateAllDots()
    {
        int n = _loopScrollView?.Nearest ?? 0;
        if (n < 0 || n >= mPageCount || n >= _dotElemList.Count)
            return;

        for (int i = 0; i < _dotElemList.Count; i++)
        {
            _dotElemList[i].mDotBig?.IsActive = i == n;
            _dotElemList[i].mDotSmall?.IsActive = i != n;
        }

        _imgBg?.Sprite = Assets.Load<Sprite>(MainUIIntroView.BackgroundPath + Invariant.Text(n + 1));
    }
}
