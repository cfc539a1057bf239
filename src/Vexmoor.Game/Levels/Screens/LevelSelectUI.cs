namespace Vexmoor.Game;

/// <summary>Level selection by chapter: a page a chapter, each with its 12 level buttons.</summary>
public sealed class LevelSelectUI : UIable
{
    public const string NAME = "LevelSelectUI";
    public const string URL = "UI/Prefab/LevelSelect_1.0.8";

    public LevelSelectUI()
        : base(ClassKey.GetType<LevelSelectUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
    {
        DoAddView<LevelSelectUIView>();
        DoAddControl<LevelSelectUIControl>();
    }
}

/// <summary>The back button leads home, or to the title screen of the levels alone.</summary>
public sealed class LevelSelectUIControl : UIControl
{
    private Node? _btnBack;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _btnBack = DoGetView<LevelSelectUIView>()?.BtnBack;
        _btnBack.AddButtonClicked(OnBtnBackClicked);
    }

    public override void Uninitialize()
    {
        _btnBack.RemoveButtonClicked(OnBtnBackClicked);
        _btnBack = null;
        base.Uninitialize();
    }

    private void OnBtnBackClicked()
    {
        if (GamePlayConst.IsCompoundVersion)
        {
            API.BackToHome();
            return;
        }

        Common.PlaySoundEffect("Common:button");
        GameStateModule.ChangeState<LoginState>();
    }
}

/// <summary>One page dot: small while another page is in view, big while its own is.</summary>
public sealed record DotElem(Node mDotElemRoot, Node? mDotSmall, Node? mDotBig);

/// <summary>A chapter's page: its title over the 12 level buttons that it refills in place.</summary>
public sealed class ChapterItem : Component
{
    public const int LevelsPerPage = 12;

    private Node? _chapterLevelPanel;
    private Node? _levelParentTransform;
    private Node? _titlePanel;
    private Label? _titlePanelChapter;

    public int mPageNo { get; private set; }

    public bool IsInit { get; set; }

    public int GetChapterId() => mPageNo;

    public void Init()
    {
        _chapterLevelPanel = Node.Find("Panel_1");
        _levelParentTransform = Node.Find("Panel_1/Panel");
        _titlePanel = Node.Find("Title");
        _titlePanelChapter = Node.Find("Title/Chapter_label")?.Get<Label>();
    }

    public void SetItemData(int page)
    {
        mPageNo = page;
        _chapterLevelPanel?.IsActive = true;
        _titlePanel?.IsActive = true;
        _titlePanelChapter?.Text = ChapterTemplate.Tem(page) is { } row ? Common.GetString(row.titleTheme) : "";
        if (_levelParentTransform is not { Children.Count: LevelsPerPage } holder)
            return;

        for (int k = 0; k < LevelsPerPage; k++)
            holder.Children[k].Get<LevelItem>()?.RefreshLevel((page - 1) * LevelsPerPage + 1 + k, page);
    }
}
