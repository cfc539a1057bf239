namespace Vexmoor.Game;

public sealed partial class HomeButtonEvent
{
    /// <summary>The grid cell of the last placement from the offer.</summary>
    public static int tempNum { get; private set; }

    public bool gunFreeUpIsFromShop { get; private set; }

    public List<int> templist { get; private set; } = [];

    public bool IsShowShop { get; set; }

    public int Temp { get; private set; }

    /// <summary>The reserved cell, the better gun and the bought gun of the open offer.</summary>
    private (int Cell, string Up, string Low) _offer;

    /// <summary>Places the bought gun, or now and then offers a better one for a video instead.</summary>
    public void GunCreate(string spriteName, string createKey, bool tempbool)
    {
        int roll = Dice.Roll(1, 101);
        int upgrade = GunTemplate.Tem(createKey)?.upgrade ?? 0;
        if (roll > upgrade || Invariant.Int(UserData.GetMaxGunKey()) < 1006)
        {
            UserDataManager.Inst?.BoxRange(spriteName, createKey, tempbool);
            GunLater(createKey);
            UserDataManager.Inst?.CulGrowSpeed();
            return;
        }

        templist = [.. UserDataManager.Inst?.itemIndexList ?? []];
        Temp = Dice.Roll(0, templist.Count);
        GunGrow(templist[Temp], GetCanBuyGunKey(), false);
        IsShowShop = false;
    }

    public void GunLater(string createKey)
    {
        if (UserDataManager.Inst is not { } grid || grid.itemIndexList.Count == 0)
            return;

        int cell = grid.itemIndexList[grid.rangeNum];
        grid.carlist[cell].Hold(createKey);
        Sql.SetValue(UserDataManager.CellKey(cell), createKey);
    }

    /// <summary>Shows the bought gun beside a better one drawn from the best gun's reach, and reserves the cell.</summary>
    public void GunGrow(int index, string key, bool gunFreeUpIsFromShop)
    {
        IsShowShop = true;
        this.gunFreeUpIsFromShop = gunFreeUpIsFromShop;
        // The buy button keeps the gun it shows: an offer from the shop is not the button's.
        int bought = Invariant.Int(key);
        GunTemplate low = GunTemplate.Tem(key)!;
        GunTemplate best = GunTemplate.Tem(UserData.GetMaxGunKey())!;
        int most = Math.Max(Invariant.Int(best.buygrowmaxkey), bought + 1);
        int draw = Dice.Roll(bought + GameData.GetGunFreeGrowMinLevel(), most + 1);
        int up = Math.Min(Invariant.Int(low.buygrowlimit), draw);
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("adsPopup", gunFreeUpIsFromShop ? 5 : 2, up - bought);
        GunTemplate high = GunTemplate.Tem(up) ?? low;
        _offer = (index, high.key, key);
        if (Home.Instance is not { } home || home.ccgunfreeupView is not { } view)
            return;

        API.UIShowEffect(view);
        view.IsActive = true;
        home.ccgunfreeuptipText_Label?.Text = Common.GetString("@1103");
        home.cclowGunImage_Image?.Sprite = GunArt.Of(low);
        home.ccgunfreelownameText_Label?.Text = Common.GetString(low.name);
        home.ccgunfreelowinfoText_Label?.Text = Common.GetString("@1105", bought - GunTemplate.KeyBase);
        home.ccupGunImage_Image?.Sprite = GunArt.Of(high);
        home.ccgunfreeupnameText_Label?.Text = Common.GetString(high.name);
        home.ccgunfreeupinfoText_Label?.Text = Common.GetString("@1105", Invariant.Int(high.key) - GunTemplate.KeyBase);
        API.SetGridData(index, key);
        Home.SetBottomVisible(false);
    }

    /// <summary>The upgrade is taken for a rewarded video; a video not watched to its end leaves the offer open.</summary>
    public void UpGunButtonClick()
    {
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        ERewardVideoType reward = gunFreeUpIsFromShop
            ? ERewardVideoType.FreeGrowGunInShopBuy
            : ERewardVideoType.FreeGrowGunInQuickBuy;
        AdsManager.ShowRewardAds(reward, isRewarded =>
        {
            if (isRewarded)
                Dis(_offer.Up);
        });
    }

    public void LowGunButtClick() => Dis(_offer.Low);

    public void Dis(string key)
    {
        if (Home.Instance?.ccgunfreeupView is not { } view)
            return;

        API.UICloseEffect(view, () =>
        {
            tempNum = _offer.Cell;
            if (UserDataManager.Inst is { } grid && Home.Instance?.CellNode(tempNum) is { } cell)
            {
                if (grid.LoadGameObject(UserDataManager.ImagePath, cell, key, false) is { } picture)
                {
                    GunArt.MakeGun(picture, key);
                    grid.carlist[tempNum].Hold(key);
                    grid.carlist[tempNum].call = picture.Get<GunInfo>()!.GrowAni;
                }

                GunArt.ShowLevel(cell, key);
                Sql.SetValue(UserDataManager.CellKey(tempNum), key);
                grid.CulGrowSpeed();
            }

            Home.SetBottomVisible(true);
            view.IsActive = false;
            if (IsShowShop)
            {
                Shop.SetVisible(true);
                IsShowShop = false;
            }
        });
    }
}
