/*
 * Decides what a released gun does, from the node found under the pointer. OnDragEnd passes that
 * node to Drop, whose tests run in order and return at the first match, so their order matters.
 * The work itself is done by SetParentAndPosition, Combine, Recycle, AskToSell and Choose; the
 * moves, merges and sales rely on oldParent, the cell the drag began in.
 */
namespace Vexmoor.Game;

public sealed partial class ItemDrag
{
    private void Drop(Node? target)
    {
        if (oldParent is null || UserDataManager.Inst is not { } grid)
            return;

        if (target is null)
        {
            SetParentAndPosition(Node, oldParent, null, false);
            return;
        }

        if (target.Name == "border" && grid.CarOf(target) is { key.Length: 0 })
        {
            SetParentAndPosition(Node, target.Parent!, null, false);
            // SetParentAndPosition copies the key out of the old cell's car, so that cell can be
            // emptied only after the move.
            Sql.SetValue(UserDataManager.CellKey(oldParent.SiblingIndex), "");
            grid.carlist[oldParent.SiblingIndex].Reset();
            UserData.CreateBoxFromFactory();
            return;
        }

        if (target.Name != Node.Name && target.Tag == GunTag)
        {
            // A gun picture without ItemDrag, such as a ghost, cannot trade places, so the dragged
            // gun goes home.
            if (target.Get<ItemDrag>() is not null)
                SetParentAndPosition(Node, target.Parent!, target, true);
            else
                SetParentAndPosition(Node, oldParent, null, false);
            return;
        }

        if (target.Tag == BinTag)
        {
            if (grid.IsCarlistEmpty() <= 1)
                AskToSell();
            else
                Recycle();
            return;
        }

        if (target.Name == Node.Name && target.Get<ItemDrag>() is null)
        {
            SetParentAndPosition(Node, oldParent, null, false);
            return;
        }

        if (target.Name == Node.Name && (target.Get<Image>()?.Opacity ?? 1) > 0.5f && target.Get<BoxClic>() is null)
        {
            Combine(target);
            return;
        }

        SetParentAndPosition(Node, oldParent, null, false);
        if (target.Name == "littleModel")
            Choose();
    }

    /// <summary>Makes the gun the one carried into the levels.</summary>
    private void Choose()
    {
        if (GunTemplate.Tem(Node.Name) is not { } row)
            return;

        Home.Instance?.GunModelDisplay("Gun_" + row.srcnumber);
        if (Home.Instance?.ccItemShow is { } show)
        {
            show.LocalAngles = new Vector3(0, -180, 0);
            show.Get<Animator>()?.Trigger(ItemShow.Restart);
        }

        UserData.GunIndexkey.SetValue(Node.Name, isAction: true);
        // The index counts from 0 at key 1001, so "1004" gives 3.
        RectList.Index = Invariant.Int(UserData.GunIndexkey.GetString()) - 1001;
    }
}
