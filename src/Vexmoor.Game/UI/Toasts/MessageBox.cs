/*
 * Keeps message boxes in a first-in, first-out list and shows them through one shared
 * MessageBoxUI. SetText only queues; the timer callback OnUpdate takes the head once the box is
 * unloaded or closed, stores its text and callback in MessageBoxData and opens the box. The box's
 * own parts read them from there.
 */
namespace Vexmoor.Game;

public static class MessageBoxDefine
{
    public delegate void OKHandler();
}

/// <summary>One waiting message box.</summary>
public readonly record struct MessageContent(string Content, MessageBoxDefine.OKHandler? okHandler);

/// <summary>Queues one-button dialogs and opens them one at a time.</summary>
public sealed class MessageBoxManager : IDisposable
{
    private List<MessageContent>? _contents = [];
    private MessageBoxUI? _messageBoxUI = UIModule.GetUI<MessageBoxUI>();

    public MessageBoxManager() => ScheduleModule.AddTimer(OnUpdate);

    public void SetText(string text, MessageBoxDefine.OKHandler? okHandler) =>
        _contents?.Add(new MessageContent(text, okHandler));

    /// <summary>
    /// Boxes still waiting are dropped without their callbacks being run, and SetText does nothing
    /// from then on.
    /// </summary>
    public void Dispose()
    {
        ScheduleModule.RemoveTimer(OnUpdate);
        _messageBoxUI = null;
        _contents = null;
    }

    private void OnUpdate(int delta)
    {
        if (_contents is not { Count: > 0 } queue
            || _messageBoxUI is not { State: EnumUIState.UNLOAD or EnumUIState.CLOSE } box)
        {
            return;
        }

        MessageContent next = queue[0];
        queue.RemoveAt(0);
        // Must precede Open, which can initialise the view within the call, and the view copies
        // the text only then.
        box.SetMsg(next.Content, next.okHandler);
        box.Open();
    }
}

/// <summary>A message with an OK button; its callback runs after it has closed.</summary>
public sealed class MessageBoxUI : UIable
{
    public const string NAME = "MessageBox";
    public const string URL = "UIs/Common/Tips.ui";

    private MessageBoxData? _data;

    public MessageBoxUI()
        : base(ClassKey.GetType<MessageBoxUI>(), NAME, URL, "UI", EnumGameUILayer.Top, EnumLoadType.StreamingAsset)
    {
        _data = DoAddData<MessageBoxData>();
        DoAddView<MessageBoxView>();
        DoAddControl<MessageBoxOpenControl>();
        DoAddControl<MessageBoxCloseControl>();
    }

    public void SetMsg(string content, MessageBoxDefine.OKHandler? okHandler) =>
        _data?.Set(content, okHandler);

    public override void Dispose()
    {
        _data = null;
        base.Dispose();
    }
}

public sealed class MessageBoxData : UIData
{
    public const float INIT_X = 356;
    public const float INIT_Y = 190;

    public MessageBoxDefine.OKHandler? OkHandler { get; private set; }

    public string Content { get; private set; } = "";

    public bool IsBanOpr { get; set; }

    public void Set(string content, MessageBoxDefine.OKHandler? okHandler) => (Content, OkHandler) = (content, okHandler);

    /// <summary>
    /// The reset belongs to closing, not opening, because Set runs before Open and its callback has
    /// to survive until OK is pressed. Content stays until the next Set replaces it.
    /// </summary>
    public override void Uninitialize() => (IsBanOpr, OkHandler) = (false, null);
}

/// <summary>The OK button was pressed.</summary>
public sealed class MessageBoxReqOKMsg() : Msg(ClassKey.GetType<MessageBoxReqOKMsg>());
