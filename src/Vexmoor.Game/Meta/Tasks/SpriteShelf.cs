namespace Vexmoor.Game;

/// <summary>
/// The pictures that a screen swaps in as its rows change state, by the names the game asks for; the layout fills
/// the shelf. A name the shelf lacks is looked for in the game's atlas.
/// </summary>
public sealed class SpriteShelf : Component
{
    public Dictionary<string, Sprite> Sprites { get; } = [];

    public Sprite? Get(string name) =>
        Sprites.GetValueOrDefault(name) ?? UGUIAtlas.GetSprite(UGUIAtlas.AtlasType.Game, name);

    /// <summary>Sets the picture when there is one, and leaves the image as it was when there is none.</summary>
    public void Put(Image? image, string name, bool atOwnSize = false)
    {
        if (image is null || Get(name) is not { } sprite)
            return;

        image.Sprite = sprite;
        if (atOwnSize)
            image.KeepsShape = true;
    }
}
