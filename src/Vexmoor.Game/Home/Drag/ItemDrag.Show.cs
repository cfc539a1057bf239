/*
 * Shows income and merge hints on the home screen without changing the grid or the money.
 * CreGoldAnimator raises the income label over the gun's cell. Effectdiaplay runs at the start of
 * a drag, once oldParent is set, and HideEffect undoes its hints at the end.
 */
namespace Vexmoor.Game;

public sealed partial class ItemDrag
{
    /// <summary>The "+$" over the cell after each tick; not while the gun is away from its cell.</summary>
    public void CreGoldAnimator()
    {
        // During a drag the node's parent is the carrying layer, so the label goes over the cell
        // the gun left.
        if (Home.Instance is not { Node.IsActive: true } || (IsDrag ? oldParent : Node.Parent) is not { } cell)
            return;

        grow = cell.Find("border/growvalue");
        if (grow is null || GunTemplate.Tem(Node.Name) is not { } row)
            return;

        grow.IsActive = true;
        // An output of 50 with a buff of 2 gives an income of 100.
        BigDecimal income = new BigDecimal(row.output) * BigDecimal.From(Home.GetBuff);
        grow.GetBelow<Label>(includeInactive: true)?.Text = "+$" + UnitConversion.StringDisplay(income);
        grow.LocalScale = new Vector3(0.6f);
        grow.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>Lights the bin and every other cell that holds an equal, opened gun.</summary>
    public void Effectdiaplay()
    {
        if (Home.Instance is not { } home || UserDataManager.Inst is not { } grid || oldParent is null)
            return;

        if (home.ccdelete is { } bin)
        {
            bin.Get<Image>()?.Sprite = GunArt.Game("btn_delete2");
            MyAnimator.Scale(bin, 1.1f, 0.1f);
        }

        string key = grid.carlist[oldParent.SiblingIndex].key;
        for (int i = 0; i < grid.carlist.Count; i++)
        {
            Car car = grid.carlist[i];
            // The old cell still holds the dragged key and would match itself, so it is skipped.
            if (i == oldParent.SiblingIndex || car.key.Length == 0 || car.tmp is null || car.key != key)
                continue;

            if (home.CellNode(i)?.Find("border") is { } border)
            {
                border.Find("Effect")?.IsActive = true;
                MyAnimator.Scale(border, 1.1f, 0.1f);
            }
        }
    }

    public void HideEffect()
    {
        if (Home.Instance is not { } home)
            return;

        // Goes through all cells instead of matching keys again, since the drop may already have
        // changed the grid.
        for (int i = 0; i < UserDataManager.CellCount; i++)
        {
            if (home.CellNode(i)?.Find("border") is { IsActive: true } border)
            {
                border.Find("Effect")?.IsActive = false;
                MyAnimator.Scale(border, 1, 0.1f);
            }
        }

        if (home.ccdelete is { } bin)
        {
            bin.Get<Image>()?.Sprite = GunArt.Game("btn_delete");
            MyAnimator.Scale(bin, 1, 0.1f);
        }
    }
}
