namespace Vexmoor.Stage;

/// <summary>What the host program does for the game, asked for by numbered actions with a text each.</summary>
public interface INativeLayer
{
    void Do(int action, string payload);

    string? Ask(int action, string payload);

    /// <summary>Starts an action whose answer comes later, as a message that carries the tag.</summary>
    void DoAndCallBack(int action, int tag, string payload);
}

/// <summary>A component that hears the messages which the native layer sends to its node.</summary>
public interface INativeListener
{
    void OnNativeMessage(string handler, string message);
}

/// <summary>The seam between the game and the native layer.</summary>
public static class Native
{
    /// <summary>Null when the host has none: then nothing is done and nothing answered.</summary>
    public static INativeLayer? Layer => World.Current.Host.Native;

    /// <summary>Delivers a message when the next frame begins. It is lost if no such node is shown by then.</summary>
    public static void Post(string nodeName, string handler, string message) =>
        World.Current.Post(() => Scene.Find(nodeName)?.Get<INativeListener>()?.OnNativeMessage(handler, message));
}
