/*
 * Takes a message of the wanted type from the pool, fills in its value if it has one, and
 * dispatches it through GameUIModule; when the pool hands out none, nothing is sent.
 */
namespace Vexmoor.Game;

/// <summary>What the flow tells the in-level screen, through pooled messages on the game UI module.</summary>
public static class LevelMessages
{
    /// <summary>
    /// The flow passes the run's total, the shot just fired included: the first shot sends 1, the
    /// second 2.
    /// </summary>
    public static void OperationCount(int count)
    {
        if (MsgObjectPool.Takeout<MainUIOperationCountChangeMsg>() is { } msg)
        {
            msg.OperationCount = count;
            GameUIModule.DispatchMsg(msg);
        }
    }

    /// <summary>
    /// The flow sends 1 shortly after a run begins and 3 with each counted shot.
    /// </summary>
    public static void TutorialStep(int step)
    {
        if (MsgObjectPool.Takeout<MainUITutorialStepChangeMsg>() is { } msg)
        {
            msg.Step = step;
            GameUIModule.DispatchMsg(msg);
        }
    }

    public static void TopVisible(bool visible)
    {
        if (MsgObjectPool.Takeout<MainUISetTopVisibleMsg>() is { } msg)
        {
            msg.Visible = visible;
            GameUIModule.DispatchMsg(msg);
        }
    }

    public static void CompleteLevel()
    {
        if (MsgObjectPool.Takeout<MainUICompleteLevelMsg>() is { } msg)
            GameUIModule.DispatchMsg(msg);
    }

    public static void Fail()
    {
        if (MsgObjectPool.Takeout<MainUIFailMsg>() is { } msg)
            GameUIModule.DispatchMsg(msg);
    }
}
