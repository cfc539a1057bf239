namespace Vexmoor.Game;

/// <summary>
/// The overlay above a running level: the level label, the bullets left, back and reset, the tutorial hand, the dark
/// overlay after a restart and, on the first level of a chapter, the chapter intro.
/// </summary>
public sealed class MainUI : UIable
{
    public const string NAME = "MainUI";
    public const string URL = "UI/Prefab/Main";

    private MainUIView? _view;

    public MainUI()
        : base(ClassKey.GetType<MainUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
    {
        _view = DoAddView<MainUIView>();
        DoAddView<MainUIIntroView>();
        DoAddControl<MainUIControl>();
        DoAddControl<MainUITutorialControl>();
    }

    /// <summary>Restores the view after the level was restarted.</summary>
    public void Reset()
    {
        if (State == EnumUIState.OPEN)
            _view?.Reset();
    }

    public override void Dispose()
    {
        _view = null;
        base.Dispose();
    }
}

/// <summary>Listens to the tutorial steps that the level and its input send.</summary>
public sealed class MainUITutorialControl : UIControl
{
    private MainUIView? _view;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _view = DoGetView<MainUIView>();
        GameUIModule.AddMsgListener<MainUITutorialStepChangeMsg>(OnTutorialStepChanged);
    }

    public override void Uninitialize()
    {
        GameUIModule.RemoveMsgListener<MainUITutorialStepChangeMsg>(OnTutorialStepChanged);
        _view = null;
        base.Uninitialize();
    }

    private void OnTutorialStepChanged(MainUITutorialStepChangeMsg msg) => _view?.SwitchTutorialStep(msg.Step);
}
