namespace Vexmoor.Content;

/// <summary>
/// The pictures of the shop and the wheel that the game asks for by name, in the catalogue under
/// <see cref="MetaScreens.SpriteFolder"/>; the layouts take them from here.
/// </summary>
public static class MetaArt
{
    private static readonly Lazy<Dictionary<string, Sprite>> _all =
        new(() => RowArt.All().Concat(PrizeArt.All()).Concat(WheelArt.All()).ToDictionary(sprite => sprite.Name));

    public static IEnumerable<Sprite> All => _all.Value.Values;

    public static void Register(Catalogue catalogue)
    {
        foreach (string name in _all.Value.Keys)
            catalogue.Add(MetaScreens.SpriteFolder + name, () => Get(name));
    }

    public static Sprite Get(string name) =>
        _all.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    /// <summary>A picture of these, stretched over the rectangle.</summary>
    public static Node Picture(string sprite, float width, float height, string? name = null)
    {
        Node node = Node.OnCanvas(name ?? sprite, width, height);
        node.Add<Image>().Sprite = Get(sprite);
        return node;
    }

    /// <summary>A picture of these that keeps its shape inside a square.</summary>
    public static Node Icon(string sprite, float size, string name = "icon")
    {
        Node node = Node.OnCanvas(name, size, size);
        Image image = node.Add<Image>();
        (image.Sprite, image.KeepsShape) = (Get(sprite), true);
        return node;
    }
}
