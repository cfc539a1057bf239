/*
 * Carries out the messages whose action the bridge knows: it quits, mutes or restores the sound,
 * records rewards, and raises the matching events. Native_Callback calls HandleActionCallback with
 * the parsed tag, value and action, and passes the message to the last callback delegate only when
 * the result is false. The unlock map and the last watched key are shared with the ad methods,
 * which must set the key before a video's messages arrive.
 */
namespace Vexmoor.Game;

// What the bridge does itself with the messages it knows; every other message goes to the last callback delegate.
public static partial class KQUtils
{
    /// <summary>
    /// Holds true for a granted reward. A key that is absent counts as locked, just like one set to
    /// false.
    /// </summary>
    private static readonly Dictionary<string, bool> s_getFreeUnlockedMap = new(StringComparer.Ordinal);
    private static string s_lastWatchGetFreeLockKey = "";

    /// <summary>True when the action is one the bridge knows, whether or not anyone listens to it.</summary>
    public static bool HandleActionCallback(int tag, string value, int action)
    {
        switch (action)
        {
            case ACTION_VOID_CONFIRM_QUIT: Device.Quit(); break;
            case _ACTION_VOID_CALLBACK_ADCOLONY_REWARD:
                // Marked before the event, so that whoever hears the close that follows finds the reward granted.
                s_getFreeUnlockedMap[s_lastWatchGetFreeLockKey] = true;
                OnGetFreeRewardVideoCallback?.Invoke(s_lastWatchGetFreeLockKey, tag);
                break;
            case _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START:
                MuteAll();
                OnGetFreeRewardVideoStart?.Invoke(s_lastWatchGetFreeLockKey, tag);
                break;
            case _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP:
                // The sound comes back before the event, so a listener that throws cannot leave
                // the game muted.
                RestoreVolume();
                OnGetFreeRewardVideoClose?.Invoke(s_lastWatchGetFreeLockKey, tag);
                break;
            case _ACTION_VOID_CALLBACK_MOREGAME_SHOW: KQApplication.AppInstance?.OnMoreGameEvent(MoreGameEvent.Show); break;
            case _ACTION_VOID_CALLBACK_MOREGAME_CLOSE: KQApplication.AppInstance?.OnMoreGameEvent(MoreGameEvent.Close); break;
            case _ACTION_VOID_CALLBACK_MOREGAME_SELECTED:
                KQApplication.AppInstance?.OnMoreGameEvent(MoreGameEvent.Selected);
                break;
            // Nothing is done for these two, but they still count as known, which keeps them from
            // the last callback delegate.
            case _ACTION_VOID_CALLBACK_MOREGAME_BUTTON_CLICKED or _ACTION_VOID_CALLBACK_MOREGAME_DIALOG_CLICKED: break;
            case _ACTION_VOID_CALLBACK_CB_SHOWPARENTCONTROL: OnChartboostParentControlCallback?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_RATE_CLICKED: OnRateClickedCallback?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_OFFERWALL: OnOfferwallCallback?.Invoke(tag); break;
            case _ACTION_VOID_CALLBACK_PAUSE_SOUND: MuteAll(); break;
            case _ACTION_VOID_CALLBACK_RESUME_SOUND: RestoreVolume(); break;
            case _ACTION_VOID_CALLBACK_GIFT_CODE_SUCCESS: OnHuaWeiGiftCodeSuccessed?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_START:
                MuteAll();
                onInterstitialStart?.Invoke();
                break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP:
                RestoreVolume();
                onInterstitialStop?.Invoke();
                break;
            // The volume is left as it is here, unlike at the start and the stop.
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL: onInterstitialFail?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_ADS_CLICK:
                // The value is parsed only when someone listens. A value that is no whole number,
                // such as "top", raises no event, yet the action still counts as handled.
                if (onAdsClick is { } clicked && TryInteger(value, out int placement))
                    clicked(placement);
                break;
            case _ACTION_VOID_CALLBACK_SHOW_GDPR_DIALOG: OnShowGDPRDialog?.Invoke(); break;
            case ACTION_VOID_CALLBACK_SHARE_RESULT: OnShareResultCallback?.Invoke(tag == 1, value); break;
            // The only path that returns false, and so the one that lets the last callback
            // delegate hear the message.
            default: return false;
        }

        return true;
    }

    private static void MuteAll() => Speakers.Volume = 0;

    /// <summary>The player's own mute of everything outlasts an advertisement.</summary>
    private static void RestoreVolume()
    {
        // Sets full volume rather than an earlier level. Mutes are not counted, so one restore
        // ends several of them.
        if (!KQSound2D.Mute)
            Speakers.Volume = 1;
    }
}
