/*
 * Shows and hides the banner, asks whether ads are visible or ready, and starts rewarded videos,
 * all through numbered native actions. PlayGetFreeRewardVideo records the key of the video it
 * starts, and HandleActionCallback later marks that key as unlocked when the reward message comes.
 * IsGetFreeUnlocked reads the same map.
 */
using System.Globalization;

namespace Vexmoor.Game;

// The banner, the interstitials and the rewarded videos.
public static partial class KQUtils
{
    public const char ADSIZE_BANNER = '1';
    public const char ADSIZE_IAB_MRECT = '2';
    public const char ADSIZE_IAB_BANNER = '3';
    public const char ADSIZE_IAB_LEADERBOARD = '4';
    public const char ADSIZE_BANNER_AUTO = '5';
    public const int ADPOS_X_LEFT = -1;
    public const int ADPOS_X_CENTER = -2;
    public const int ADPOS_Y_TOP = -1;
    public const int ADPOS_Y_BOTTOM = -2;

    /// <summary>
    /// The order of the eight parts is fixed. ShowAds("id", '1', -2, -1) sends
    /// "1,-2,-1,0,0,id,0,0".
    /// </summary>
    public static void ShowAds(string adsId, char adSize, int x, int y) => CallAction_Void(
        _ACTION_VOID_SHOW_ADS, string.Join(',', adSize, Invariant.Text(x), Invariant.Text(y), "0", "0", adsId, "0", "0"));

    public static void HideAds() => CallAction_Void(_ACTION_VOID_HIDE_ADS, "");

    public static bool IsAdsVisible() => IsYes(_ACTION_RETSTR_ADS_VISIBLE);

    public static bool IsAdsReallyVisible() => IsYes(_ACTION_RETSTR_ADS_REALLY_VISIBLE);

    /// <summary>
    /// Read from an answer shaped "(width,height)": the first and last characters are taken to be the brackets,
    /// whatever they are. Zero for a part that is no number, and for an answer without a comma after its first place.
    /// </summary>
    public static Vector2 GetAdsRealSize(char adSize)
    {
        string answer = CallAction_Retstr(_ACTION_RETSTR_GET_ADS_REAL_SIZE, adSize.ToString()) ?? "";
        int comma = answer.IndexOf(',');
        if (comma < 1)
            return Vector2.Zero;

        // For "(320,50)" the comma is at 4, so the parts are "320" and "50". Math.Max keeps the
        // range valid when the comma comes last: "(320," gives an empty second part, read as 0.
        return new Vector2(Number(answer[1..comma]), Number(answer[(comma + 1)..Math.Max(comma + 1, answer.Length - 1)]));
    }

    /// <summary>
    /// This answer is "1" rather than "Y", so IsYes would not recognize it. No answer means not
    /// ready.
    /// </summary>
    public static bool IsInterstitialReady() => CallAction_Retstr(ACTION_RETSTR_INTERSTITIAL_READY, "") == "1";

    public static bool IsGetFreeRewardVideoReady(string getFreeLockKey) =>
        CallAction_Retstr(ACTION_RETSTR_ADCOLONY_IS_READY, getFreeLockKey) == "1";

    public static void PlayGetFreeRewardVideo(string getFreeLockKey, bool removeThisGetFreeUnlocked)
    {
        // Stored before the native call because the callbacks take the key from here. Starting
        // another video replaces it.
        s_lastWatchGetFreeLockKey = getFreeLockKey;
        // Clears an earlier grant, so the key reads as unlocked only after a new reward or a call
        // to SetGetFreeUnlocked.
        if (removeThisGetFreeUnlocked)
            s_getFreeUnlockedMap[getFreeLockKey] = false;
        CallAction_Void(ACTION_VOID_ADCOLONY_PLAY_VIDEO, getFreeLockKey);
    }

    public static bool IsGetFreeUnlocked(string getFreeLockKey) =>
        s_getFreeUnlockedMap.TryGetValue(getFreeLockKey, out bool granted) && granted;

    public static void SetGetFreeUnlocked(string getFreeLockKey, bool value) => s_getFreeUnlockedMap[getFreeLockKey] = value;

    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;
}
