namespace Vexmoor.Game;

/// <summary>What the popups of the shop and the wheel share: where they are made and where their pictures are.</summary>
public static class MetaScreens
{
    /// <summary>The catalogue's folder of the meta popups' own pictures, such as the rows' backgrounds and the prizes.</summary>
    public const string SpriteFolder = "UI/Atlas/Meta/";

    /// <summary>The folder of the guns' pictures, each under its key.</summary>
    public const string GunFolder = "UI/Atlas/Guns/";

    /// <summary>A copy of the layout under the scene's canvas, its text keys filled; null without a canvas or layout.</summary>
    public static Node? Create(string prefab) =>
        Scene.Find<Canvas>() is { } canvas ? Common.InstantiateDump(prefab, canvas.Node) : null;

    /// <summary>A picture of the game atlas, or of the meta popups' folder while the game atlas lacks it.</summary>
    public static Sprite? GameSprite(string name) =>
        UGUIAtlas.GetSprite(UGUIAtlas.AtlasType.Game, name) ?? Assets.Load<Sprite>(SpriteFolder + name);

    public static Sprite? GunSprite(string key) => Assets.Load<Sprite>(GunFolder + key);

    /// <summary>Sets the picture, leaving the image alone when there is none of that name.</summary>
    public static void Show(Image? image, string sprite)
    {
        if (image is not null && GameSprite(sprite) is { } found)
            image.Sprite = found;
    }

    /// <summary>A fraction as a percentage in single precision, with at most 7 digits: 0.15 is "15%".</summary>
    public static string Percent(float share) =>
        (share * 100).ToString("G7", System.Globalization.CultureInfo.InvariantCulture) + "%";

    /// <summary>Before every event: the level that it is reported at.</summary>
    public static void Track(string name, params object[] args)
    {
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track(name, args);
    }
}
