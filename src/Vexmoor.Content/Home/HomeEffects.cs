using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>The pictures and effects the grid makes as it goes: a gun or box picture, the waiting box, the sparkles.</summary>
internal static class HomeEffects
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddLayout(Game.UserDataManager.ImagePath, GunOrBox);
        catalogue.AddLayout(Game.BoxClic.BoxPath, Box);
        catalogue.AddLayout(Game.UserDataManager.CreatePath, () => Burst("create", "twinkle", 12, 0.6f));
        catalogue.AddLayout(Game.ItemDrag.GoldBurstPath, () => Burst("goldcoin", "coin", 16, 0.9f));
        catalogue.AddLayout(Game.ItemDrag.CombinePath, Combine);
    }

    private static Node GunOrBox()
    {
        Node picture = Node.OnCanvas("Image", 244, 122);
        picture.Add<Image>().KeepsShape = true;
        picture.RequireRect().TakesHits = true;
        return picture;
    }

    private static Node Box()
    {
        Node box = Node.OnCanvas("Box", 170, 170);
        box.Add<Image>().KeepsShape = true;
        box.Add<Button>().Travel = 0;
        return box;
    }

    /// <summary>
    /// A short burst of the sprite from the node's centre, played whenever the node is shown. Sizes and speeds are in
    /// canvas units; <paramref name="size"/> is the largest piece in hundreds of them.
    /// </summary>
    public static Node Burst(string name, string sprite, int count, float size = 0.5f)
    {
        Node burst = Node.OnCanvas(name, 10, 10);
        burst.Add<ParticleEmitter>().Recipe = new ParticleRecipe(Sprites.Get(sprite))
        {
            Burst = count,
            Seconds = 0.1f,
            Life = (0.5f, 0.8f),
            Speed = (450, 900),
            Gravity = new Vector3(0, -1600, 0),
            Drag = 2,
            Size = (size * 50, size * 100),
            Growth = 0.3f,
            Spin = (-360, 360),
        };
        return burst;
    }

    /// <summary>
    /// The merge: the old gun swells and fades while a white flash, a gold ring and a spray of stars burst from the
    /// cell. Only the gun is a direct child with a picture, since the merge gives those the old gun's sprite.
    /// </summary>
    private static Node Combine()
    {
        Node effect = Node.OnCanvas("CombineGunAni", 240, 240);
        Node gun = Node.OnCanvas("gun", 224, 112);
        gun.Add<Image>().KeepsShape = true;
        Node flash = Icon("twinkle", 300, "flash");
        Node ring = Picture("slot-hint", 250, 240, "ring");
        Node glow = Node.OnCanvas("glow", 240, 240).With(ring, flash, Burst("stars", "star", 12, 0.3f));
        effect.Add<Game.GunCombineAni>();
        return effect.With(gun, glow);
    }
}
