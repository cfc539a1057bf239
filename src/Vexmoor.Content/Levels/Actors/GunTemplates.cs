namespace Vexmoor.Content.Levels;

/// <summary>
/// The guns that the gunners hold, one template a gun key: the model, held by its grip, with the shared muzzle and
/// a red aim line from it, ending in a marker (see <see cref="AimMarks"/>). A few heavy guns throw a narrow fan of
/// three lines; the rest one.
/// </summary>
public static class GunTemplates
{
    /// <summary>Half the shotgun's fan, in degrees.</summary>
    public const float FanHalf = 3;

    private static readonly Material Bright = new() { IsUnlit = true, CastsShadow = false };

    public static void Register(Catalogue catalogue)
    {
        foreach (GunTemplate row in GunTemplate.RowsOf("a"))
            catalogue.AddLayout(Gun.PathOf(row.key), () => Build(row.key));
        catalogue.Add($"{LevelModels.Root}/Effects/Flash", Flash);
        AimMarks.Register(catalogue);
    }

    /// <summary>The gun of the key, with three lines where the gun table gives it a fan and one elsewhere.</summary>
    public static Node Build(string key) => Build(key, GunTemplate.Tem(key) is { } row && ChosenGun.IsShotgun(row));

    /// <summary>The gun of the key, with the lines asked for: its model, flash and muzzle are the same either way.</summary>
    public static Node Build(string key, bool isFan)
    {
        var gun = new Node("Gun");
        gun.Add(new MeshView { Mesh = Assets.Load<Mesh>(Guns.HeldModelPath(Invariant.Int(key))) });
        Node flash = gun.AddChild(new Node("Flash") { LocalPosition = GunRecipe.Muzzle });
        flash.Add(new MeshView { Mesh = Assets.Load<Mesh>($"{LevelModels.Root}/Effects/Flash"), Material = Bright, Color = Color.Hex(0xffe27a) });

        if (!isFan)
        {
            Node muzzle = Muzzle(gun, "Muzzle", 0);
            gun.Add(new Pistol
            {
                Muzzle = muzzle,
                Line = muzzle.Get<LineView>(),
                Dot = AimMarks.Marker(gun),
                Flash = flash,
                Look = AimMarks.Look,
            });
            return gun;
        }

        Node[] muzzles = [Muzzle(gun, "Muzzle", 0), Muzzle(gun, "Left", -FanHalf), Muzzle(gun, "Right", FanHalf)];
        gun.Add(new Shotgun
        {
            Muzzles = [.. muzzles],
            Lines = [.. muzzles.Select(muzzle => muzzle.Get<LineView>())],
            Markers = [.. muzzles.Select(_ => AimMarks.Marker(gun).Get<AimMarker>())],
            Flash = flash,
            Look = AimMarks.Look,
        });
        return gun;
    }

    private static Node Muzzle(Node gun, string name, float yaw)
    {
        Node muzzle = gun.AddChild(new Node(name) { LocalPosition = GunRecipe.Muzzle, LocalAngles = new Vector3(0, yaw, 0) });
        AimMarks.Look.Ally.Dress(muzzle.Add<LineView>());
        return muzzle;
    }

    /// <summary>A flat star of four points, facing along the barrel.</summary>
    private static Mesh Flash()
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 4; i++)
            builder.Add(new MeshBuilder().Cone(0.05f, 0.22f, Color.White, 6).Turn(0, 0, 90 * i + 45).At(0, 0, 0.02f));
        return builder.Add(new MeshBuilder().Sphere(0.07f, Color.White, 8)).Build();
    }
}
