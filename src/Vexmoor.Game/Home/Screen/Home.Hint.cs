/*
 * Shows an idle player what to do next by sliding a finger picture across a full grid. RestartHint
 * arms the wait, HintStep counts it down and, when it has run out, lets Equal choose the two ends
 * of the slide, which PointBetween animates until the next restart.
 */
namespace Vexmoor.Game;

public sealed partial class Home
{
    /// <summary>Real seconds without a press before the hint shows a merge.</summary>
    public const float IdleSeconds = 30;

    /// <summary>A press ends the hint and starts the idle wait again.</summary>
    public void RestartHint()
    {
        tipscountdowntime = IdleSeconds;
        // Means that a hint is still due, not that the finger is visible.
        fingerIsActive = true;
        tweener?.Stop();
        tweener = null;
        if (ccFingerImage is { IsActive: true } finger)
            finger.IsActive = false;
    }

    private void HintStep()
    {
        if (!UnlockcellAll)
            return;

        if (tipscountdowntime > 0)
        {
            tipscountdowntime -= Time.RealDelta;
            return;
        }

        if (!fingerIsActive)
            return;

        // One attempt is made per wait. If a cell is free at that moment nothing is shown, and the
        // flag still drops until the next RestartHint.
        if (UserDataManager.Inst?.IsBlankExist() == false)
            Equal();
        fingerIsActive = false;
    }

    /// <summary>Points from the first of two equal guns to the second, or from the lowest gun to the bin.</summary>
    public void Equal()
    {
        if (UserDataManager.Inst is not { } grid)
            return;

        List<Car> cells = grid.carlist;
        for (int i = 0; i < cells.Count; i++)
        {
            for (int j = i + 1; j < cells.Count; j++)
            {
                // Empty cells have an empty key and must not count as a pair. Keys 1003, 1001,
                // 1003 point from cell 0 to cell 2.
                if (cells[i].key.Length > 0 && cells[i].key == cells[j].key)
                {
                    PointBetween(CellNode(i), CellNode(j));
                    return;
                }
            }
        }

        int lowest = 0;
        for (int i = 1; i < cells.Count; i++)
        {
            // Keys are compared as numbers, and a cell whose key does not parse gives way to one
            // that does. Keys 1003, 1001, 1002 choose cell 1.
            if (int.TryParse(cells[i].key, out int key) && (!int.TryParse(cells[lowest].key, out int low) || key < low))
                lowest = i;
        }

        FingerMove(lowest);
    }

    public void FingerMove(int index) => PointBetween(CellNode(index), ccdelete);

    private void PointBetween(Node? from, Node? to)
    {
        if (ccFingerImage is not { } finger || from is null || to is null || finger.Parent is not { } layer)
            return;

        finger.IsActive = true;
        // Both ends are converted to the space of the finger's parent, since the tween sets
        // LocalPosition.
        Vector3 start = layer.ToLocal(from.Position);
        Vector3 end = layer.ToLocal(to.Position);
        tweener = Tween.Between(finger, start, end, 1, at => finger.LocalPosition = at).InRealTime().Repeating();
    }
}
