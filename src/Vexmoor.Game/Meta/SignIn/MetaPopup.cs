namespace Vexmoor.Game;

/// <summary>How the side features' popups are made: a copy of their layout on the game's canvas.</summary>
public static class MetaPopup
{
    public const string PrefabPath = "UI/Prefab/";

    /// <summary>Null when the scene has no canvas or the game ships no such layout.</summary>
    public static Node? Instantiate(string name)
    {
        Node? canvas = Scene.Find<UINodes>()?.Canvas.IfExists()?.Node;
        return canvas is null ? null : Common.InstantiateDump(PrefabPath + name, canvas);
    }

    /// <summary>The analytics events of the side features carry the highest level the player may start.</summary>
    public static void Track(string eventName, params string[] parameters)
    {
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track(eventName, parameters);
    }

    /// <summary>The part of a popup that grows and shrinks: its paper, so that the shade behind stays put.</summary>
    public static Node Paper(Node root) => root.FindBelow("panel") ?? root;

    public static void Show(this Node? node, bool isShown)
    {
        if (node.IfExists() is { } live)
            live.IsActive = isShown;
    }
}
