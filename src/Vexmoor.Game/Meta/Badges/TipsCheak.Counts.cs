/*
 * Keeps a running total of claimable tasks and another of achievements on the live checker, and
 * passes each change on. An add method shifts its total, then Tell runs the callbacks registered
 * for that total and refreshes the home task dot last. The totals and callback lists belong to the
 * checker, so without a live one changes and registrations are dropped; the home hooks are static
 * and can be set at any time.
 */
namespace Vexmoor.Game;

// The counts of claimable rows, which the task rows keep, and the dots that follow them.
public sealed partial class TipsCheak
{
    public static void AddTaskCall(Action call, bool runNow) => Live?.Add(Live.TaskCall, call, runNow);

    public static void AddAchievementCall(Action call, bool runNow) => Live?.Add(Live.AchievementCall, call, runNow);

    public static void RemoveTaskCall(Action call) => Live?.TaskCall.Remove(call);

    public static void RemoveAchievementCall(Action call) => Live?.AchievementCall.Remove(call);

    public static bool HasCanFinishTask() => Live?.TaskCanFinishNumber > 0;

    public static bool HasCanFinishAchievement() => Live?.AchievementCanFinishNumber > 0;

    public static void AddTaskCanFinishNumber(int value)
    {
        if (Live is not { } checker)
            return;

        checker.TaskCanFinishNumber += value;
        Tell(checker.TaskCall);
    }

    public static void AddAchievementCanFinishNumber(int value)
    {
        if (Live is not { } checker)
            return;

        checker.AchievementCanFinishNumber += value;
        Tell(checker.AchievementCall);
    }

    /// <summary>The home task dot stands for both tabs together.</summary>
    public static void CheakHomeTaskButton() => HomeTaskCall?.Invoke(HasCanFinishTask() || HasCanFinishAchievement());

    /// <summary>
    /// The new hook is called at once, so its dot starts from the present totals; null detaches it.
    /// </summary>
    public static void SetHomeTaskCall(ED_Void_B? call)
    {
        HomeTaskCall = call;
        CheakHomeTaskButton();
    }

    public static void SetHomeSignInCall(ED_Void_B? call)
    {
        HomeSignInCall = call;
        CheakHomeSignInButton();
    }

    public static void CheakHomeSignInButton() => HomeSignInCall?.Invoke(!UserData.IsTodaySignIn());

    /// <summary>
    /// Walks a copy, since a callback may add or remove registrations, which would break
    /// enumeration of the list itself.
    /// </summary>
    private static void Tell(List<Action> calls)
    {
        foreach (Action call in calls.ToArray())
            call();
        CheakHomeTaskButton();
    }

    private void Add(List<Action> calls, Action call, bool runNow)
    {
        calls.Add(call);
        if (runNow)
            call();
    }
}
