using static Vexmoor.Content.Theme;
using RewardType = Vexmoor.Game.Turntable.RewardType;

namespace Vexmoor.Content;

/// <summary>The six prizes, each with the chance that the wheel's draw truly gives it.</summary>
internal static class TurntableRewardListLayout
{
    public static void Register(Catalogue catalogue) => catalogue.AddLayout(TurntableRewardList.URL, Build);

    /// <summary>The share of the hundred draw numbers that give the prize, in percent.</summary>
    public static int ChanceOf(RewardType prize) => Enumerable.Range(1, 100).Count(number => Turntable.Draw(number) == prize);

    private static Node Build()
    {
        Node items = Column([.. Enum.GetValues<RewardType>().Select(Item)]);
        items.Require<Stack>().Spacing = 10;
        Node panel = MetaPanel.Paper(
            "group",
            new Vector2(920, 1240),
            "@1180",
            Inset("bg", 840, 1020, items).At(0, -40),
            MetaPanel.CloseButton().Pinned(1, 1).At(-18, -18));
        return Node.OnCanvas("TurntableRewardList").Spread().With(MetaPanel.Shade(), panel);
    }

    private static Node Item(RewardType prize)
    {
        int number = (int)prize + 1;
        (_, string name, string icon) = TurntableReward.Describe(prize);
        string textName = number is 2 or 3 or 6 ? $"itemText{number}" : name;
        Node row = Picture("row", 800, 150, "item" + number);

        // A long name takes a second line rather than shrinking below a readable size.
        Node label = MetaPanel.InkText(name, 38, 420, textName).Aligned(0);
        label.Require<Label>().Wraps = true;
        row.With(
            MetaArt.Icon(icon, 120, number == 6 ? "itemicon6" : "icon").Pinned(0, 0.5f).At(90, 4),
            label.Sized(420, 110).Pinned(0, 0.5f).At(380, 4),
            Picture("pill", 150, 76, "chance").Pinned(1, 0.5f).At(-100, 4)
                .With(Label(Invariant.Text(ChanceOf(prize)) + "%", 42, 130, "probability")));
        return row;
    }
}
