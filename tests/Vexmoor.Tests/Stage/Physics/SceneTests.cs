/*
 * Follows physics objects through changes around them: a scene load, a thrown object that turns
 * from held to free, and a copied ragdoll. The tests let the world run after the change and judge
 * by resting heights, rays and joint links. A body that was resting or held must respond to the
 * new state without being made again.
 */
using Rays = Vexmoor.Stage.Physics;

namespace Vexmoor.Tests.Stage.Physics;

public sealed class SceneTests : PhysicsTest
{
    [Fact]
    public void Loading_a_scene_clears_the_old_scene_s_solids_but_not_those_kept_across_it()
    {
        Catalogue.AddScene("Yard", () =>
        {
            var floor = new Node("Floor") { LocalPosition = new Vector3(0, -0.5f, 0) };
            floor.Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
            return [floor];
        });
        Catalogue.AddScene("Empty", () => []);
        Scene.Load("Yard");
        Frames();
        Node kept = Scene.Add(new Node("Kept") { LocalPosition = new Vector3(5, 0.5f, 0) });
        kept.Add(new Body());
        kept.Add(new BoxCollider());
        // Keeping must come before the next load, or the crate would be cleared away with the
        // yard.
        Scene.Keep(kept);
        Frames(30);
        Assert.Equal(0.5f, kept.Position.Y, 0.02f);

        Scene.Load("Empty");
        Frames(60);

        // This ray falls where the floor was, 10 to the side of the kept crate, so only a leftover
        // floor could stop it.
        Assert.False(Rays.Raycast(new Vector3(-5, 5, 0), -Vector3.UnitY, 20, Rays.AllLayers, out _));
        Assert.True(kept.Position.Y < -1, "the kept crate fell once the floor had gone");
        Assert.True(Rays.Raycast(kept.Position + new Vector3(0, 5, 0), -Vector3.UnitY, 20, Rays.AllLayers, out RayHit hit));
        Assert.Same(kept, hit.Node);
    }

    [Fact]
    public void A_gun_thrown_with_a_convex_mesh_falls_tumbling_and_lands_on_it()
    {
        Floor();
        Mesh shape = new MeshBuilder().Box(new Vector3(0.2f, 0.3f, 0.8f), Color.White).Build();
        var body = new Body { Mass = 1, IsKinematic = true };
        // While held, the gun is kinematic and its collider is off; both are switched before the
        // throw.
        Node gun = Solid("Gun", new Vector3(0, 2, 0), new MeshCollider { Mesh = shape, IsEnabled = false }, body);
        Frames(10);
        Assert.Equal(2, gun.Position.Y);

        body.IsKinematic = false;
        gun.Require<MeshCollider>().IsEnabled = true;
        // 25 N for one step on 1 kg gives about 0.4 units a second, a slow drift forward during
        // the fall.
        body.AddForce(new Vector3(0, 0, 500) * 0.05f);
        body.AddTorque(new Vector3(3, 0, -2));
        Seconds(3);

        // The centre rests at half of whichever side stands upright, from 0.1 when flat to 0.4 on
        // end, with a little room for error.
        Assert.InRange(gun.Position.Y, 0.09f, 0.45f);
        Assert.True(gun.Position.Z > 0.05f, $"the gun is at {gun.Position}");
    }

    [Fact]
    public void A_copy_of_a_ragdoll_part_is_joined_to_the_copy_of_its_neighbour_and_the_ground_copies_too()
    {
        var ground = new Node("Ground") { LocalPosition = new Vector3(-5, 0, -5) };
        ground.Add(new TerrainCollider { Heights = [.. Enumerable.Range(0, 11).Select(_ => new float[11])] });
        var hips = new Node("Hips") { LocalPosition = new Vector3(0, 3, 0) };
        var hipsBody = hips.Add(new Body { Mass = 8 });
        hips.Add(new SphereCollider { Radius = 0.2f });
        Node leg = hips.AddChild(new Node("Leg") { LocalPosition = new Vector3(0, -0.5f, 0) });
        leg.Add(new Body { Mass = 4 });
        leg.Add(new SphereCollider { Radius = 0.15f });
        // The anchor lies halfway between the two centres, which are 0.5 apart.
        leg.Add(new BallJoint { Connected = hipsBody, Anchor = new Vector3(0, 0.25f, 0) });

        Node copy = hips.Copy();
        ground.Copy();
        Seconds(2);

        // The copied joint must point to the copied hips; a link to hipsBody would tie the copy to
        // the ragdoll it was made from.
        Assert.Same(copy.Require<Body>(), copy.Require<BallJoint>("Leg").Connected);
        // The leg's ball of radius 0.15 ends up lying on the copied ground at height 0.
        Assert.Equal(0.15f, copy.Require("Leg").Position.Y, 0.05f);
        Assert.True(Vector3.Distance(copy.Position, copy.Require("Leg").Position) < 0.55f, "the leg kept to the hips");
    }
}
