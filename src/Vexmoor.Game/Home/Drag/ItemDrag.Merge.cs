/*
 * Merges two equal guns in two stages around a short pause. Combine starts the pause, writes the
 * new key to the grid and the store at once, and shrinks both old pictures. After the pause
 * combineTask builds the new picture, credits the merge and destroys the old ones. Both old nodes
 * must last until then, since the second stage reads the cell from one and the old key from the
 * name of the other.
 */
namespace Vexmoor.Game;

public sealed partial class ItemDrag
{
    public const string CombinePath = "Particles/UiParticle/CombineGunAni";

    /// <summary>Real seconds between the drop and the new gun appearing.</summary>
    public const float CombinePause = 0.2f;

    /// <summary>Two equal guns become one of the next key in the cell that was hit; the grid is saved at once.</summary>
    public void Combine(Node go)
    {
        RemoveTemp();
        if (UserDataManager.Inst is not { } grid || oldParent is null || go.Parent is not { } cell)
            return;

        // At the top key there is nothing to merge into, so two equal guns trade places instead.
        if (Invariant.Int(Node.Name) - GunTemplate.KeyBase >= maxGun)
        {
            if (go.Get<ItemDrag>() is not null)
                SetParentAndPosition(Node, cell, go, true);
            return;
        }

        // "1003" becomes "1004"; tempkey is the key taken when the drag began.
        string newKey = Invariant.Text(Invariant.Int(tempkey) + 1);
        Tempcombine(go);
        if (grid.CreatePrticale(CombinePath, cell) is { } effect)
        {
            foreach (Node piece in effect.Children)
                piece.Get<Image>()?.Sprite = GunArt.Of(Node.Name);
        }

        HomeSounds.Play("Common:success");
        Sql.SetValue(UserDataManager.CellKey(cell.SiblingIndex), newKey);
        Sql.SetValue(UserDataManager.CellKey(oldParent.SiblingIndex), "");
        Car target = grid.carlist[cell.SiblingIndex];
        (target.key, target.earnings, target.tmp) = (newKey, true, GunTemplate.Tem(newKey));
        grid.carlist[oldParent.SiblingIndex].Reset();
        Node.SetParent(cell);
        Node.LocalPosition = Vector3.Zero;
        // Both old guns shrink into the flash, so the new one seems to come out of them.
        Node.RequireRect().IsInert = go.RequireRect().IsInert = true;
        // Stops the return to full size that OnDragEnd began, which would pull against the shrink.
        Tween.StopAll(Node);
        Node.ScaleTo(0.2f, CombinePause).Eased(Ease.InBack);
        go.ScaleTo(0.2f, CombinePause).Eased(Ease.InBack);
    }

    public void Tempcombine(Node go) => Run(Pause(go));

    private IEnumerator<Wait> Pause(Node go)
    {
        yield return Wait.RealSeconds(CombinePause);
        combineTask(go);
    }

    public void combineTask(Node go)
    {
        if (UserDataManager.Inst is not { } grid || go.Parent is not { } cell)
            return;

        Car target = grid.carlist[cell.SiblingIndex];
        if (grid.LoadGameObject(UserDataManager.ImagePath, cell, target.key, true) is { } made)
        {
            GunArt.MakeGun(made, target.key);
            (target.earnings, target.tmp) = (true, GunTemplate.Tem(target.key));
            target.call = made.Get<GunInfo>()!.GrowAni;
            made.LocalScale = new Vector3(0.3f);
            made.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        }

        // Experience comes from the row of the old gun, not of the new one.
        string merged = Node.Name;
        if (GunTemplate.Tem(merged) is { } row)
            UserData.exp.AddValue(new BigDecimal(Invariant.Text(row.exp)), isAction: true);
        UserData.CreateBoxFromFactory();
        // The badge is found through the parent of go, so this must run before go is destroyed.
        LevelDP(go, oldParent ?? cell, true);
        UserData.NewGun(target.key);
        UserData.todayCompoundGun.AddValue(1, isAction: true);
        UserData.SetGunOwn(target.key);
        go.Destroy();
        Node.Destroy();
    }
}
