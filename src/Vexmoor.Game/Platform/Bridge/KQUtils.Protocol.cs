using System.Globalization;

namespace Vexmoor.Game;

/// <summary>
/// The game's side of the native layer: numbered actions with a text each go out, and messages of a tag, a value
/// and an action, joined by "#$#", come back to the node that the application entry names.
/// </summary>
public static partial class KQUtils
{
    public static readonly string[] ACTION_MESSAGE_SEPARATOR = ["#$#"];

    private static OnActionCallbackDelegate? last_callback_delegate;

    public delegate void OnActionCallbackDelegate(int callbackTag, string callbackValue);

    public static void CallAction_Void(int actiontype, string param) => Native.Layer?.Do(actiontype, param);

    /// <summary>Null when the native layer gives no answer, or when there is none.</summary>
    public static string? CallAction_Retstr(int actiontype, string param) => Native.Layer?.Ask(actiontype, param);

    /// <summary>The delegate hears every later message that the bridge does not handle itself.</summary>
    public static void CallAction_Void_Callback(
        int actiontype, int callbackTag, string param, OnActionCallbackDelegate callbackDelegate)
    {
        last_callback_delegate = callbackDelegate;
        Native.Layer?.DoAndCallBack(actiontype, callbackTag, param);
    }

    /// <summary>A message from the native layer; one that is not made as the layer makes them is dropped.</summary>
    public static void Native_Callback(string param)
    {
        string[] parts = param.Split(ACTION_MESSAGE_SEPARATOR, StringSplitOptions.None);
        if (parts.Length != 3 || !TryInteger(parts[0], out int tag) || !TryInteger(parts[2], out int action))
            return;

        string value = parts[1];
        if (action == _ACTION_BACK_WITH_NOTIFICATION)
        {
            int comma = value.IndexOf(',');
            if (comma >= 0)
                Broadcast(value[..comma], value[(comma + 1)..]);
            return;
        }

        if (!HandleActionCallback(tag, value, action))
            last_callback_delegate?.Invoke(tag, value);
    }

    internal static bool TryInteger(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
}
