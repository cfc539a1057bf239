using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The popups that the home screen opens over itself, each made from its own layout.</summary>
public static class HomePopups
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddLayout(Game.OfflineReward.URL, () => OfflineLayout.Build().AllClicking());
        catalogue.AddLayout(Game.TimeSpeed.URL, () => TimeSpeedLayout.Build().AllClicking());
        catalogue.AddLayout(Game.TimeTool.URL, () => TimeToolLayout.Build().AllClicking());
        catalogue.AddLayout(Game.NewHelp.URL, NewHelpLayout.Build);
        GunListLayout.Register(catalogue);
    }

    /// <summary>
    /// A theme popup whose paper is named "group" and whose shade is "mask", for the game's own pop-in; the theme's
    /// spring would fight it, so only its fade of the shade is kept. The title is a text key, filled on creation.
    /// </summary>
    public static Node Sheet(string titleKey, Vector2 size, params Node[] content) =>
        Sheet(titleKey, size, "mask", "group", content);

    /// <inheritdoc cref="Sheet(string, Vector2, Node[])"/>
    public static Node Sheet(string titleKey, Vector2 size, string rootName, string groupName, params Node[] content)
    {
        Node popup = Popup(titleKey, size, content).Named(rootName);
        popup.Require<PopIn>().Panel = null;
        popup.Require("panel").Named(groupName);
        popup.FindBelow("title")?.Children[0].Named(titleKey);
        return popup;
    }

    /// <summary>Names the label of a button, so that the game can find it.</summary>
    public static Node Labelled(this Node button, string labelName)
    {
        button.FindBelow("label")?.Named(labelName);
        return button;
    }

    /// <summary>A big figure with an icon before it, such as the coins that a popup gives.</summary>
    public static Node Amount(string icon, string name, float size = 84)
    {
        Node row = Row(Icon(icon, size * 1.3f, icon), Label("0", size, 520, name).Hugging(520).Coloured(Palette.Gold));
        row.Require<Stack>().Spacing = 16;
        return row;
    }
}
