namespace Vexmoor.Game;

/// <summary>One cell of the merge grid: the gun it holds, or the gun that waits in a box there, and its production.</summary>
public sealed class Car
{
    public Car(string _key)
    {
        if (_key.Length == 0)
            return;

        key = _key;
        // The guns loaded together must not all pay in the same frame.
        intervaltime = Dice.Between(0, 2);
        tmp = GunTemplate.Tem(_key);
    }

    /// <summary>False while the cell holds an unopened box.</summary>
    public bool earnings { get; set; } = true;

    public bool isUnlock { get; set; } = true;

    /// <summary>Game seconds gathered towards the next tick.</summary>
    public float t { get; set; }

    /// <summary>The gun key, also of a gun in a box; empty for an empty cell.</summary>
    public string key { get; set; } = "";

    /// <summary>The gun's row; none while the cell is empty or boxed.</summary>
    public GunTemplate? tmp { get; set; }

    /// <summary>Called after each tick that paid.</summary>
    public ED_Void? call { get; set; }

    public float intervaltime { get; set; }

    /// <summary>The gun left; the cell keeps its interval, so a newcomer pays after a full one.</summary>
    public void Reset()
    {
        t = 0;
        tmp = null;
        call = null;
        key = "";
    }

    /// <summary>One frame of production.</summary>
    public void Step()
    {
        if (key.Length == 0)
            return;

        if (t <= intervaltime)
        {
            t += Time.Delta;
            return;
        }

        t -= intervaltime;
        intervaltime = UserData.GoldGrowGapTime;
        if (tmp is null || !earnings)
            return;

        // Saved without telling anyone: the coin label catches up on its own every few seconds.
        BigDecimal paid = new BigDecimal(tmp.output) * BigDecimal.From(Home.GetBuff);
        UserData.gold.SetValue(UserData.gold.GetDecimal() + paid, isAction: false);
        call?.Invoke();
    }

    /// <summary>Becomes a producing cell of the gun.</summary>
    public void Hold(string gunKey)
    {
        key = gunKey;
        earnings = isUnlock = true;
        tmp = GunTemplate.Tem(gunKey);
    }
}
