/*
 * Gives the catalogue a builder for each prop's layout, which puts together a small tree of views,
 * colliders and behaviour components. The solid colliders made here are centred half their height
 * above the origin, so that a prop stands on the point where it is placed; the floor's alone hangs
 * below it. ChapterView reads PropStyles.CurrentChapter while a builder runs, so the chapter must
 * be set before a wall, floor or crate is built.
 */
namespace Vexmoor.Content.Levels;

/// <summary>
/// The props of a level, each standing on its origin: mirrors that turn shots back, walls and floors that stop them,
/// crates that break, charges that blow up and piles of logs that roll. A level's scale stretches any of them.
/// </summary>
public static class PropTemplates
{
    public const float BlastRadius = 2.5f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddLayout("Levels/Props/Mirror", Mirror);
        catalogue.AddLayout("Levels/Props/Wall", Wall);
        catalogue.AddLayout("Levels/Props/Floor", Floor);
        catalogue.AddLayout("Levels/Props/Crate", Crate);
        catalogue.AddLayout("Levels/Props/Charge", Charge);
        catalogue.AddLayout("Levels/Props/Logs", LogTemplate.Pile);
        // LogTemplate.Pile loads this mesh by the same path. The turn of -90 about z stands the
        // log up along its cylinder collider, and the +90 that Pile gives each log's node lays
        // both down along x again.
        catalogue.Add($"{LevelModels.Root}/Props/LogStanding", () => new MeshBuilder().Add(LogPile.Log()).Turn(0, 0, -90).Build());
    }

    public static MeshView View(string prop, Material? material = null) =>
        new() { Mesh = Assets.Load<Mesh>(LevelModels.PropPath(prop)), Material = material ?? Material.Matt };

    /// <summary>A prop in the material of the chapter being played.</summary>
    public static MeshView ChapterView(string prop, Material? material = null) =>
        new() { Mesh = Assets.Load<Mesh>(LevelModels.PropPath(prop, PropStyles.CurrentChapter)), Material = material ?? Material.Matt };

    private static Node Mirror()
    {
        // Of the props built here only the mirror carries this tag, which marks it as the one that
        // reflects.
        var mirror = new Node("Mirror") { Tag = AimTrace.ReflectTag };
        mirror.Add(View("Mirror", LevelModels.Glass));
        mirror.Add(new BoxCollider
        {
            Size = new Vector3(MirrorMeshes.Width, MirrorMeshes.Height, MirrorMeshes.Depth),
            Centre = new Vector3(0, MirrorMeshes.Height / 2, 0),
        });
        // MirrorGlint draws round its own node's position, so a child node puts the star at the
        // corner: 0.07 in from the +x edge and 0.06 above the top.
        Node glint = mirror.AddChild(new Node("Glint") { LocalPosition = new Vector3(MirrorMeshes.Width / 2 - 0.07f, MirrorMeshes.Height + 0.06f, 0) });
        glint.Add<MirrorGlint>();
        return mirror;
    }

    private static Node Wall()
    {
        var wall = new Node("Wall");
        wall.Add(ChapterView("Wall"));
        wall.Add(new BoxCollider { Size = new Vector3(3, 1.2f, 0.66f), Centre = new Vector3(0, 0.6f, 0) });
        return wall;
    }

    /// <summary>A slab a unit square, its top at the origin.</summary>
    private static Node Floor()
    {
        var floor = new Node("Floor");
        floor.Add(ChapterView("FloorSlab", LevelModels.Ground));
        // Centred at -0.1 and 0.2 thick, the box fills y from -0.2 to 0, level with the top of the
        // slab.
        floor.Add(new BoxCollider { Size = new Vector3(1, 0.2f, 1), Centre = new Vector3(0, -0.1f, 0) });
        return floor;
    }

    private static Node Crate()
    {
        var crate = new Node("Crate");
        MeshView view = crate.Add(ChapterView("Crate"));
        crate.Add(new Body { Mass = 8, IsKinematic = true });
        crate.Add(new BoxCollider { Size = new Vector3(PropMeshes.CrateSize), Centre = new Vector3(0, PropMeshes.CrateSize / 2, 0) });
        crate.Add(new WoodCase { Mesh = view });
        return crate;
    }

    private static Node Charge()
    {
        var charge = new Node("Charge");
        // The model has a node of its own, so that Bangalore can handle what is seen apart from
        // the body and the blast.
        Node model = charge.AddChild(new Node("Model"));
        model.Add(View("Charge"));
        charge.Add(new Body { IsKinematic = true });
        charge.Add(new CapsuleCollider
        {
            Radius = PropMeshes.ChargeRadius,
            Height = PropMeshes.ChargeHeight,
            Centre = new Vector3(0, PropMeshes.ChargeHeight / 2, 0),
        });
        // Raised to the charge's middle, so that the blast reaches equally far up and down. The
        // trigger sphere and the explosion share BlastRadius and must stay equal.
        Node blast = charge.AddChild(new Node("Blast") { LocalPosition = new Vector3(0, PropMeshes.ChargeHeight / 2, 0) });
        blast.Add(new SphereCollider { Radius = BlastRadius, IsTrigger = true });
        ExplosionComponent explosion = blast.Add(new ExplosionComponent { Radius = BlastRadius });
        charge.Add(new Bangalore { Model = model, Explosion = explosion });
        charge.Add<PropFooting>();
        return charge;
    }
}
