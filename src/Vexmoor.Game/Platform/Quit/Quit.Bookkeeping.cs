namespace Vexmoor.Game;

// What the game puts down before it ends in good order: by the dialog's confirm, by closing the window or by a signal.
// However many of these come, it is done once in a run.
public sealed partial class Quit
{
    private static World? s_keptFor;

    /// <summary>Whether this run's ending has already been put down.</summary>
    public static bool IsKept => s_keptFor == World.Current;

    /// <summary>
    /// Credits a level's reward left unclaimed, sends the play time since its last report and does what going to the
    /// background does: the background time and the offline date are saved, game time stops and the play timers are
    /// stopped with their totals saved.
    /// </summary>
    public static void Bookkeeping()
    {
        if (IsKept)
            return;

        s_keptFor = World.Current;
        GameResult.PayUnclaimed();
        UserDataManager.SendAppflyserGameTime(true);
        OrlenbrookHelper.BackGroudDoThings();
        Preferences.Save();
    }
}
