namespace Vexmoor.Game;

public sealed partial class UserDataManager
{
    /// <summary>Place in <see cref="itemIndexList"/> of the cell chosen by the last placement.</summary>
    public int rangeNum { get; set; }

    /// <summary>The gun key of the last placement.</summary>
    public string tempkey { get; set; } = "";

    /// <summary>
    /// Puts a box (or, with <paramref name="tempbool"/>, the gun itself) into a random free cell; a random drop of the
    /// best gun when no key is given. Nothing happens when the grid is full.
    /// </summary>
    public void BoxRange(string spriteName, string createKey, bool tempbool)
    {
        if (!IsBlankExist())
            return;

        rangeNum = Dice.Roll(0, itemIndexList.Count);
        if (createKey.Length == 0)
            createKey = Dice.Pick(GunTemplate.Tem(UserData.GetMaxGunKey())?.drop.Split(',') ?? ["1001"]);

        tempkey = createKey;
        InstantiateBox(itemIndexList, createKey, spriteName, tempbool);
        int cell = itemIndexList[rangeNum];
        Car car = carlist[cell];
        (car.key, car.earnings, car.isUnlock) = (tempkey, false, true);
        Sql.SetValue(CellKey(cell), tempkey);
    }

    public void InstantiateBox(List<int> list, string boxName, string spritename, bool tembool)
    {
        if (Home.Instance?.CellNode(list[rangeNum]) is not { } cell)
            return;

        if (LoadGameObject(ImagePath, cell, boxName, false) is not { } picture)
            return;

        Car car = carlist[list[rangeNum]];
        if (tembool)
        {
            GunArt.MakeGun(picture, tempkey);
            (car.key, car.tmp) = (tempkey, GunTemplate.Tem(tempkey));
            car.call = picture.Get<GunInfo>()!.GrowAni;
            GunArt.ShowLevel(cell, tempkey);
            return;
        }

        picture.Get<Image>()?.Sprite = GunArt.Game(spritename);
        float drop = Home.Instance.ccbottom?.Rect?.Size.Y ?? 0;
        picture.LocalPosition = new Vector3(0, drop + 100, 0);
        car.key = tempkey;
        UserData.SetGunOwn(tempkey);
        picture.Add<Button>();
        MyAnimator.NoHideMoveAnimator(picture, 0.2f);
    }
}
