namespace Vexmoor.Game;

public static partial class API
{
    /// <summary>Reserves a cell for a gun: its key is set and saved, and nothing else of the cell changes.</summary>
    public static void SetGridData(int intdex, string key)
    {
        if (UserDataManager.Inst is not { } grid || intdex < 0 || intdex >= grid.carlist.Count)
            return;

        grid.carlist[intdex].key = key;
        Sql.SetValue(UserDataManager.CellKey(intdex), key);
    }
}
