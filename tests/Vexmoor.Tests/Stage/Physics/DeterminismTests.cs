/*
 * Checks that physics repeats itself exactly and allocates little while it runs. Both tests use
 * Yard, a crowded scene of 40 bodies: ten ragdoll parts, 24 crates and six logs. One runs it
 * twice, with a restart between, and compares the final poses; the other measures the bytes
 * allocated once the yard is in motion. Yard must add its bodies in the same order each time,
 * since Run pushes one by index and lists the poses in that order.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Vexmoor.Tests.Stage.Physics;

public sealed class DeterminismTests(ITestOutputHelper output) : PhysicsTest
{
    private const int Steps = 300;

    [Fact]
    public void The_same_scene_and_pushes_give_the_same_poses_bit_for_bit()
    {
        float[] first = Run(out TimeSpan took);
        World.Dispose();
        KillAndRestart();
        float[] second = Run(out TimeSpan warm);

        // Compared without tolerance, so the smallest drift in any pose fails.
        Assert.Equal(first, second);
        // Guards against two runs that agree only because every pose is zero.
        Assert.Contains(first, value => value != 0);
        output.WriteLine($"{Steps} steps of a yard of {first.Length / 7} bodies: {took.TotalMilliseconds:F0} ms, then {warm.TotalMilliseconds:F0} ms warm");
    }

    [Fact]
    public void Stepping_a_busy_yard_allocates_next_to_nothing()
    {
        Yard();
        // Lets first-time work and growing buffers pass before the measuring starts.
        Frames(60);

        long bytes = BytesAllocatedBy(() => Frames(60));

        // The solver makes a little as touches come and go; a report or a sync that allocated per pair would cost far more.
        output.WriteLine($"{bytes} bytes in 60 frames");
        // One kilobyte a frame, 61,440 bytes in all.
        Assert.True(bytes < 60 * 1024, $"{bytes} bytes in 60 frames");
    }

    private float[] Run(out TimeSpan took)
    {
        List<Body> bodies = Yard();
        var clock = Stopwatch.StartNew();
        for (int step = 0; step < Steps; step++)
        {
            // After a second of play, pushes the ragdoll's chest, the second body in the list, for
            // this one step.
            if (step == 60)
                bodies[1].AddForce(new Vector3(3000, 1000, 0));
            Frames();
        }

        took = clock.Elapsed;
        return [.. bodies.SelectMany(body => Pose(body.Node))];
    }

    private static float[] Pose(Node node) =>
        [node.Position.X, node.Position.Y, node.Position.Z, node.Rotation.X, node.Rotation.Y, node.Rotation.Z, node.Rotation.W];

    /// <summary>A ragdoll, a stack of crates and logs rolling down a slope onto a bumpy ground: about 40 bodies.</summary>
    private static List<Body> Yard()
    {
        float[][] heights = [.. Enumerable.Range(0, 33).Select(x =>
            Enumerable.Range(0, 33).Select(z => 0.3f * MathF.Sin(x * 0.7f) * MathF.Cos(z * 0.5f)).ToArray())];

        Solid("Ground", new Vector3(-16, -1, -16), new TerrainCollider { Heights = heights });
        Node slope = Box("Slope", new Vector3(-6, 1, 0), new Vector3(6, 0.3f, 6));
        slope.LocalAngles = new Vector3(0, 0, -20);
        List<Body> bodies = [.. Ragdoll()];
        // Eight rows of three, from integer division: crate 7 is in column 1 of row 2, at x 4.05,
        // y 2.64 and z 0.3. Unit crates spaced 1.05 and 1.02 apart start without touching.
        for (int i = 0; i < 24; i++)
            bodies.Add(Box($"Crate{i}", new Vector3(3 + i % 3 * 1.05f, 0.6f + i / 3 * 1.02f, (i % 2) * 0.3f), Vector3.One, new Body { Mass = 3 }).Require<Body>());

        for (int i = 0; i < 6; i++)
        {
            Node log = Solid($"Log{i}", new Vector3(-7.5f, 3 + i * 0.6f, -2 + i * 0.8f), new CylinderCollider { Radius = 0.25f, Height = 3 }, new Body { Mass = 10 });
            // Lays the cylinder along Z, across the slope, so that it rolls down it.
            log.LocalAngles = new Vector3(90, 0, 0);
            bodies.Add(log.Require<Body>());
        }

        return bodies;
    }

    /// <summary>A body of 20 kg in ten parts, from the hips up and down the limbs.</summary>
    private static IEnumerable<Body> Ragdoll()
    {
        (string Name, Vector3 At, int Parent)[] parts =
        [
            ("Hips", new Vector3(0, 2, 4), -1), ("Chest", new Vector3(0, 2.5f, 4), 0), ("Head", new Vector3(0, 3, 4), 1),
            ("ArmL", new Vector3(-0.45f, 2.6f, 4), 1), ("ArmR", new Vector3(0.45f, 2.6f, 4), 1),
            ("HandL", new Vector3(-0.85f, 2.6f, 4), 3), ("HandR", new Vector3(0.85f, 2.6f, 4), 4),
            ("LegL", new Vector3(-0.15f, 1.5f, 4), 0), ("LegR", new Vector3(0.15f, 1.5f, 4), 0), ("Foot", new Vector3(0.15f, 1, 4), 8),
        ];
        var made = new Node[parts.Length];
        // A part's parent must come earlier in the list, since its node is looked up in made; -1
        // marks the hips, which hang from nothing.
        for (int i = 0; i < parts.Length; i++)
        {
            made[i] = Ball(parts[i].Name, parts[i].At, 0.18f, new Body { Mass = 2, Damping = 0.1f, MaxAngularVelocity = 15 });
            if (parts[i].Parent >= 0)
            {
                Node parent = made[parts[i].Parent];
                // The joint sits midway between the two centres, given from the child: for ArmL,
                // (0.45, -0.1, 0) / 2. The parts aren't turned yet, so world and local directions
                // agree.
                made[i].Add(new BallJoint { Connected = parent.Require<Body>(), Anchor = (parent.Position - made[i].Position) / 2, SwingLimit = 60 });
            }

            yield return made[i].Require<Body>();
        }
    }
}
