namespace Vexmoor.Game;

public enum EnumTipsState
{
    UNKOWNED = 0,
    COMMON = 1,

    /// <summary>Shown without the background.</summary>
    ERROR = 2,
}

/// <summary>One waiting tip.</summary>
public readonly record struct TipContext(EnumTipsState State, string Content);

/// <summary>The toast services, reached as <c>GameUIModule.Advance.Tips</c>.</summary>
public sealed class TipsManager : IDisposable
{
    private TipsProxy? _tipsProxy = new();
    private TextTipsProxy? _textTipsProxy = new();

    /// <summary>Queues a short text as the tips toast.</summary>
    public void CommonTips(string tips) => _tipsProxy?.ShowCommonTips(tips);

    public void ErrorTips(string tips) => _tipsProxy?.ShowErrorTips(tips);

    public void TextTips(string tips) => _textTipsProxy?.DoOpen(tips);

    public void Dispose()
    {
        _textTipsProxy = null;
        _tipsProxy?.Dispose();
        _tipsProxy = null;
    }
}

/// <summary>
/// The toast queue, first in, first out: one text at a time. A request for the text on screen is dropped. The pump
/// runs at each request and in every frame's timer pass.
/// </summary>
public sealed class TipsProxy : IDisposable
{
    private List<TipContext>? _tipsContents = [];
    private TipsUI? _tipsUI = UIModule.GetUI<TipsUI>();

    public TipsProxy() => ScheduleModule.AddTimer(OnUpdate);

    public void ShowCommonTips(string tips)
    {
        if (_tipsContents is null)
            return;

        if (tips == _tipsUI?.GetTipsContent())
        {
            _tipsUI.Open();
            return;
        }

        _tipsContents.Add(new TipContext(EnumTipsState.COMMON, tips));
        TryDoOpen();
    }

    public void ShowErrorTips(string tips)
    {
        if (_tipsContents is null)
            return;

        _tipsContents.Add(new TipContext(EnumTipsState.ERROR, tips));
        TryDoOpen();
    }

    public void Dispose()
    {
        ScheduleModule.RemoveTimer(OnUpdate);
        _tipsContents = null;
        _tipsUI = null;
    }

    private void OnUpdate(int delta) => TryDoOpen();

    private void TryDoOpen()
    {
        if (_tipsContents is not { Count: > 0 } queue || _tipsUI is not { State: EnumUIState.UNLOAD or EnumUIState.CLOSE })
            return;

        TipContext next = queue[0];
        queue.RemoveAt(0);
        _tipsUI.SetTipsState(next.State);
        _tipsUI.SetTipsContent(next.Content);
        _tipsUI.Open();
    }
}

/// <summary>Start closing the toast.</summary>
public sealed class TipsReqCloseMsg() : Msg(ClassKey.GetType<TipsReqCloseMsg>());
