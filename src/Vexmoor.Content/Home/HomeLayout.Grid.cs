/*
 * Builds the lower part of the home screen as two node trees, which Bottom places among its other
 * pieces. Grid pairs a padlocked slot with a cell at each index, and CellAt gives both the same
 * place; MainRow lays its buttons out by hand. Nothing here reacts to play: parts that depend on
 * it are built hidden, under fixed names. Build later looks up "dospeed" and "shop" by name to
 * make them click, so those names must match its list.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

internal static partial class HomeLayout
{
    private const float CellWidth = 232;
    private const float CellHeight = 222;
    /// <summary>
    /// Centre to centre: with cells 232 wide, 16 units stay free between neighbours.
    /// </summary>
    private const float Pitch = 248;
    private const float GridY = -306;

    /// <summary>
    /// The well with twelve cells, four across and three down. Each locked place shows a padlock; a cell's frame,
    /// "border", covers it once the cell is unlocked, and it and the gun in it are all that take hits.
    /// </summary>
    private static Node Grid()
    {
        Node well = Well("gridwell", 1030, 770).At(0, GridY);
        Node locks = Node.OnCanvas("lockGroup", 1000, 740);
        Node group = Node.OnCanvas("group", 1000, 740);
        for (int i = 0; i < Game.UserDataManager.CellCount; i++)
        {
            Vector2 at = CellAt(i);
            Node lockSlot = Picture("slot", CellWidth, CellHeight, "Lock").At(at.X, at.Y);
            lockSlot.Require<Image>().Opacity = 0.55f;
            lockSlot.With(Icon("lock", 90, "lockborder"));
            locks.With(lockSlot);
            group.With(Cell().At(at.X, at.Y));
        }

        // The cells come after the locks, so that a shown border lies over its padlock.
        return well.With(locks, group);
    }

    /// <summary>
    /// Counts from the top left, row by row, about the well's centre. Index 5 is column 1, row 1,
    /// so it lands at (-124, 0); index 0 lands at (-372, 245.52). The integer division picks the
    /// row.
    /// </summary>
    private static Vector2 CellAt(int index) =>
        new(((index % 4) - 1.5f) * Pitch, (1 - (index / 4)) * Pitch * 0.99f);

    private static Node Cell()
    {
        Node border = Slot("border", CellWidth);
        border.RequireRect().Size = new Vector2(CellWidth, CellHeight);
        border.Find("hint")!.Name = "Effect";
        border.RequireRect().TakesHits = true;
        Node badge = NumberBadge("", "Image").Pinned(1, 0).At(-40, 36);
        // Badge, level and growth are each hidden on their own, so showing the border alone
        // reveals an empty cell.
        badge.IsActive = false;
        Node level = Label("1", 36, 60, "level").Pinned(1, 0).At(-40, 37);
        level.IsActive = false;
        Node grow = Label("+$0", 40, 260, "growvalue").Coloured(Palette.Gold).Pinned(0.5f, 1).At(0, 4);
        grow.Add<Game.GrowTime>();
        grow.IsActive = false;
        border.With(badge, level, grow);
        border.IsActive = false;
        // The item stays active and holds the place while its border is hidden.
        return Node.OnCanvas("item", CellWidth, CellHeight).With(border);
    }

    /// <summary>The bottom row: the boost, the buy button with the offered gun and its price, the shop and the bin.</summary>
    private static Node MainRow()
    {
        Node row = Node.OnCanvas("MainviewButton", 1040, 170).Pinned(0.5f, 0).At(0, 130);
        Node speed = IconButton("dospeed", "bolt", Tone.Diamonds, 170, null).At(-430, 0);
        speed.With(Label("@1077", 34, 170, "@1077").At(0, -50), Label("", 38, 170, "dospeedText").At(0, -50));
        // Raised to leave room for the two labels that share the place below it.
        speed.Find("icon")!.At(0, 22);
        Node buy = Picture("button-coins", 430, 166, "buygun").At(-90, 0);
        buy.Add<Button>();
        Node offered = Node.OnCanvas("CheaperImage", 190, 96).At(-110, 8);
        offered.Add<Image>().KeepsShape = true;
        Node price = Row(Icon("coin", 62), Label("0", 50, 190, "buygunvalue").Hugging(190)).At(80, 8);
        price.Require<Stack>().Spacing = 8;
        Node broke = Picture("slot", 430, 166, "canotBuyImage").Spread();
        broke.Require<Image>().Color = Palette.Ink.WithAlpha(0.35f);
        broke.IsActive = false;
        // The shade comes last, so that it dims the gun and the price too.
        buy.With(offered, price, broke);
        Node shop = IconButton("shop", "bag", Tone.Video, 170, null).At(240, 0);
        shop.With(Label("@1123", 34, 170, "@1123").At(0, -50), Dot("shopImage").Pinned(1, 1).At(-12, -12).Hide());
        shop.Find("icon")!.At(0, 22);
        Node free = Picture("pill", 120, 50, "shopfree").Pinned(0.5f, 1).At(0, 10).With(Label("@1124", 30, 110, "@1124"));
        free.IsActive = false;
        shop.With(free);
        Node bin = Picture("button-quiet", 150, 150, "delete").At(440, 0);
        bin.Require<Image>().Sprite = Game.GunArt.Game("btn_delete");
        bin.Tag = Game.ItemDrag.BinTag;
        bin.RequireRect().TakesHits = true;
        return row.With(speed, buy, shop, bin);
    }
}
