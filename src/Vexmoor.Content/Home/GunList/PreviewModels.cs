namespace Vexmoor.Content;

/// <summary>
/// The guns as the home screen's preview shows them, one layout a gun by its art: the model, its barrel turned to
/// run along -x, across the preview camera's view, and centred on the origin; and the muzzle's flash, "gun", hidden
/// until the preview's shot shows it.
/// </summary>
internal static class PreviewModels
{
    private static readonly Material Bright = new() { IsUnlit = true, CastsShadow = false };

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(FlashPath, Flash);
        foreach (GunTemplate row in GunTemplate.RowsOf("a"))
            catalogue.AddLayout(Game.Home.ModelFolder + "Gun_" + row.srcnumber, () => Build(row.key));
    }

    private const string FlashPath = "Models/Home/PreviewFlash";

    private static Node Build(string key)
    {
        var root = new Node("Gun");
        Mesh? mesh = Assets.Load<Mesh>(Guns.ModelPath(Invariant.Int(key)));
        // The model's origin is the hand on the grip; the preview turns each gun about the middle of its own shape, so
        // that a long gun stays in view whichever way the preview faces. Turned a quarter about y, the model's +z
        // becomes -x, and its middle with it; the preview's roll then lifts the muzzle.
        Vector3 middle = mesh?.Bounds is { IsEmpty: false } bounds ? bounds.Centre : Vector3.Zero;
        Node model = root.AddChild(new Node("model")
        {
            LocalPosition = new(middle.Z, -middle.Y, -middle.X),
            LocalAngles = new(0, -90, 0),
        });
        model.Add(new MeshView { Mesh = mesh });

        Node muzzle = model.AddChild(new Node("gun") { LocalPosition = GunRecipe.Muzzle, LocalScale = new(0.6f), IsActive = false });
        muzzle.Add(new MeshView { Mesh = Assets.Load<Mesh>(FlashPath), Material = Bright, Color = Color.Hex(0xffe98a) });
        muzzle.Add<ParticleEmitter>().Recipe = new ParticleRecipe(Sprites.Get("twinkle"))
        {
            Burst = 10,
            Seconds = 0.05f,
            Life = (0.15f, 0.3f),
            Direction = Vector3.UnitZ,
            Cone = 35,
            Speed = (1.5f, 3),
            Drag = 4,
            Size = (0.04f, 0.09f),
            Growth = 0.2f,
            Colors = [Color.Hex(0xfff3b0), Color.Hex(0xffb13b)],
        };
        return root;
    }

    /// <summary>A star of four flames round a hot core, facing along the barrel: bigger than a level's, as the gun is near.</summary>
    private static Mesh Flash()
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 4; i++)
            builder.Add(new MeshBuilder().Cone(0.07f, 0.3f, Color.White, 6).Turn(0, 0, 90 * i + 45).At(0, 0, 0.04f));
        return builder.Add(new MeshBuilder().Sphere(0.09f, Color.White, 8)).Build();
    }
}
