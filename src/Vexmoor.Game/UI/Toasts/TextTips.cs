namespace Vexmoor.Game;

/// <summary>Opens the text toast; a new text replaces the one shown.</summary>
public sealed class TextTipsProxy
{
    private readonly TextTipsUI? _tipsUI = UIModule.GetUI<TextTipsUI>();

    public void ShowTips(string tips) => DoOpen(tips);

    /// <summary>Dropped while the toast's layout is loading.</summary>
    public void DoOpen(string tips)
    {
        if (_tipsUI is null)
            return;

        if (_tipsUI.IsOpen())
            _tipsUI.Close();
        if (_tipsUI.State is not (EnumUIState.UNLOAD or EnumUIState.CLOSE))
            return;

        _tipsUI.SetTips(tips);
        _tipsUI.Open();
    }
}

/// <summary>A text that pops with a bounce, stays 1.5 s and floats up as it fades.</summary>
public sealed class TextTipsUI : UIable
{
    public const string NAME = "TextTips";
    public const string URL = "UIs/Common/Tips.ui";

    private TextTipsData? _data;

    public TextTipsUI()
        : base(ClassKey.GetType<TextTipsUI>(), NAME, URL, "UI", EnumGameUILayer.Top, EnumLoadType.StreamingAsset)
    {
        _data = DoAddData<TextTipsData>();
        DoAddView<TextTipsView>();
        DoAddControl<TextTipsControl>();
    }

    public void SetTips(string tips) => _data?.SetTips(tips);

    public override void Dispose()
    {
        _data = null;
        base.Dispose();
    }
}

public sealed class TextTipsData : UIData
{
    public string Tips { get; private set; } = "";

    /// <summary>Milliseconds since the opening.</summary>
    public int CurrentTime { get; private set; }

    public void SetTips(string tips) => Tips = tips;

    public void SetCurrentTime(int time) => CurrentTime = time;

    public override void Uninitialize() => (CurrentTime, Tips) = (0, "");
}

/// <summary>"Root", its "Tips" object with a "Background" and the "Tips" label.</summary>
public sealed class TextTipsView : UIView
{
    private Node? _root;
    private Node? _tips;
    private Node? _background;
    private Label? _label;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _root = param.Root?.Find("Root");
        _tips = _root?.Find("Tips");
        _background = _tips?.Find("Background");
        _label = _tips?.Find("Tips")?.Get<Label>();
        _label?.Text = "";
    }

    public override void Uninitialize()
    {
        _label?.Text = "";
        (_root, _tips, _background, _label) = (null, null, null, null);
        base.Uninitialize();
    }

    public void SetScale(float scale) => _root?.LocalScale = new Vector3(scale, scale, 1);

    public void SetPosY(float y) => _tips?.Rect?.Position = new Vector2(0, y);

    /// <summary>From 0 to 255; the whole "Tips" group fades, its own graphic with it.</summary>
    public void SetAlpha(float alpha)
    {
        if (_tips?.Get<Graphic>() is { } graphic)
            graphic.Color = graphic.Color.WithAlpha(alpha / 255);
        _tips?.Rect?.Opacity = alpha / 255;
    }

    public void SetTips(string tips)
    {
        if (_label is null)
            return;

        _label.Text = tips;
        _background?.Rect?.Size = new Vector2(_label.NaturalWidth + 50, _label.Size + 20);
    }
}
