namespace Vexmoor.Game;

// The numbered actions of the native layer that the facade needs, and nothing else of the bridge.
public static partial class Common
{
    private const int ShowBannerAction = 12;
    private const int HideBannerAction = 13;
    private const int ShowInterstitialAction = 31;
    private const int DeviceTypeAction = 33;
    private const int IsBannerVisibleAction = 36;
    private const int IsBannerReallyVisibleAction = 57;
    private const int BannerSizeAction = 102;
    private const int FirstRatingAction = 124;

    private static void Do(int action, string payload = "") => Native.Layer?.Do(action, payload);

    private static string Ask(int action, string payload = "") => Native.Layer?.Ask(action, payload) ?? "";

    private static bool IsYes(int action) => Ask(action) == "Y";

    private static string DeviceType() => Ask(DeviceTypeAction);
}
