namespace Vexmoor.Game;

// A notification names the handler it is meant for, and the text comes from outside the game. So it reaches only
// what has asked for that name: never an arbitrary method of whatever object happens to be shown.
public static partial class KQUtils
{
    private static readonly Dictionary<string, List<Action<string>>> s_noticeHandlers = new(StringComparer.Ordinal);

    /// <summary>Has <paramref name="handler"/> hear the notifications for <paramref name="funcName"/>.</summary>
    public static void AddNoticeHandler(string funcName, Action<string> handler)
    {
        if (!s_noticeHandlers.TryGetValue(funcName, out List<Action<string>>? handlers))
            s_noticeHandlers[funcName] = handlers = [];
        handlers.Add(handler);
    }

    public static void RemoveNoticeHandler(string funcName, Action<string> handler)
    {
        if (s_noticeHandlers.TryGetValue(funcName, out List<Action<string>>? handlers) && handlers.Remove(handler)
            && handlers.Count == 0)
            s_noticeHandlers.Remove(funcName);
    }

    /// <summary>Hands the text to every handler of that name, in the order they were added; other names do nothing.</summary>
    public static void Broadcast(string funcName, string param)
    {
        if (!s_noticeHandlers.TryGetValue(funcName, out List<Action<string>>? handlers))
            return;

        foreach (Action<string> handler in handlers.ToArray())
        {
            // One handler that fails leaves the others their turn.
            try
            {
                handler(param);
            }
            catch (Exception exception)
            {
                Journal.Exception(exception);
            }
        }
    }
}
