/*
 * Feeds touch phases to an InputController and checks which calls it makes on its IDragTarget, and
 * in what order. Recorder takes the level's place and adds one word for each call to a single
 * list, so the list shows the order as well as the calls. The last test covers the step before
 * that, where the controller reads a phase from the simulated pointer.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>The press step read from a touch's phases.</summary>
public sealed class TouchPhaseTests : LevelTest
{
    private readonly Recorder _level = new();

    private InputController Controller { get; }

    public TouchPhaseTests() => Controller = new InputController(_level);

    [Fact]
    public void A_tap_fires_before_the_shot_is_counted_and_a_cancelled_touch_fires_nothing()
    {
        Controller.ProcessTouch(TouchPhase.Began, Middle);
        Controller.ProcessTouch(TouchPhase.Canceled, Middle);
        // The press alone records the rotation, and the cancel adds nothing, not even "end". The
        // list is not cleared, so the next expectation still begins with this entry.
        Assert.Equal(["record"], _level.Calls);

        Controller.ProcessTouch(TouchPhase.Stationary, Middle);
        Controller.ProcessTouch(TouchPhase.Ended, Middle);
        Assert.Equal(["record", "fire", "count", "end"], _level.Calls);
    }

    [Fact]
    public void A_drag_turns_by_the_snapped_target_and_its_release_fires_nothing()
    {
        // Solves angle = dx * Speed / Canvas.Width for an angle of ten snap steps, so the drag
        // lands on a snapped target. Those ten steps are recorded as 25.
        float dx = 10 * InputController.SnapAngle * Canvas.Width / InputController.Speed;
        Controller.ProcessTouch(TouchPhase.Began, Middle);
        Controller.ProcessTouch(TouchPhase.Moved, Middle + new Vector2(dx, 0));
        Controller.ProcessTouch(TouchPhase.Ended, Middle + new Vector2(dx, 0));

        Assert.Equal(["record", "rotate 25", "end"], _level.Calls);
    }

    [Fact]
    public void The_pointer_reads_as_began_moved_or_stationary_and_ended()
    {
        World.Input.Press(Middle);
        Frames();
        List<TouchPhase?> phases = [Controller.PointerPhase()];
        // The controller is given the Began phase before the pointer is read again, as in a real
        // press. The later phases are read without being processed, and a frame after the release
        // there is none, hence the null.
        Controller.ProcessTouch(phases[0]!.Value, Pointer.Position);
        Frames();
        phases.Add(Controller.PointerPhase());
        World.Input.Move(Middle + new Vector2(40, 0));
        Frames();
        phases.Add(Controller.PointerPhase());
        World.Input.Release(Middle + new Vector2(40, 0));
        Frames();
        phases.Add(Controller.PointerPhase());
        Frames();
        phases.Add(Controller.PointerPhase());

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended, null], phases);
    }

    private sealed class Recorder : IDragTarget
    {
        public List<string> Calls { get; } = [];

        public IReadOnlyList<Gunner> GetGunners() => [];

        public void RecordGunnersRotation() => Calls.Add("record");

        /// <summary>
        /// Keeps just the Y part and cuts it to a whole number, so a small rounding error above 25
        /// does not show.
        /// </summary>
        public void RotateGunners(Vector3 dir) => Calls.Add("rotate " + Invariant.Text((int)dir.Y));

        public void EndRotateGunners() => Calls.Add("end");

        public void CalculateResultAfterOpenFire() => Calls.Add("count");

        public void OpenFire() => Calls.Add("fire");
    }
}
