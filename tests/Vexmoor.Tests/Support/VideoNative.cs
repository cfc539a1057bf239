/*
 * Stands in for the platform side of rewarded video, so that tests can follow a reward without a
 * player. A play request is counted and answered through Native.Post with start, reward and stop,
 * in that order; other actions do nothing, and other questions get null.
 */
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests;

/// <summary>A native layer whose rewarded video is always ready and is watched to the end at once.</summary>
public sealed class VideoNative : INativeLayer
{
    public int Played { get; private set; }

    public void Do(int action, string payload)
    {
        if (action != KQUtils.ACTION_VOID_ADCOLONY_PLAY_VIDEO)
            return;

        Played++;
        Send(KQUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START);
        Send(KQUtils._ACTION_VOID_CALLBACK_ADCOLONY_REWARD);
        Send(KQUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);
    }

    public string? Ask(int action, string payload) => action == KQUtils.ACTION_RETSTR_ADCOLONY_IS_READY ? "1" : null;

    public void DoAndCallBack(int action, int tag, string payload)
    {
    }

    private static void Send(int action) =>
        Native.Post(KQApplication.NodeName, nameof(KQApplication.Native_Callback), DesktopNative.Message(0, "", action));
}
