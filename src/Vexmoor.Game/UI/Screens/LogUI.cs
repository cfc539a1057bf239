namespace Vexmoor.Game;

/// <summary>Shows log lines on screen, for a developer who opens it.</summary>
public sealed class LogUI : UIable
{
    public const string NAME = "Log";
    public const string URL = "UIs/Common/Log/Log";

    private LogView? _view;

    public LogUI()
        : base(ClassKey.GetType<LogUI>(), NAME, URL, "UI", EnumGameUILayer.Top, EnumLoadType.Resource) =>
        _view = DoAddView<LogView>();

    /// <summary>Nothing before the screen has been opened.</summary>
    public static void SetLog(string log) => UIModule.GetUI<LogUI>()?._view?.SetLog(log);

    public override void Dispose()
    {
        _view = null;
        base.Dispose();
    }
}

/// <summary>The label on the log screen's root.</summary>
public sealed class LogView : UIView
{
    private Label? _text;

    public void SetLog(string text) => _text?.Text += text + "\n";

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _text = param.Root?.Get<Label>();
    }

    public override void Uninitialize()
    {
        _text = null;
        base.Uninitialize();
    }
}
