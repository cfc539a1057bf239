namespace Vexmoor.Game;

public static partial class UserData
{
    /// <summary>The gun keys of the boxes that wait for a free cell, oldest first; the saved queue joins them by "+".</summary>
    public static Queue<string> List { get; } = [];

    /// <summary>Takes the waiting boxes up from the save.</summary>
    public static void InitBoxFactory()
    {
        // The queue mirrors the save, so a second start of the grid in one run must not count the boxes twice.
        List.Clear();
        foreach (string key in boxFactory.GetString().Split('+', StringSplitOptions.RemoveEmptyEntries))
            List.Enqueue(key);
    }
}
