/*
 * Checks what ray and overlap queries find, and the point, normal, distance and node they report.
 * The tests place solids at known spots and compare the answers with distances worked out by hand.
 * Several query without running a frame after placing or moving a solid, so they also require
 * queries to see the scene as it stands now. Layer masks, triggers, disabled colliders and the
 * range decide what a ray may hit.
 */
using Rays = Vexmoor.Stage.Physics;

namespace Vexmoor.Tests.Stage.Physics;

public sealed class RayTests : PhysicsTest
{
    /// <summary>
    /// Origin, direction and expected normal. The last ray runs diagonally and reaches the box
    /// exactly on its edge at (-1, 1, 0), where two faces meet; the side face is the expected
    /// answer. Its direction has a length of about 1.41, so it also shows that directions need not
    /// be normalized.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Faces => new()
    {
        { new Vector3(-10, 0, 0), Vector3.UnitX, new Vector3(-1, 0, 0) },
        { new Vector3(0, 10, 0.2f), -Vector3.UnitY, Vector3.UnitY },
        { new Vector3(0.3f, 0, 10), -Vector3.UnitZ, Vector3.UnitZ },
        { new Vector3(-10, 10, 0), new Vector3(1, -1, 0), new Vector3(-1, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_ray_meets_the_face_it_comes_to_with_that_face_s_normal(Vector3 origin, Vector3 direction, Vector3 normal)
    {
        // A box 2 wide, so each face lies 1 from the middle.
        Node target = Box("Target", Vector3.Zero, new Vector3(2, 2, 2));

        Assert.True(Rays.Raycast(origin, direction, 20, Rays.AllLayers, out RayHit hit));

        Assert.Same(target, hit.Node);
        Assert.True(Vector3.Distance(normal, hit.Normal) < 1e-4f, $"normal {hit.Normal}");
        // Distance is measured in world units along the normalized direction, whatever the length
        // of the vector passed in.
        Assert.Equal(hit.Point, origin + Vector3.Normalize(direction) * hit.Distance);
        // The faces lie 1 from the origin, so a point on the right face has 1 as its component
        // along the normal.
        Assert.Equal(1, Vector3.Dot(hit.Point, normal), 1e-3f);
    }

    [Fact]
    public void A_ray_from_inside_a_box_meets_it_at_once_facing_back_along_the_ray()
    {
        Node box = Box("Crate", Vector3.Zero, new Vector3(2, 2, 2));
        Vector3 along = Vector3.Normalize(new Vector3(0.4f, 0, 0.9f));

        Assert.True(Rays.Raycast(new Vector3(0.2f, 0.1f, 0), along, 20, Rays.AllLayers, out RayHit hit));

        Assert.Same(box, hit.Node);
        Assert.Equal(0, hit.Distance, 1e-4f);
        Assert.True(Vector3.Distance(-along, hit.Normal) < 1e-4f, $"normal {hit.Normal}");
        // A direction that is not a number gives no hit, even though this ray starts inside the
        // crate.
        Assert.False(Rays.Raycast(Vector3.Zero, new Vector3(float.NaN, 0, 1), 20, Rays.AllLayers, out _));
    }

    [Fact]
    public void A_ray_passes_triggers_switched_off_colliders_and_other_layers_to_the_wall_behind()
    {
        // The obstacles stand in front of the wall on the same line, and each is to be passed for
        // a different reason: a trigger, a disabled collider, a masked layer and an inactive node.
        Ball("Trigger", new Vector3(0, 0, 2), 0.5f).Require<SphereCollider>().IsTrigger = true;
        Box("Off", new Vector3(0, 0, 4), Vector3.One).Require<BoxCollider>().IsEnabled = false;
        Box("Dead", new Vector3(0, 0, 6), Vector3.One).Layer = 9;
        Box("Hidden", new Vector3(0, 0, 7), Vector3.One).IsActive = false;
        Box("Wall", new Vector3(0, 0, 10), Vector3.One);
        Frames();

        // The inverted mask takes in the layers other than 9. The wall is 1 deep around 10, so its
        // front is met at 9.5.
        Assert.True(Rays.Raycast(Vector3.Zero, Vector3.UnitZ, 20, ~Rays.LayerMask(9), out RayHit hit));
        Assert.Equal("Wall", hit.Node.Name);
        Assert.Equal(9.5f, hit.Distance, 1e-3f);
        Assert.True(Rays.Raycast(Vector3.Zero, Vector3.UnitZ, 20, Rays.LayerMask(9), out hit));
        Assert.Equal("Dead", hit.Node.Name);
        // A range of 9 ends half a unit short of the wall.
        Assert.False(Rays.Raycast(Vector3.Zero, Vector3.UnitZ, 9, ~Rays.LayerMask(9), out _), "the range is the limit");
    }

    [Fact]
    public void A_ray_sees_a_turn_and_a_move_made_in_this_frame()
    {
        Node mirror = Box("Mirror", new Vector3(0, 0, 5), new Vector3(4, 4, 0.2f));
        Frames();

        // No frame runs between this turn and the ray, so the query itself must take up the new
        // pose. The face that looked along -Z now looks halfway between -X and -Z.
        mirror.LocalAngles = new Vector3(0, 45, 0);
        Assert.True(Rays.Raycast(Vector3.Zero, Vector3.UnitZ, 20, Rays.AllLayers, out RayHit hit));
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(-1, 0, -1)), hit.Normal) < 1e-3f, $"normal {hit.Normal}");

        mirror.Position = new Vector3(10, 0, 5);
        Assert.False(Rays.Raycast(Vector3.Zero, Vector3.UnitZ, 20, Rays.AllLayers, out _));
    }

