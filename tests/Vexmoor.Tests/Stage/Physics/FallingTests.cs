/*
 * Checks how bodies fall, rest, sleep, get pushed and leave the physics world. Each test places
 * simple shapes, lets game time pass, and compares positions with what the sizes and gravity call
 * for. Grounds have their top at height 0, so a unit box at rest has its centre at 0.5.
 */
namespace Vexmoor.Tests.Stage.Physics;

public sealed class FallingTests : PhysicsTest
{
    public static TheoryData<string> Grounds => ["box", "terrain", "mesh"];

    [Theory]
    [MemberData(nameof(Grounds))]
    public void A_falling_box_comes_to_rest_on_the_ground_at_its_height(string ground)
    {
        MakeGround(ground);
        var body = new Body { Mass = 2 };
        Node crate = Box("Crate", new Vector3(0.3f, 3, 0.2f), new Vector3(1, 1, 1), body);

        // The drop of 2.5 takes about 0.7 s; the rest is time to settle.
        Seconds(3);

        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        Assert.True(body.Velocity.Length() < 0.05f, $"still moving at {body.Velocity}");
        Assert.True(Vector3.Dot(crate.Up, Vector3.UnitY) > 0.999f);
    }

    [Fact]
    public void A_body_falls_at_the_pace_of_gravity()
    {
        Node ball = Ball("Ball", new Vector3(0, 10, 0), 0.5f, new Body());

        Seconds(1);

        // Half of 9.81 in a second, give or take what stepping in sixtieths makes of it.
        Assert.Equal(10 - 9.81f / 2, ball.Position.Y, 0.2f);
    }

    [Fact]
    public void A_body_that_starts_asleep_hangs_where_it_is_put_until_something_falls_on_it()
    {
        Floor();
        Node sleeper = Box("Sleeper", new Vector3(0, 3, 0), Vector3.One, new Body { StartsAsleep = true });

        Seconds(1);
        Assert.Equal(3, sleeper.Position.Y, 0.001f);

        // Its underside starts at 5.6, above the sleeper's top at 3.5, so it strikes while
        // falling. The woken sleeper should end near 0.5 on the floor, hence the limit of 1.
        Ball("Stone", new Vector3(0, 6, 0), 0.4f, new Body { Mass = 5 });
        Seconds(3);
        Assert.True(sleeper.Position.Y < 1, $"the sleeper is still at {sleeper.Position}");
    }

    [Fact]
    public void A_kinematic_body_stays_where_the_game_puts_it_and_pushes_others()
    {
        Floor();
        var pusher = new Body { IsKinematic = true };
        Node wall = Box("Wall", new Vector3(-2, 1, 0), new Vector3(0.5f, 2, 4), pusher);
        Node crate = Box("Crate", new Vector3(0, 0.5f, 0), Vector3.One, new Body());
        Frames(30);

        for (int i = 0; i < 60; i++)
        {
            // Moves 3 in all, from x -2 to 1. Its front face meets the crate at -0.5 after 25
            // frames and ends at 1.25, which puts the crate's centre near 1.75.
            wall.Position += new Vector3(0.05f, 0, 0);
            Frames();
        }

        // The crate's resistance must not shift the wall from where the game put it.
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), wall.Position) < 0.001f);
        Assert.True(crate.Position.X > 1.2f, $"the crate is at {crate.Position}");
    }

    [Fact]
    public void Destroying_a_node_takes_its_body_and_colliders_out_of_the_world()
    {
        Node floor = Floor();
        Node crate = Box("Crate", new Vector3(0, 0.5f, 0), Vector3.One, new Body());
        Frames(10);

        floor.Destroy();
        // Half a second of free fall is about 1.2, enough to take the crate from 0.5 to below
        // -0.5.
        Frames(30);

        Assert.True(crate.Position.Y < -0.5f);
        // The ray runs down well away from the crate, so only a leftover floor could stop it. The
        // full name is needed because Physics alone means this namespace here.
        Assert.False(Vexmoor.Stage.Physics.Raycast(new Vector3(5, 5, 5), -Vector3.UnitY, 20, -1, out _));
    }

    private static void MakeGround(string ground)
    {
        switch (ground)
        {
            case "box":
                Floor();
                break;
            case "terrain":
                // Nine by nine zero heights make eight cells of 1 a side, and the offset of -4
                // centres them on the origin.
                float[][] heights = [.. Enumerable.Range(0, 9).Select(_ => new float[9])];
                Solid("Ground", new Vector3(-4, 0, -4), new TerrainCollider { Heights = heights, CellSize = 1 });
                break;
            default:
                // The slab is 1 thick and centred at -0.5, which puts its top at 0 like the other
                // grounds.
                Solid("Slab", new Vector3(0, -0.5f, 0), new MeshCollider { Mesh = new MeshBuilder().Box(new Vector3(10, 1, 10), Color.White).Build(), IsConvex = false });
                break;
        }
    }
}
