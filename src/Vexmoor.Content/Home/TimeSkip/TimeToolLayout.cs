/*
 * Turns each entry of Offers into one wide row that is itself the button, and stacks the rows on a
 * sheet from HomePopups.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>Three amounts of the grid's coins, of 4 hours, a day and two days, for diamonds.</summary>
internal static class TimeToolLayout
{
    private static readonly Vector2 Size = new(920, 1020);

    /// <summary>
    /// The order here sets the numbers in the node names: the first entry becomes item1,
    /// goldvalue1, goldicon1 and cost1, so moving an entry renames its nodes.
    /// </summary>
    private static readonly (string Caption, string Icon)[] Offers =
        [("@1099", "hourglass"), ("@1095", "clock"), ("@1089", "calendar")];

    public static Node Build()
    {
        var rows = new Node[Offers.Length];
        for (int i = 0; i < Offers.Length; i++)
            rows[i] = Offer(i + 1, Offers[i].Caption, Offers[i].Icon);
        Node list = Column(rows);
        // Three rows of 210 and two gaps of 28 take 686 of the sheet's 1020.
        list.Require<Stack>().Spacing = 28;
        return HomePopups.Sheet("@1126", Size, list.At(0, -40));
    }

    private static Node Offer(int number, string caption, string icon)
    {
        string n = Invariant.Text(number);
        Node row = Picture("row", 820, 210, "item" + n);
        row.Add<Button>();
        row.With(Icon(icon, 130, "icon").Pinned(0, 0.5f).At(90, 0));
        Node text = Ink(caption, 36, 400, caption).Aligned(0).Pinned(0, 0.5f).At(370, 58);
        Node amount = HomePopups.Amount("coin", "goldvalue" + n, 56).Pinned(0, 0.5f);
        // With the pivot on its left edge, the amount starts at 170 whatever its width.
        amount.RequireRect().Pivot = new Vector2(0, 0.5f);
        row.With(text, amount.At(170, -50));
        // Amount names its icon after the picture, so it is found as "coin" once attached, then
        // numbered.
        row.FindBelow("coin")?.Named("goldicon" + n);

        Node price = Picture("button-diamonds", 220, 120, "goldbg").With(
            Icon("diamond", 60, "diamondicon").At(-56, 4),
            Label("0", 44, 110, "cost" + n).At(28, 4));
        return row.With(price.Pinned(1, 0.5f).At(-130, 0));
    }
}
