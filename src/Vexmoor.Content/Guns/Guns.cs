namespace Vexmoor.Content;

/// <summary>Each gun's picture, for the grid and the popups, and its models: one to be looked at, one for a gunner's
/// hand.</summary>
public static class Guns
{
    /// <summary>The natural size of a gun's picture in canvas units.</summary>
    public static readonly Vector2 PictureSize = new(256, 128);

    public static string PicturePath(int key) => $"UI/Atlas/Guns/{key}";

    public static string ModelPath(int key) => $"Models/Guns/{key}";

    public static string HeldModelPath(int key) => $"Models/Guns/Held/{key}";

    public static void Register(Catalogue catalogue)
    {
        foreach (GunRecipe recipe in GunTable.All)
        {
            string picture = PicturePath(recipe.Key);
            catalogue.Add(picture, () => new VectorSprite(picture, PictureSize, () => GunPicture.Draw(recipe)));
            catalogue.Add(ModelPath(recipe.Key), () => GunModel.Build(recipe, isHeld: false));
            catalogue.Add(HeldModelPath(recipe.Key), () => GunModel.Build(recipe, isHeld: true));
        }
    }
}
