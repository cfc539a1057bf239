namespace Vexmoor.Stage;

internal sealed partial class PhysicsSpace
{
    /// <summary>
    /// Lets a box fall onto a floor, in a space of its own, until it rests. The code that a first touch runs, most of
    /// the solver, is compiled when it is first used; done here, before the game starts, it no longer holds up the
    /// frame in which the game's first crate lands by some tens of milliseconds.
    /// </summary>
    public static void Rehearse()
    {
        using var space = new PhysicsSpace();
        var floor = new Node("floor");
        space.Add(floor.Add(new BoxCollider { Size = new Vector3(4, 0.5f, 4) }));

        var box = new Node("box") { Position = new Vector3(0, 0.6f, 0) };
        space.Add(box.Add(new Body { Mass = 1 }));
        space.Add(box.Add(new BoxCollider { Size = Vector3.One }));
        for (int i = 0; i < 30; i++)
            space.Step();
    }
}
