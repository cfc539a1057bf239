namespace Vexmoor.Game;

/// <summary>The pictures of the grid: guns by their art number, boxes and the bin by name.</summary>
public static class GunArt
{
    public const string GunPrefix = "GUN_";

    public static string SpriteName(GunTemplate row) => GunPrefix + row.srcnumber;

    public static Sprite? Of(GunTemplate? row) =>
        row is null ? null : UGUIAtlas.GetSprite(UGUIAtlas.AtlasType.Gun, SpriteName(row));

    public static Sprite? Of(string key) => Of(GunTemplate.Tem(key));

    public static Sprite? Game(string name) => UGUIAtlas.GetSprite(UGUIAtlas.AtlasType.Game, name);

    /// <summary>Shows the gun's level at the cell's badge: the key less 1000.</summary>
    public static void ShowLevel(Node cell, string key)
    {
        if (cell.Find("border/level") is not { } level)
            return;

        level.IsActive = true;
        cell.Find("border/Image")?.IsActive = true;
        level.Get<Label>()?.Text = Invariant.Text(Invariant.Int(key) - GunTemplate.KeyBase);
    }

    /// <summary>Makes a picture into a draggable, producing gun of its cell.</summary>
    public static void MakeGun(Node picture, string key)
    {
        picture.Get<Image>()?.Sprite = Of(key);
        picture.Tag = ItemDrag.GunTag;
        picture.GetOrAdd<GunInfo>();
        picture.Add<ItemDrag>();
    }
}
