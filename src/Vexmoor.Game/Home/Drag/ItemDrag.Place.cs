/*
 * Moves gun pictures between cells and keeps the car in carlist, the saved cell key and the level
 * badge in step with them. SetParentAndPosition removes the ghost, then either hands a trade to
 * Swap or settles one gun and calls LevelDP. The old cell is known from oldParent, which the drag
 * must have set; without it the method returns early.
 */
namespace Vexmoor.Game;

public sealed partial class ItemDrag
{
    /// <summary>
    /// Puts the dragged gun into a cell: back into its own, into an empty one, or, with <paramref name="changePos"/>,
    /// into the cell of <paramref name="go"/>, which moves to the cell the drag came from.
    /// </summary>
    public void SetParentAndPosition(Node child, Node parent, Node? go, bool changePos)
    {
        RemoveTemp();
        if (UserDataManager.Inst is not { } grid || oldParent is null)
            return;

        if (changePos && go is not null)
        {
            Swap(grid, child, parent, go);
            return;
        }

        Settle(child, parent);
        int n = parent.SiblingIndex;
        // The key is read from the old cell's car, which must still hold it; a gun going home
        // writes the same key back to the same cell.
        string key = grid.carlist[oldParent.SiblingIndex].key;
        Car car = grid.carlist[n];
        car.Hold(key);
        car.call = Growth(child);
        Sql.SetValue(UserDataManager.CellKey(n), key);
        LevelDP(child, parent, false);
    }

    private void Swap(UserDataManager grid, Node child, Node parent, Node go)
    {
        Node origin = oldParent!;
        Settle(child, parent);
        Settle(go, origin);
        string childKey = GunTemplate.Tem(child.Name)?.key ?? child.Name;
        string goKey = GunTemplate.Tem(go.Name)?.key ?? go.Name;
        (int a, int b) = (parent.SiblingIndex, origin.SiblingIndex);
        // Dragging "1005" from cell 2 onto "1003" in cell 7 gives a = 7 holding "1005" and b = 2
        // holding "1003".
        grid.carlist[a].Hold(childKey);
        grid.carlist[a].call = Growth(child);
        grid.carlist[b].Hold(goKey);
        grid.carlist[b].call = Growth(go);
        parent.Find("border/level")?.Get<Label>()?.Text = LevelText(childKey, "childKey int error ! int:{0}");
        origin.Find("border/level")?.Get<Label>()?.Text = LevelText(goKey, "goKey int error ! int:{0}");
        Sql.SetValue(UserDataManager.CellKey(a), grid.carlist[a].key);
        Sql.SetValue(UserDataManager.CellKey(b), grid.carlist[b].key);
    }

    /// <summary>
    /// The car's callback has to belong to the picture now in its cell, so it is set again at each
    /// move; it is null for a picture without GunInfo.
    /// </summary>
    private static ED_Void? Growth(Node picture) => picture.Get<GunInfo>() is { } info ? info.GrowAni : null;

    private static string LevelText(string key, string error)
    {
        if (int.TryParse(key, out int number))
            return Invariant.Text(number - GunTemplate.KeyBase);

        LogModule.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, error, key));
        return Invariant.Text(-GunTemplate.KeyBase);
    }

    /// <summary>Into the cell's centre, above its frame, with a little bounce.</summary>
    private static void Settle(Node picture, Node cell)
    {
        picture.SetParent(cell);
        // Read after the new parent is set, so the slide starts from a position relative to the
        // cell.
        Vector3 from = picture.LocalPosition;
        Tween.Between(picture, from, Vector3.Zero, 0.12f, at => picture.LocalPosition = at).Eased(Ease.OutQuad);
    }

    /// <summary>Hides the level badge of the cell the drag left and shows that of the cell the gun is in.</summary>
    public void LevelDP(Node? tra, Node parent, bool isCobine)
    {
        level = parent.Find("border/level")?.Get<Label>();
        Node? badge = parent.Find("border/Image");
        if (level is null)
            LogModule.Error("Border丢失了！");
        // Hiding comes before showing, so a gun returned to its own cell gets its badge back.
        if (oldParent?.Find("border/level") is { } oldLevel)
        {
            oldLevel.IsActive = false;
            oldParent.Find("border/Image")?.IsActive = false;
        }

        // A sale passes null: the old badge is hidden and no other is shown.
        if (tra is null)
            return;

        // A merge passes the old cell as parent, so the badge is taken again from the cell that
        // holds tra.
        if (isCobine && tra.Parent is { } cell)
            (level, badge) = (cell.Find("border/level")?.Get<Label>(), cell.Find("border/Image"));
        if (level is { Node.IsActive: false })
        {
            level.Node.IsActive = true;
            badge?.IsActive = true;
        }

        if (UserDataManager.Inst?.CarOf(tra) is { tmp: not null } car)
            level?.Text = Invariant.Text(Invariant.Int(car.key) - GunTemplate.KeyBase);
    }
}