    [Fact]
    public void A_ray_names_the_node_of_the_body_that_carries_the_collider()
    {
        Node gunner = Scene.Add(new Node("Gunner") { LocalPosition = new Vector3(0, 0, 5) });
        gunner.Add(new Body { IsKinematic = true });
        Node capsule = gunner.AddChild(new Node("Capsule") { LocalPosition = new Vector3(0, 1, 0) });
        capsule.Add(new CapsuleCollider { Radius = 0.4f, Height = 2 });

        Assert.True(Rays.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, 20, Rays.AllLayers, out RayHit hit));

        // The hit names the node that holds the body, while the collider still leads to the child
        // it sits on. The capsule's near side is at 5 - 0.4 = 4.6.
        Assert.Same(gunner, hit.Node);
        Assert.Same(capsule, hit.Collider.Node);
        Assert.Equal(4.6f, hit.Distance, 1e-3f);
    }

    [Fact]
    public void All_hits_along_a_ray_and_all_colliders_in_a_ball_are_found()
    {
        Box("Near", new Vector3(0, 0, 3), Vector3.One);
        Box("Far", new Vector3(0, 0, 8), Vector3.One);
        Ball("Aside", new Vector3(3, 0, 3), 0.5f);
        Solid("Ground", new Vector3(-10, -2, -10), new TerrainCollider { Heights = [.. Enumerable.Range(0, 21).Select(_ => new float[21])] });

        // Hits come nearest first. Aside is 3 off the line, and the ground lies 2 below it.
        Assert.Equal(["Near", "Far"], Rays.RaycastAll(Vector3.Zero, Vector3.UnitZ, 20).Select(hit => hit.Node.Name));
        // The ball of 1.2 reaches both solids, whose nearest points are 1 away on either side, but
        // not the ground 2 below.
        Assert.Equal(["Near", "Aside"], Rays.OverlapSphere(new Vector3(1.5f, 0, 3), 1.2f).Select(c => c.Node.Name));
        // This ray passes about 0.8 from the middle of Aside, beyond its radius of 0.5, and falls
        // from 5 to the ground at -2.
        Assert.True(Rays.Raycast(new Vector3(2.3f, 5, 2.6f), -Vector3.UnitY, 20, Rays.AllLayers, out RayHit ground));
        Assert.Equal(7, ground.Distance, 1e-3f);
    }

    [Fact]
    public void A_ray_bounced_off_a_mirror_from_a_millimetre_above_it_goes_on_to_the_wall_beside()
    {
        Node mirror = Box("Mirror", new Vector3(0, 0, 5), new Vector3(3, 3, 0.1f));
        mirror.LocalAngles = new Vector3(0, 45, 0);
        Box("Wall", new Vector3(-6, 0, 5), new Vector3(0.5f, 3, 3));

        Assert.True(Rays.Raycast(Vector3.Zero, Vector3.UnitZ, 20, Rays.AllLayers, out RayHit first));
        Vector3 bounced = Vector3.Reflect(Vector3.UnitZ, first.Normal);
        // The start is lifted off the mirror along its normal, because a ray that starts inside a
        // box hits that box at distance 0. The lift must stay enough even at a thousandth of a
        // unit.
        Assert.True(Rays.Raycast(first.Point + first.Normal * 0.001f, bounced, 20, Rays.AllLayers, out RayHit second));

        Assert.Equal("Mirror", first.Node.Name);
        Assert.Equal("Wall", second.Node.Name);
        Assert.True(Vector3.Distance(-Vector3.UnitX, bounced) < 1e-3f, $"bounced along {bounced}");
    }
}
