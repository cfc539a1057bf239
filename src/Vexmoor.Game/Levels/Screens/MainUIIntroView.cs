namespace Vexmoor.Game;

/// <summary>
/// The chapter card on the first level of every chapter of 12: the chapter's background, the player facing the
/// chapter's opponent, and the title dropping in. It holds the level's input for 2.5 s and then fades away.
/// </summary>
public sealed class MainUIIntroView : UIView
{
    public const int LevelsPerChapter = 12;
    public const string BackgroundPath = "UI/Texture/ChapterBackground/";
    public const string NpcPath = "Particles/chapter/npc";
    public const int LastChapter = 15;
    private const int FirstTitle = 1142;

    private const float ShownSeconds = 2;
    private static readonly Vector2 TitleFrom = new(0, 1000);
    private static readonly Vector2 TitleTo = new(0, -15);

    private Node? _root;
    private Image? imagePlayer;
    private Image? imageNpc;
    private Label? _textChapterIndex;
    private Label? _textChapterName;
    private Node? _top;
    private ScreenLife? _life;

    public static bool IsChapterStart(int level) => level % LevelsPerChapter == 1;

    public static int ChapterOf(int level) => (int)Math.Ceiling(level / (float)LevelsPerChapter);

    /// <summary>
    /// The text key of a chapter's name. The chapters past the table's rows are named by the keys that run on from
    /// its first, "@1142", up to the last chapter's, "@1156".
    /// </summary>
    public static string? TitleKey(int chapter) =>
        ChapterTemplate.Tem(chapter)?.titleTheme
        ?? (chapter is > 0 and <= LastChapter ? "@" + Invariant.Text(FirstTitle + chapter - 1) : null);

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _life = ScreenLife.On(param.Root);
        _root = param.Root.GetChild("Intro");
        Node? chapter = _root.GetChild("chapter");
        (imagePlayer, imageNpc) = (chapter.GetChild("player")?.Get<Image>(), chapter.GetChild("npc")?.Get<Image>());
        _top = _root.GetChild("Top");
        _textChapterIndex = _top.GetChild("textChapterIndex")?.Get<Label>();
        _textChapterName = _top.GetChild("textChapterName")?.Get<Label>();
        int level = GamePlayModule.CurrentLevel;
        if (IsChapterStart(level) && _root is not null)
            Show(level, chapter);
        else
            InputController.CanFire = true;
        _life?.After(ShownSeconds, DelayHideIntro);
    }

    public override void Uninitialize()
    {
        // A card cut short by the close must not wait, still shown, for a level that is no chapter's first.
        _life?.EndAll();
        _root?.IsActive = false;
        (_life, _root, imagePlayer, imageNpc, _textChapterIndex, _textChapterName, _top) = (null, null, null, null, null, null, null);
        base.Uninitialize();
    }

    private void Show(int level, Node? chapter)
    {
        InputController.CanFire = false;
        _root!.IsActive = true;
        int c = ChapterOf(level);
        Image? background = _root.Get<Image>();
        foreach (Graphic? graphic in (Graphic?[])[background, imagePlayer, imageNpc, _textChapterIndex, _textChapterName])
            graphic?.Opacity = 1;
        background?.Sprite = Assets.Load<Sprite>(BackgroundPath + Invariant.Text(c));
        if (chapter is not null)
        {
            chapter.IsActive = true;
            chapter.Get<Animator>()?.Play("chapter");
        }

        imageNpc?.Sprite = Assets.Load<Sprite>(NpcPath + Invariant.Text(c));
        _textChapterIndex?.Text = Common.GetString("@1003", c);
        _textChapterName?.Text = TitleKey(c) is { } title ? Common.GetString(title) : "";
        if (_top?.Rect is { } rect)
        {
            rect.Position = TitleFrom;
            _life?.Keep(Tween.Between(_top, 0, 1, 0.6f, t => rect.Position = Vector2.Lerp(TitleFrom, TitleTo, t)));
        }
    }

    private void DelayHideIntro()
    {
        if (_root?.Get<Image>() is { } background)
        {
            _life?.Keep(background.FadeTo(0, 0.5f).Then(() =>
            {
                _root?.IsActive = false;
                InputController.CanFire = true;
            }));
        }

        foreach (Graphic? graphic in (Graphic?[])[imagePlayer, imageNpc])
            if (graphic is not null)
                _life?.Keep(graphic.FadeTo(0, 0.5f));
        foreach (Graphic? graphic in (Graphic?[])[_textChapterIndex, _textChapterName])
            if (graphic is not null)
                _life?.Keep(graphic.FadeTo(0, 0.4f));
    }
}
