namespace Vexmoor.Game;

/// <summary>
/// The grid of twelve cells and the idle economy that runs on it for as long as the game scene lives: production,
/// the free box, the play-time report. It also gives a new player the starting state and creates the home screen.
/// </summary>
public sealed partial class UserDataManager : Component
{
    public const string cellIndex = "cellIndex";
    public const int CellCount = 12;

    /// <summary>Game seconds between two free boxes.</summary>
    public const float intervalTime = 20;

    public static readonly DataHelp IsGunFirstInit = new("IsGunFirstInit", DataHelp.Type.Int);
    public static readonly DataHelp BugFixed = new("BugFixed2019.9.18", DataHelp.Type.Int);

    public static UserDataManager? Inst { get; private set; }

    /// <summary>The gun list's selected row; the grid only keeps it.</summary>
    public static int curentGunIndex { get; set; }

    /// <summary>The twelve cells in cell order; a cell's number is its node's place under "group".</summary>
    public List<Car> carlist { get; } = [];

    /// <summary>The free-box timer.</summary>
    public float t { get; set; }

    /// <summary>The free cells found by the last <see cref="IsBlankExist"/>, lowest first.</summary>
    public List<int> itemIndexList { get; } = [];

    public static string CellKey(int index) => cellIndex + Invariant.Text(index);

    protected override void OnCreated() => Init();

    protected override void OnDestroyed()
    {
        UserData.unlockGrid.RemoveAction(UpdateUnlockGrid);
        if (Inst == this)
            Inst = null;
    }

    public void Init()
    {
        if (IsGunFirstInit.GetInt() == 0)
        {
            Sql.SetValue(CellKey(1), "1001");
            UserData.gold.SetValue("3000", isAction: true);
            UserData.GunIndexkey.SetValue("1001", isAction: true);
            // Written last: if the game dies before this line, the next start simply writes the starting state again.
            IsGunFirstInit.SetValue(1, isAction: true);
        }

        UserData.Init();
        Inst = this;
        int unlocked = UserData.GetNowUnlockNumber();
        for (int i = 0; i < CellCount; i++)
        {
            string saved = Sql.GetString(CellKey(i), "");
            var car = new Car(saved);
            car.isUnlock = saved.Length > 0 || UserData.IsUnlockGrid(unlocked, i);
            carlist.Add(car);
        }

        if (BugFixed.GetInt() == 0)
        {
            BugFixed.SetValue(1, isAction: true);
            RecoverMissGun();
        }

        UserData.unlockGrid.AddAction(UpdateUnlockGrid, NowAction: true);
        Home.Create();
    }

    /// <summary>Puts the best gun back on the grid, once, for the saves that lost it.</summary>
    public void RecoverMissGun()
    {
        string best = UserData.GetMaxGunKey();
        if (carlist.Any(car => car.key == best))
            return;

        if (!IsBlankExist())
        {
            UserData.AddBox(best);
            return;
        }

        int cell = itemIndexList[0];
        carlist[cell].Hold(best);
        Sql.SetValue(CellKey(cell), best);
    }

    public bool IsBlankExist()
    {
        itemIndexList.Clear();
        for (int i = 0; i < carlist.Count; i++)
        {
            if (carlist[i].key.Length == 0 && carlist[i].isUnlock)
                itemIndexList.Add(i);
        }

        return itemIndexList.Count > 0;
    }

    /// <summary>The number of filled cells, boxes included.</summary>
    public int IsCarlistEmpty() => carlist.Count(car => car.key.Length > 0);

    public void UpdateUnlockGrid()
    {
        int unlocked = UserData.GetNowUnlockNumber();
        for (int i = 0; i < carlist.Count; i++)
        {
            Car car = carlist[i];
            if (car.tmp is null && !car.isUnlock && UserData.IsUnlockGrid(unlocked, i))
                car.isUnlock = true;
        }
    }
}
