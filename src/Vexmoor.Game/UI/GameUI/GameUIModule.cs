namespace Vexmoor.Game;

/// <summary>
/// The game's module of the UI framework: it registers the framework screens and makes the toast and message-box
/// services at start-up, and has every screen destroyed at the end. Its bus carries the in-level screen's messages.
/// </summary>
public sealed class GameUIModule : Module
{
    private static GameUIModule? _instance;

    private UIAdvance? _advance;

    public GameUIModule()
        : base(ClassKey.GetType<GameUIModule>()) => _instance = this;

    /// <summary>The toast and message-box services; null before start-up ends.</summary>
    public static UIAdvance? Advance => _instance?._advance;

    /// <summary>The services look their screens up as they are made, so they come after the registration.</summary>
    public static void CreateAllUI()
    {
        if (_instance is null)
            return;

        UIRegister.Create();
        UIAdaptiveTool.Run();
        _instance._advance = new UIAdvance();
    }

    public static new void AddMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.AddMsgListener(handler);

    public static new void RemoveMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.RemoveMsgListener(handler);

    public static new void DispatchMsg<T>(T eventObj)
        where T : Msg => ((MsgDispatcher?)_instance)?.DispatchMsg(eventObj);

    public override void Uninitialize()
    {
        _advance?.Dispose();
        _advance = null;
        UIRegister.Destory();
    }

    public override void Dispose()
    {
        _instance = null;
        base.Dispose();
    }
}

/// <summary>The game-wide toast and message-box services.</summary>
public sealed class UIAdvance : IDisposable
{
    private TipsManager? _tipsMgr = new();
    private MessageBoxManager? _msgBoxMgr = new();

    public TipsManager Tips => _tipsMgr ?? throw new ObjectDisposedException(nameof(UIAdvance));

    public MessageBoxManager MsgBox => _msgBoxMgr ?? throw new ObjectDisposedException(nameof(UIAdvance));

    public void Dispose()
    {
        _msgBoxMgr?.Dispose();
        _msgBoxMgr = null;
        _tipsMgr?.Dispose();
        _tipsMgr = null;
    }
}
