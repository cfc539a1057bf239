/*
 * Checks that joints hold under hard blows: a hanging chain, a door on a limited hinge and a loose
 * ragdoll. The chain and the ragdoll are built from Link capsules stacked one unit apart, joined
 * by ball joints at their ends. In these tests the solids and joints are set up first, a frame is
 * run, one push is given, and the world is then stepped while positions are measured.
 */
namespace Vexmoor.Tests.Stage.Physics;

public sealed class JointTests : PhysicsTest
{
    [Fact]
    public void Ball_joints_keep_a_hanging_chain_together_when_it_is_struck()
    {
        Node[] links = [.. Enumerable.Range(0, 4).Select(i => Link(i))];
        // With no Connected body this joint pins the top of link 0 to the world. Its centre is at
        // height 9.5 and the anchor is 0.5 above it, so the pin stays at (0, 10, 0).
        links[0].Add(new BallJoint { Anchor = new Vector3(0, 0.5f, 0) });
        for (int i = 1; i < links.Length; i++)
            links[i].Add(new BallJoint { Connected = links[i - 1].Require<Body>(), Anchor = new Vector3(0, 0.5f, 0) });
        Frames();

        links[3].Require<Body>().AddImpulse(new Vector3(20, 0, 10));
        float farthest = 0;
        for (int i = 0; i < 120; i++)
        {
            Frames();
            // The chain swings back, so the greatest distance from the vertical line it hung on is
            // kept, not the last one.
            farthest = Math.Max(farthest, float.Hypot(links[3].Position.X, links[3].Position.Z));
        }

        Assert.True(Vector3.Distance(links[0].ToWorld(new Vector3(0, 0.5f, 0)), new Vector3(0, 10, 0)) < 0.05f);
        for (int i = 1; i < links.Length; i++)
        {
            float gap = Vector3.Distance(links[i].ToWorld(new Vector3(0, 0.5f, 0)), links[i - 1].ToWorld(new Vector3(0, -0.5f, 0)));
            Assert.True(gap < 0.05f, $"link {i} is {gap} from the one above");
        }

        Assert.True(farthest > 1, $"the blow swung the chain only {farthest} out");
    }

    [Fact]
    public void A_hinge_turns_only_about_its_pin_and_within_its_limits()
    {
        Node door = Box("Door", new Vector3(0.5f, 1, 0), new Vector3(1, 2, 0.1f), new Body { Mass = 5, AngularDamping = 0 });
        door.Add(new HingeJoint { Anchor = new Vector3(-0.5f, 0, 0), Axis = Vector3.UnitY, MinAngle = -45, MaxAngle = 45 });
        Frames();

        // The pin is at the door's left edge, so this blow on the free edge has an arm of 1. It
        // turns the door towards negative Y angles, which is why sizes are compared.
        door.Require<Body>().AddImpulse(new Vector3(0, 0, 30), door.ToWorld(new Vector3(0.5f, 0, 0)));
        float widest = 0;
        for (int i = 0; i < 120; i++)
        {
            Frames();
            widest = Math.Max(widest, Math.Abs(door.LocalAngles.Y));
            Assert.True(Math.Abs(door.LocalAngles.X) < 2 && Math.Abs(door.LocalAngles.Z) < 2, $"angles {door.LocalAngles}");
        }

        // The limit gives a little under a hard blow, as a real door stop does.
        Assert.InRange(widest, 40, 55);
        Assert.True(Vector3.Distance(door.ToWorld(new Vector3(-0.5f, 0, 0)), new Vector3(0, 1, 0)) < 0.02f);
    }

    [Fact]
    public void A_ragdoll_of_twenty_kilograms_flies_from_a_hard_hit_and_holds_together()
    {
        Floor();
        Node[] links = [.. Enumerable.Range(0, 4).Select(i => Link(i))];
        for (int i = 1; i < links.Length; i++)
            links[i].Add(new BallJoint { Connected = links[i - 1].Require<Body>(), Anchor = new Vector3(0, 0.5f, 0), SwingLimit = 60 });
        Frames();

        // The force lasts one step of a sixtieth: 3000 * 4 / 60 gives 200 N s along Z, or about 10
        // units a second for four links of 5 kg.
        links[1].Require<Body>().AddForce(new Vector3(0, 0.3f, 1) * 3000 * 4, links[1].Position);
        Seconds(1);

        Assert.InRange(links[1].Position.Z, 2, 20);
        // Joined centres are 1 apart when straight and closer when bent, so more than 1.1 means
        // that a joint has parted.
        for (int i = 1; i < links.Length; i++)
            Assert.True(Vector3.Distance(links[i].Position, links[i - 1].Position) < 1.1f, $"link {i} came loose");
    }

    private static Node Link(int index)
    {
        var link = Scene.Add(new Node($"Link{index}") { LocalPosition = new Vector3(0, 9.5f - index, 0) });
        link.Add(new Body { Mass = 5 });
        link.Add(new CapsuleCollider { Radius = 0.15f, Height = 0.9f });
        return link;
    }
}
