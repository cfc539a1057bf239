namespace Vexmoor.Content.Levels;

/// <summary>
/// The gunners' templates: an ally or an enemy whose look (arms, shield, posture) is its variation, and the enemy's
/// health bar. The body is dressed when the level starts the gunner, in the outfit of the level's chapter.
/// </summary>
public static class GunnerTemplates
{
    public const string Ally = "Levels/Gunners/Ally";
    public const string Enemy = "Levels/Gunners/Enemy";

    /// <summary>An enemy who does not turn with the drag.</summary>
    public const string Sentry = "Levels/Gunners/Sentry";

    /// <summary>The hull that shots meet: about as wide as a target should be.</summary>
    public const float HullRadius = GunnerRig.Width / 2 - 0.05f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddLayout(Ally, () => Gunner(GunnerSide.Ally));
        catalogue.AddLayout(Enemy, () => Gunner(GunnerSide.Enemy));
        catalogue.AddLayout(Sentry, () =>
        {
            Node sentry = Gunner(GunnerSide.Enemy);
            sentry.Name = "Sentry";
            sentry.Require<Gunner>().Rotatable = false;
            return sentry;
        });
        catalogue.AddLayout(Game.Gunner.HealthBarPath, HealthBarNode);
    }

    private static Node Gunner(GunnerSide side)
    {
        var root = new Node(side.ToString());
        root.Add(new Gunner { Friendly = side == GunnerSide.Ally });
        root.Add<Damageable>();

        Node hullNode = root.AddChild(new Node("Capsule"));
        hullNode.Add(new Body { IsKinematic = true });
        var hull = hullNode.Add(new CapsuleCollider
        {
            Radius = HullRadius,
            Height = GunnerRig.Height - 0.1f,
            Centre = new Vector3(0, (GunnerRig.Height - 0.1f) / 2, 0),
        });

        Node shield = root.AddChild(new Node("Shield") { LocalPosition = GunnerRig.ShieldMount, Tag = AimTrace.ReflectTag });
        shield.IsActive = false;
        shield.Add(new MeshView { Mesh = Assets.Load<Mesh>(LevelModels.PropPath("Shield")), Material = LevelModels.Glass });
        shield.Add(new Body { IsKinematic = true });
        shield.Add(new BoxCollider { Size = new Vector3(0.7f, 0.95f, 0.1f) });
        shield.Add<Shield>();

        root.Add(new GunnerAnimator { Side = side, Shield = shield, Hull = hull });
        return root;
    }

    private static Node HealthBarNode()
    {
        var bar = new Node("HpBar");
        Node frame = bar.AddChild(new Node("Case"));
        frame.Add(new MeshView { Mesh = Assets.Load<Mesh>($"{LevelModels.Root}/Gunner/HealthBar/Case") });
        Node fill = bar.AddChild(new Node("Quad") { LocalPosition = HealthBarMeshes.FillAt });
        fill.Add(new MeshView { Mesh = Assets.Load<Mesh>($"{LevelModels.Root}/Gunner/HealthBar/Fill") });
        bar.Add(new HealthBar { Fill = fill });
        return bar;
    }
}
