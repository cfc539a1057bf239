namespace Vexmoor.Game;

public static partial class UserData
{
    private const char BoxJoin = '+';

    /// <summary>A reward gun: into a box at once, or into the queue while the grid is full.</summary>
    public static void AddBoxInFactory(string key)
    {
        if (Home.NoBuy())
        {
            AddBox(key);
            return;
        }

        UserDataManager.Inst?.BoxRange(BoxClic.RewardBox, key, false);
    }

    /// <summary>Queues a box without looking at the grid.</summary>
    public static void AddBox(string key)
    {
        List.Enqueue(key);
        string saved = boxFactory.GetString();
        boxFactory.SetValue(saved.Length == 0 ? key : saved + BoxJoin + key, isAction: false);
    }

    /// <summary>Places the oldest waiting box; the callers call it right after a cell was freed.</summary>
    public static void CreateBoxFromFactory()
    {
        if (List.Count == 0)
            return;

        // Taken off only when it can land, so that a box never falls through a full grid.
        if (UserDataManager.Inst is { } grid && grid.IsBlankExist())
            grid.BoxRange(BoxClic.RewardBox, List.Dequeue(), false);
        boxFactory.SetValue(string.Join(BoxJoin, List), isAction: false);
    }
}
