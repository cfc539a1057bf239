namespace Vexmoor.Game;

public static partial class UserData
{
    public const int DefaultUnlockGrid = 4;

    public static int GetNowUnlockNumber() => unlockGrid.GetInt(DefaultUnlockGrid);

    /// <summary>Whether the cell is among the first <paramref name="unlocknumber"/> of the unlock order.</summary>
    public static bool IsUnlockGrid(int unlocknumber, int _index)
    {
        for (int p = 0; p < unlockGridRank.Count; p++)
        {
            if (unlockGridRank[p] == _index)
                return p + 1 <= unlocknumber;
        }

        return false;
    }

    /// <summary>Raises the best gun when the new one is higher.</summary>
    public static void NewGun(string _newGunKey)
    {
        if (int.TryParse(_newGunKey, out int key) && key > Invariant.Int(GetMaxGunKey()))
            maxgunkey.SetValue(_newGunKey, isAction: true);
    }
}
