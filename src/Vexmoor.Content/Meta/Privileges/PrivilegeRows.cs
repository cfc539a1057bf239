/*
 * Builds the row that the shop layout keeps in its inactive templates node. The card and the texts
 * are pinned to the left edge, while the price and the two states share the right.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The template of a privilege's row: its card, its level and what it does, and its price or its state.</summary>
internal static class PrivilegeRows
{
    public static Node Build()
    {
        const float height = ShopRows.Height;
        // The card is 14 lower than the row, and as the list's column has no spacing, this is the
        // gap seen between rows.
        Node bg = MetaArt.Picture("liebiao", ShopLayout.ListWidth - 24, height - 14, "bg");
        bg.Add<Button>().Travel = 4;
        Node card = MetaArt.Picture("icon_zengyi", 124, 142, "card")
            .With(Label("5%", 36, 110, "cardvalue").At(0, -40));
        Node description = MetaPanel.InkText("name", 32, 380, "name").Coloured(Palette.PaperNote).Aligned(0);
        description.Require<Label>().Wraps = true;
        // The price, the owned and the locked faces lie over one another at -150 from the right
        // edge, all active here, so whoever fills a row must choose which to show. The cost label
        // is a sibling of the price picture, not its child, and has to be switched along with it.
        Node price = Picture("button-coins", 250, 110, "icon").With(Icon("coin", 66).Pinned(0, 0.5f).At(50, 6));
        Node owned = MetaPanel.InkText("hasbuy", 42, 230, "hasbuy").Coloured(Palette.Of(Tone.Go).Lip);
        Node locked = MetaPanel.InkText("unlock", 42, 230, "unlock").Coloured(Palette.Of(Tone.Quiet).Bottom);
        locked.Require<Label>().Outline = 0.06f;
        locked.Require<Label>().OutlineColor = Palette.Paper;
        bg.With(
            card.Pinned(0, 0.5f).At(88, 2),
            MetaPanel.InkText("level", 42, 380, "level").Aligned(0).Pinned(0, 0.5f).At(360, 36),
            description.Sized(380, 90).Pinned(0, 0.5f).At(360, -30),
            price.Pinned(1, 0.5f).At(-150, 4),
            Label("0", 42, 160, "cost").Pinned(1, 0.5f).At(-120, 12),
            owned.Pinned(1, 0.5f).At(-150, 0),
            locked.Pinned(1, 0.5f).At(-150, 0));
        return Node.OnCanvas("privilegeitem", ShopLayout.ListWidth, height).With(bg);
    }
}
