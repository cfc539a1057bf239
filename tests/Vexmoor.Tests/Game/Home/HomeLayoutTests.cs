/*
 * Guards the agreement between the home screen's layout and the features that look its nodes up by
 * name, path, tag or parent. Each test opens the real scene through HomeWorld and inspects the
 * finished tree without playing. A renamed or moved node would otherwise show up only when the
 * feature that needs it runs.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home;

public sealed class HomeLayoutTests : HomeWorld
{
    /// <summary>Every node that the home screen's features reach by name.</summary>
    private static readonly string[] Names =
    [
        "Tempgroup", "top", "levelbg", "levelconmask", "levelcontent", "levelsign", "level", "coinbg", "coinsign",
        "coin", "coingrow", "diamondbg", "diamondsign", "diamon", "bottom", "GunModeldis", "buffgrow", "growvalue",
        "ChoseLevelbutton", "ChoseLevelbuttonicon", "taskbutton", "taskbuttonicon", "taskbuttonhongdian",
        "littleModel", "model", "startbutton", "startText", "dropbox", "GDPR", "timeprop", "luckydial", "luckyfree",
        "speed", "speedvalue", "lockGroup", "Lock", "lockborder", "group", "item", "border", "Effect", "Image",
        "createEffect", "goldcoin_idle", "PreviewCamera", "ItemShow", "light", "shadow", "FingerImage", "listpenel",
        "bg_black", "ButtonList", "list", "listImage", "sighButton", "sighImage", "taskButton", "taskImage",
        "setButton", "MainviewButton", "delete", "dospeed", "dospeedText", "shop", "shopImage", "shopfree", "buygun",
        "canotBuyImage", "CheaperImage", "buygunvalue", "upLevelView", "upLevelViewGroup",
        "uplevelText", "getbutton", "awardparkImage", "AddOneText",
        "awardCoinImage", "awardCoinText", "awarddiaImage", "adddiamandText", "doubletipsbutton",
        "doubletipsbuttonIcon", "doubletipsbuttonText", "debLockView", "debLockViewGroup", "deblockGunImage",
        "deblockNameText", "deblockInfoText", "deblockgetbutton", "deblockfreeDiabutton", "deblockdiaText", "deblockReturnMain", "dropAwardView", "dropAwardViewGroup", "dropInfoText",
        "costbutton", "freebutton", "returnMain", "recycleView", "recycleViewGroup", "recycleImage",
        "recycletipsText", "recyclenameText", "recycleInfo", "ensurebutton", "recyclereturnMain", "gunfreeupView",
        "gunfreeuptipText", "jiantou", "lowGunImage", "gunfreelownameText", "gunfreelowinfoText", "upGunImage",
        "gunfreeupnameText", "gunfreeupinfoText", "noupGunButton", "upGunbutton", "GunInfoList", "tipText",
        "levelText", "nameText", "infoText", "adButton", "GunViewport", "Content", "choosebutton",
        "turntableaward", "turntableawardText", "turntableawardImage"
    ];

    [Fact]
    public void The_layout_has_every_named_node_and_each_grid_cell_its_frame_and_labels()
    {
        Open();

        // The missing names are gathered before the check, so one failure lists them together
        // instead of stopping at the first.
        string[] missing = [.. Names.Where(name => Screen.cc(name) is null)];
        Assert.Empty(missing);
        Assert.Equal(12, Screen.ccgroup!.Children.Count);
        // The cells repeat the same child names, so their parts are looked up by path below each
        // cell; a search by name over the whole screen gives back only one node.
        foreach (Node cell in Screen.ccgroup.Children)
        {
            Assert.NotNull(cell.Find("border/level")?.Get<Label>());
            Assert.NotNull(cell.Find("border/Image"));
            Assert.NotNull(cell.Find("border/Effect"));
            Assert.NotNull(cell.Find("border/growvalue")?.Get<GrowTime>());
        }
    }

    [Fact]
    public void The_bars_the_grid_and_the_popups_lie_where_the_features_expect_them()
    {
        Open();

        // Cells have a growvalue too, and theirs carries a GrowTime. The search by name has to
        // reach the one without it, or the feature that uses that name would write into a cell's
        // label.
        Assert.Null(Screen.cc("growvalue")!.Get<GrowTime>());
        // These parts have to disappear together with the bottom bar, which is switched off while
        // an upgrade offer is open.
        foreach (string name in new[] { "group", "dropbox", "FingerImage", "GunModeldis", "PreviewCamera", "ItemShow" })
            Assert.True(Screen.cc(name)!.IsWithin(Screen.ccbottom), name);
        // The popups must stand outside the bottom bar, or switching it off would hide the popup
        // as well.
        foreach (string name in new[] { "upLevelView", "debLockView", "dropAwardView", "recycleView", "gunfreeupView", "GunInfoList" })
            Assert.False(Screen.cc(name)!.IsWithin(Screen.ccbottom), name);
        Assert.NotNull(Screen.cctop!.Get<Sorting>());
        // Dragging relies on these tags to tell the bin from a gun. Cell 1 is the one that holds a
        // new player's first gun.
        Assert.Equal(ItemDrag.BinTag, Screen.ccdelete!.Tag);
        Assert.Equal(ItemDrag.GunTag, GunIn(1)!.Tag);
    }

    [Fact]
    public void The_game_atlas_holds_the_wheel_prizes_that_the_award_banner_shows()
    {
        Open();

        // The banner is given its picture by name, such as icon_02, so a picture missing from the
        // atlas would not be noticed before a prize is won.
        Assert.All(Enumerable.Range(1, 6), i => Assert.NotNull(GunArt.Game($"icon_0{i}")));
    }

    [Fact]
    public void What_the_screen_shows_stays_on_it()
    {
        Open();

        // Only nodes that draw something are measured. A node that merely groups others may reach
        // past the screen without anyone seeing it.
        foreach (Node node in Screen.Node.Descendants().Where(node => node.IsShown && node.Rect is not null && node.Get<Graphic>() is not null))
        {
            Area area = node.RequireRect().OnScreen;
            // One unit of slack on each side absorbs rounding in the layout.
            Assert.True(area.Min.X >= -1 && area.Max.X <= Canvas.Width + 1 && area.Min.Y >= -1 && area.Max.Y <= Canvas.Height + 1, $"{node.Path} runs off the screen at {area}.");
        }
    }

    [Fact]
    public void The_free_upgrade_letters_its_buttons_as_large_as_the_other_popups_do()
    {
        Open();

        // The button of the level-up popup serves as the measure for the other two.
        float size = LabelOf("getbutton").Size;
        foreach (string button in new[] { "noupGunButton", "upGunbutton" })
        {
            Label label = LabelOf(button);
            Assert.Equal(size, label.Size);
            // Equal sizes alone prove little, since a label too wide for its room is drawn
            // smaller. The room is HugsUpTo where the label has one, otherwise the width of its
            // own rectangle.
            Assert.True(label.NaturalWidth <= (label.HugsUpTo ?? label.Rect.Size.X), $"\"{label.Text}\" shrinks to fit {button}.");
        }
    }

    /// <summary>
    /// Takes the first label found below the button, and throws if there is none.
    /// </summary>
    private Label LabelOf(string button) => Screen.cc(button)!.Descendants().First(node => node.Get<Label>() is not null).Require<Label>();
}
