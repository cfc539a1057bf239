namespace Vexmoor.Content.Levels;

/// <summary>
/// The guns that the gunners hold, one template a gun key: the model, held by its grip, with the shared muzzle and
/// a red aim line from it. A few heavy guns throw a narrow fan of three lines; the rest one, with a dot at its end.
/// </summary>
public static class GunTemplates
{
    /// <summary>Half the shotgun's fan, in degrees.</summary>
    public const float FanHalf = 3;

    public static readonly Color AimRed = Color.Hex(0xff2b2b);

    private static readonly Material Bright = new() { IsUnlit = true, CastsShadow = false };

    public static void Register(Catalogue catalogue)
    {
        foreach (GunTemplate row in GunTemplate.RowsOf("a"))
            catalogue.AddLayout(Gun.PathOf(row.key), () => Build(row.key));
        catalogue.Add($"{LevelModels.Root}/Effects/Flash", Flash);
        catalogue.Add($"{LevelModels.Root}/Effects/Dot", () => new MeshBuilder().Sphere(0.08f, Color.White, 8).Build());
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
            Node dot = gun.AddChild(new Node("guangdian"));
            dot.Add(new MeshView { Mesh = Assets.Load<Mesh>($"{LevelModels.Root}/Effects/Dot"), Material = Bright, Color = AimRed });
            gun.Add(new Pistol { Muzzle = muzzle, Line = muzzle.Get<LineView>(), Dot = dot, Flash = flash });
            return gun;
        }

        Node[] muzzles = [Muzzle(gun, "Muzzle", 0), Muzzle(gun, "Left", -FanHalf), Muzzle(gun, "Right", FanHalf)];
        gun.Add(new Shotgun
        {
            Muzzles = [.. muzzles],
            Lines = [.. muzzles.Select(muzzle => muzzle.Get<LineView>())],
            Flash = flash,
        });
        return gun;
    }

    private static Node Muzzle(Node gun, string name, float yaw)
    {
        Node muzzle = gun.AddChild(new Node(name) { LocalPosition = GunRecipe.Muzzle, LocalAngles = new Vector3(0, yaw, 0) });
        muzzle.Add(new LineView { Color = AimRed, Width = 0.045f, GlowWidth = 0.12f });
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
