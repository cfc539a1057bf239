namespace Vexmoor.Game;

// The facade's banner, interstitial and rating go through the native bridge.
public static partial class Common
{
    private static void Do(int action, string payload = "") => KQUtils.CallAction_Void(action, payload);

    private static string DeviceType() => KQUtils.GetDeviceType() ?? "";
}
