/*
 * Checks which contact and trigger reports reach a node, in what order, and what follows when a
 * solid is switched off or pushed. Ear components collect the reports while the world is stepped,
 * and the tests compare the lists. A trigger gives an entry, then stays while the overlap lasts,
 * then an exit; a contact gives one beginning and one end. Other tests cover a sleeping body that
 * loses its support and a log that rolls into a kinematic body.
 */
namespace Vexmoor.Tests.Stage.Physics;

public sealed class ReportTests : PhysicsTest
{
    [Fact]
    public void A_trigger_reports_what_overlaps_it_when_the_scene_loads_moving_or_not()
    {
        Catalogue.AddScene("Range", () =>
        {
            var blast = new Node("Blast");
            // The trigger has no body. Radius 2 takes in the crate at 1 and the gunner at 1 but
            // not the far ball at 9, and the crate has no body either, so their overlap must be
            // found with nothing moving.
            blast.Add(new SphereCollider { Radius = 2, IsTrigger = true });
            blast.Add(new Ear());
            var crate = new Node("Crate") { LocalPosition = new Vector3(1, 0, 0) };
            crate.Add(new BoxCollider());
            var gunner = new Node("Gunner") { LocalPosition = new Vector3(0, 0, 1) };
            gunner.Add(new Body { IsKinematic = true });
            gunner.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f });
            gunner.Add(new Ear());
            var far = new Node("Far") { LocalPosition = new Vector3(9, 0, 0) };
            far.Add(new SphereCollider());
            return [blast, crate, gunner, far];
        });
        Scene.Load("Range");
        // The first frame gives the entries and the second the stays.
        Frames(2);
        Ear blast = Scene.Require("Blast").Require<Ear>(), gunner = Scene.Require("Gunner").Require<Ear>();

        Assert.Equal(["entered Crate", "entered Gunner", "stays Crate", "stays Gunner"], blast.Heard);
        Assert.Equal(["entered Blast", "stays Blast"], gunner.Heard);

        blast.Heard.Clear();
        // At 5 with a radius of 0.3 the gunner is clear of the trigger, so the next frame reports
        // an exit in place of a stay.
        Scene.Require("Gunner").Position = new Vector3(0, 0, 5);
        Frames();
        Assert.Equal(["stays Crate", "exited Gunner"], blast.Heard);
    }

    [Fact]
    public void A_landing_begins_a_contact_on_both_sides_and_a_leap_ends_it()
    {
        Node floor = Floor();
        Ear floorEar = floor.Add(new Ear());
        var body = new Body();
        Node crate = Box("Crate", new Vector3(0, 1, 0), Vector3.One, body);
        Ear crateEar = crate.Add(new Ear());
        Seconds(1);

        // A full second of falling and resting gives one beginning only; lying on the floor does
        // not repeat it.
        Assert.Equal(["began Floor"], crateEar.Heard);
        Assert.Equal(["began Crate"], floorEar.Heard);
        Contact landing = crateEar.Began[0];
        Assert.True(Vector3.Dot(landing.Normal, Vector3.UnitY) > 0.99f, $"normal {landing.Normal}");
        Assert.Equal(0, landing.Point.Y, 0.05f);
        // The normal points towards the node that hears the report, so the floor gets the opposite
        // of the crate's.
        Assert.True(Vector3.Dot(floorEar.Began[0].Normal, Vector3.UnitY) < -0.99f);

        body.AddImpulse(new Vector3(0, 10, 0));
        Frames(20);
        Assert.Equal(["began Floor", "ended Floor"], crateEar.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_off_the_collider_under_a_sleeping_box_lets_it_fall(bool onKinematicBody)
    {
        Node shelf = Box("Shelf", new Vector3(0, 2, 0), new Vector3(2, 0.2f, 2), onKinematicBody ? new Body { IsKinematic = true } : null);
        var body = new Body();
        // The shelf's top is at 2.1 and so is the crate's underside, so the crate starts at rest
        // on it and can fall asleep.
        Node crate = Box("Crate", new Vector3(0, 2.6f, 0), Vector3.One, body);
        Seconds(4);
        Assert.False(body.IsMoving, "the box has gone to sleep");

        // Nothing touches the sleeping crate here, so the change to the shelf alone has to wake
        // it.
        shelf.Require<BoxCollider>().IsEnabled = false;
        Seconds(1);

        Assert.True(crate.Position.Y < 0, $"the box is at {crate.Position}");
    }

    [Fact]
    public void A_log_pushed_along_its_forward_rolls_on_its_side_into_a_standing_gunner()
    {
        Floor();
        Node gunner = Scene.Add(new Node("Gunner") { LocalPosition = new Vector3(0, 0, 6) });
        gunner.Add(new Body { IsKinematic = true });
        gunner.AddChild(new Node("Capsule") { LocalPosition = new Vector3(0, 0.9f, 0) }).Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f });
        var body = new Body { Mass = 10, IsKinematic = true };
        Node log = Solid("Log", new Vector3(0, 0.3f, 0), new CylinderCollider { Radius = 0.3f, Height = 3 }, body);
        // A quarter turn about Z lays the cylinder's axis along X, with its radius of 0.3 just
        // touching the floor.
        log.LocalAngles = new Vector3(0, 0, 90);
        Ear ear = log.Add(new Ear());
        Frames(5);

        body.IsKinematic = false;
        // 70 * 60 N for a sixtieth is 70 N s, or 7 units a second for 10 kg, enough to cover the 6
        // units to the gunner.
        body.AddForce(Vector3.UnitZ * 70 * 60);
        Seconds(3);

        Assert.Contains("began Gunner", ear.Heard);
        Assert.Equal(new Vector3(0, 0, 6), gunner.Position);
        // The log's own up is its long axis, so it stays along X while the log rolls straight.
        Assert.True(Math.Abs(log.Up.X) > 0.99f, $"the log turned off its axis: {log.Up}");
    }
}
