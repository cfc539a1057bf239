namespace Vexmoor.Game;

/// <summary>The tips toast: fades in over 100 ms, asks to close after 1200 ms, slides up and fades out over 300 ms.</summary>
public sealed class TipsUI : UIable
{
    public const string NAME = "Tips";
    public const string URL = "UI/Prefab/Tips";

    private TipsData? _data;

    public TipsUI()
        : base(ClassKey.GetType<TipsUI>(), NAME, URL, "UI", EnumGameUILayer.Top, EnumLoadType.Resource)
    {
        _data = DoAddData<TipsData>();
        DoAddView<TipsView>();
        DoAddControl<TipsOpenControl>();
        DoAddControl<TipsCloseControl>();
    }

    /// <summary>The text on screen; empty while no toast is shown.</summary>
    public string GetTipsContent() => _data?.Content ?? "";

    public void SetTipsState(EnumTipsState state) => _data?.TipsState = state;

    public void SetTipsContent(string content) => _data?.Content = content;

    public override void Dispose()
    {
        _data = null;
        base.Dispose();
    }
}

/// <summary>What the toast shows, and whether an animation is running that refuses a close.</summary>
public sealed class TipsData : UIData
{
    public string Content { get; set; } = "";

    public EnumTipsState TipsState { get; set; }

    public bool IsBanOpr { get; set; }

    public override void Uninitialize() => (TipsState, IsBanOpr, Content) = (EnumTipsState.UNKOWNED, false, "");
}
