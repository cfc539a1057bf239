/*
 * Checks how raw presses, moves, releases, keys and focus changes become pointer state and node
 * events. Input is queued through World.Input and takes effect as frames run; probes then write
 * events to the shared Log or sample Pointer and Keys in their step. The tests hold to two rules:
 * a press is matched by a release, even when the node moves, hides or focus goes, and short-lived
 * flags last one frame.
 */
namespace Vexmoor.Tests.Stage;

public sealed class PointerTests : StageTest
{
    // A release away from the last point moves the pointer there first.
    public static TheoryData<string, Action<World, Node>, int> Endings => new()
    {
        { "release", (world, _) => world.Input.Release(Centre + new Vector2(0, 100)), 3 },
        { "focus lost", (world, _) => world.SetFocus(false), 2 },
        {
            "hidden, then released",
            (world, node) => { node.IsActive = false; world.Input.Release(Centre); },
            3
        },
    };

    /// <summary>
    /// The two moves in the body give two drags. A release at another point adds a third: "release"
    /// ends at +100 after +60, and the hidden case goes back from +60 to the centre. Losing focus
    /// moves nothing, so it stays at two.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void A_drag_goes_on_to_the_pressed_node_after_re_parenting_and_always_ends(
        string ending, Action<World, Node> end, int drags)
    {
        Node canvas = NewCanvas();
        Node dragged = Box(canvas, "Dragged");
        ProbeOn(dragged, "p");
        Node elsewhere = Box(canvas, "Elsewhere", x: 400);
        World.Input.Press(Centre);
        World.Input.Move(Centre + new Vector2(0, 30));
        Frames(2);
        // The node now hangs under a parent 400 to the side, away from the pointer, yet the drag
        // must still go to it.
        dragged.SetParent(elsewhere);
        World.Input.Move(Centre + new Vector2(0, 60));
        Frames();
        end(World, dragged);
        Frames(2);

        Assert.Equal(
            ["p.press", "p.dragbegin", .. Enumerable.Repeat("p.drag", drags), "p.release", "p.dragend"],
            Log.Where(line => line.Contains("press") || line.Contains("release") || line.Contains("drag")));
        Assert.Equal(ending == "focus lost", Log.Count > 0 && !World.HasFocus);
        Assert.False(Pointer.IsHeld);
    }

    [Fact]
    public void A_lost_focus_is_seen_as_a_cancelled_release()
    {
        var seen = new List<(bool Released, bool Cancelled)>();
        Node canvas = NewCanvas();
        canvas.Add(new Probe { OnEachStep = () => seen.Add((Pointer.WasReleased, Pointer.WasCancelled)) });
        World.Input.Press(Centre);
        Frames();
        World.SetFocus(false);
        Frames(2);

        // Both flags are up in the frame after focus goes and down again in the next.
        Assert.Equal([(false, false), (true, true), (false, false)], seen);
    }

    [Fact]
    public void An_input_lock_keeps_the_pointer_and_the_keys_for_its_own_branch()
    {
        Node canvas = NewCanvas();
        Button outside = Box(canvas, "Outside", x: -300).Add<Button>();
        Node card = Box(canvas, "Card", x: 300);
        Button inside = card.Add<Button>();
        outside.Clicked += () => Log.Add("outside");
        inside.Clicked += () => Log.Add("inside");
        // The lock sits on the card, so the button beside the card and the probe on the canvas
        // above it are shut out, while the button on the card still works.
        InputLock inputLock = card.Add<InputLock>();
        bool backSeen = false;
        canvas.Add(new Probe { OnEachStep = () => backSeen |= Keys.WasPressed(KeyName.Back) });

        Tap(outside.Node);
        Tap(inside.Node);
        World.Input.KeyDown(KeyName.Back);
        Frames();
        // With the lock off the outside button answers again, so its single entry in the log comes
        // after "inside".
        inputLock.IsEnabled = false;
        Tap(outside.Node);

        Assert.Equal(["inside", "outside"], Log);
        Assert.False(backSeen);
    }

    [Fact]
    public void The_left_button_is_one_touch_held_and_released_in_separate_frames_however_quick()
    {
        var seen = new List<(int Touches, bool Pressed, bool Released)>();
        ProbeOn(NewCanvas(), "p").OnEachStep = () =>
            seen.Add((Pointer.TouchCount, Pointer.WasPressed, Pointer.WasReleased));
        World.Input.Press(Centre);
        // Press and release arrive before any frame has run. They are spread over two frames, and
        // the touch still counts as 1 in the frame of its release.
        World.Input.Release(Centre);
        Frames(3);
        World.Input.Press(Centre);
        Frames(2);
        World.Input.Release(Centre);
        Frames();

        Assert.Equal(
            [(1, true, false), (1, false, true), (0, false, false), (1, true, false), (1, false, false), (1, false, true)],
            seen);
    }

    [Fact]
    public void Escape_is_the_back_key_for_one_frame()
    {
        ProbeOn(NewCanvas(), "p").OnEachStep = () => Log.Add($"{Keys.WasPressed(KeyName.Back)}");
        World.Input.KeyDown(KeyName.Back);
        Frames(2);

        // The probe's own entries, such as "p.press", contain a dot; the filter leaves only the
        // lines written by this test.
        Assert.Equal(["True", "False"], Log.Where(line => !line.Contains('.')));
    }
}
