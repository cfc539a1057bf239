/*
 * Builds the task popup and registers it under a path ending in Task.Name. Both lists lie on the
 * same spot in one well, and the second starts hidden to match the tab that starts on. A single
 * hidden row joins the popup as the pattern for the entries, and a shelf holds by name the sprites
 * that a row can change to.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Meta;

/// <summary>The task screen: two tabs over two scrolling lists, and the row that both lists are made of.</summary>
public static class TaskLayout
{
    private static readonly Vector2 Size = new(980, 1400);
    private const float ListWidth = 880;
    private const float ListHeight = 1000;

    public static void Register(Catalogue catalogue) => catalogue.AddLayout(MetaPopup.PrefabPath + Task.Name, Build);

    private static Node Build()
    {
        Node tasks = List("taskgroup");
        Node achievements = List("achievementgroup").Hidden();
        Node tabs = Tabs(
            Tab("taskToggle", "@1177", isOn: true).Sized(330, 110).Badged(Dot("tasktips").Hidden()),
            Tab("achievementToggle", "@1178").Sized(330, 110).Badged(Dot("achievementtips").Hidden()))
            .Named("togglegroup");
        Node well = Picture("inset", ListWidth + 40, ListHeight + 40, "bg").At(0, -95).With(tasks, achievements);
        Node popup = MetaLayout.Popup(Task.Name, "@1118", Size, tabs.At(0, 480), well);
        // The row clicks too, on its face and on its reward, which both claim.
        popup.With(ItemLayout.Row().Hidden()).AllClicking();

        SpriteShelf shelf = popup.Add<SpriteShelf>();
        shelf.Sprites[Item.InProgressSprite] = Sprites.Get("row");
        shelf.Sprites[Item.ClaimableSprite] = TaskArt.Ready.Value;
        shelf.Sprites[Item.ClaimedSprite] = TaskArt.Done.Value;
        // The gun's picture may fail to load; then the arrow that ItemLayout gives a fresh row
        // stands in.
        shelf.Sprites["icon_renwu1"] = Assets.Load<Sprite>(Guns.PicturePath(1003)) ?? Sprites.Get("arrow-up");
        shelf.Sprites["icon_renwu2"] = Sprites.Get("video");
        // The bound follows TaskArt's six colours: MedalOf clamps, so a seventh key would only get
        // the sixth medal again.
        for (int rank = 1; rank <= 6; rank++)
            shelf.Sprites[$"lv{rank}"] = TaskArt.MedalOf(rank);
        return popup;
    }

    private static Node List(string name)
    {
        Node list = Scroller(name, ListWidth, ListHeight);
        // Found under the scroller's general name, then renamed, so that the two lists' contents
        // differ: "taskgroupcontent" and "achievementgroupcontent".
        Node content = list.Require("content").Named(name + "content");
        Stack stack = content.Require<Stack>();
        (stack.Spacing, stack.Padding) = (18, new Insets(0, 10, 0, 10));
        return list;
    }
}
