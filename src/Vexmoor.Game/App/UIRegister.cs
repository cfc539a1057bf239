/*
 * Works only through pooled messages to UIModule, one for each screen type to register and a
 * single one to destroy them all, and holds no screen itself.
 */
namespace Vexmoor.Game;

/// <summary>Registers the framework screens, none of them loaded, and destroys them all at the end.</summary>
public static class UIRegister
{
    public static void Create()
    {
        DoCreateUI<LogUI>(false);
        DoCreateUI<TipsUI>(false);
        DoCreateUI<TextTipsUI>(false);
        DoCreateUI<MessageBoxUI>(false);
        DoCreateUI<LoginUI>(false);
        DoCreateUI<LevelSelectUI>(false);
        DoCreateUI<MainUI>(false);
        DoCreateUI<SettlementUI>(false);
    }

    public static void DoCreateUI<T>(bool isLoad)
        where T : UIable, new()
    {
        // With no message to take out, the screen is skipped without an error and stays
        // unregistered.
        if (MsgObjectPool.Takeout<UICreateMsg>() is not { } msg)
            return;

        msg.Assemble<T>(isLoad);
        UIModule.DispatchMsg(msg);
    }

    public static void Destory()
    {
        if (MsgObjectPool.Takeout<UIAllDestoryMsg>() is { } msg)
            UIModule.DispatchMsg(msg);
    }
}
