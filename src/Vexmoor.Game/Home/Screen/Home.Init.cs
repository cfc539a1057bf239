namespace Vexmoor.Game;

public sealed partial class Home
{
    public void Init()
    {
        JoinFeatures();
        GetBuff = UserData.GetNowGainValue(true);
        InitDisplay();
        level?.Text = Invariant.Text(UserData.level.GetInt());
        widthMax = cclevelbg?.Rect?.Size.X ?? 0;
        UserData.gold.AddAction(UpdateGold, NowAction: true);
        UserData.diamond.AddAction(UpdateDismaond, NowAction: true);
        UserData.exp.AddAction(ExpChanged, NowAction: true);
        UserData.coingrow.AddAction(UpdateCoingrow, NowAction: true);
        UserData.level.AddAction(LevelChanged, NowAction: true);
        UserData.maxgunkey.AddAction(MaxGunKeyChanged, NowAction: true);
        UserData.unlockGrid.AddAction(UpdateUnlockCell, NowAction: true);
        UserData.GunIndexkey.AddAction(DisPlayGun, NowAction: true);
        UserData.discountValue.AddAction(Discount, NowAction: true);
        UserData.AddGainChangeCall(Buff);
        Buff();
        UserData.GoldGrowGapTimeChangeUpdate = Speed;
        Speed();
        UserData.SetLastTimeSpeedChangeUpdate(DosspeedTime);
        IsInit = false;
        Node.GetOrAdd<HomeButtonEvent>();
        // The task screen, built hidden above, took the bottom bar away as every popup does.
        SetBottomVisible(true);
        if (Invariant.Int(UserData.GetMaxGunKey()) > 1001)
            OffLineAward();
        cccoin_Label?.Text = UnitConversion.StringDisplay(UserData.gold.GetDecimal());
        PlaceWaitingBoxes();
    }

    /// <summary>A picture for every cell that holds a gun.</summary>
    public void InitDisplay()
    {
        if (UserDataManager.Inst is not { } grid)
            return;

        for (int k = 0; k < grid.carlist.Count; k++)
        {
            Car car = grid.carlist[k];
            if (car.tmp is null || CellNode(k) is not { } cell)
                continue;

            if (grid.LoadGameObject(UserDataManager.ImagePath, cell, car.key, true) is { } picture)
                GunArt.MakeGun(picture, car.key);
            GunArt.ShowLevel(cell, car.key);
        }

        grid.CulGrowSpeed();
    }

    /// <summary>
    /// Waiting boxes drop into the free cells, at the start and into the cells a level-up opens. Each placement
    /// rebuilds the free list that bounds the loop, so n free cells take n / 2 + 1 boxes (rounded down), not n.
    /// </summary>
    private static void PlaceWaitingBoxes()
    {
        if (UserDataManager.Inst is not { } grid || !grid.IsBlankExist())
            return;

        for (int i = 0; i < grid.itemIndexList.Count; i++)
            UserData.CreateBoxFromFactory();
    }

    /// <summary>The boxes that dropped while the game was away: one for each half minute after the first three.</summary>
    public void OffLineAward()
    {
        int away = UserData.GetOfflineTime();
        if (away <= UserData.offlineActiveGapTime || away - UserData.offlineActiveGapTime < 30)
            return;

        for (int i = 0; i < (away - UserData.offlineActiveGapTime) / 30; i++)
            UserDataManager.Inst?.BoxRange(BoxClic.FreeBox, "", false);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
        UserData.gold.RemoveAction(UpdateGold);
        UserData.diamond.RemoveAction(UpdateDismaond);
        UserData.exp.RemoveAction(ExpChanged);
        UserData.coingrow.RemoveAction(UpdateCoingrow);
        UserData.level.RemoveAction(LevelChanged);
        UserData.maxgunkey.RemoveAction(MaxGunKeyChanged);
        UserData.unlockGrid.RemoveAction(UpdateUnlockCell);
        UserData.GunIndexkey.RemoveAction(DisPlayGun);
        UserData.discountValue.RemoveAction(Discount);
        UserData.DeleGainChangeCall(Buff);
        UserData.GoldGrowGapTimeChangeUpdate = null;
        UserData.RemoveLastTimeSpeedChangeUpdate(DosspeedTime);
        UserData.ParachuteShow -= DropOutView;
        UserData.ParachuteClose -= DropinView;
        goldchangeCallList.Clear();
        LeaveFeatures();
    }

    /// <summary>Six sparkles made ahead, so that merges and openings reuse them.</summary>
    public void Createpoor()
    {
        if (UserDataManager.Inst is not { } grid || cccreateEffect is not { } pool)
            return;

        for (int i = 0; i < 6; i++)
        {
            if (grid.CreatePrticale(UserDataManager.CreatePath, pool) is not { } effect)
                return;

            effect.Name = "create";
            effect.IsActive = false;
            effect.Add<Mydestroy>();
        }
    }

    public void DropOutView() => ccdropbox?.IsActive = true;

    public void DropinView() => ccdropbox?.IsActive = false;
}
