/*
 * Drives buttons, toggles and text fields through World.Input as a player would and checks the
 * events they raise. Input is queued by a call such as Press or Type and seen by the controls when
 * Frames runs, so the tests alternate the two. Results are gathered in the shared Log or read from
 * the painted sprites.
 */
namespace Vexmoor.Tests.Stage;

public sealed class ControlTests : StageTest
{
    [Fact]
    public void Click_listeners_run_in_order_over_the_listeners_that_were_there_at_the_click()
    {
        Button button = Box(NewCanvas(), "Button").Add<Button>();
        button.Clicked += () => Log.Add("first");
        button.Clicked += () => throw new InvalidOperationException("a listener failed");
        button.Clicked += () =>
        {
            Log.Add("second");
            // Added while the click is being handed out, so it has to wait for a later click; the
            // list being run must not grow under the loop.
            button.Clicked += () => Log.Add("added");
        };
        button.Clicked += () => Log.Add("third");

        Tap(button.Node);
        Assert.Equal(["first", "second", "third"], Log);
        Assert.Single(Exceptions());

        // Disabled, the button calls neither the old listeners nor the one added during the first
        // tap, and the count stays at 3.
        button.IsInteractable = false;
        Tap(button.Node);
        Assert.Equal(3, Log.Count);
    }

    /// <summary>
    /// The press lands at (pressX, pressX) and the release at (releaseX, pressX) from the centre. A
    /// null release stands for the window losing focus while the button is held, which must drop
    /// the click.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 200f, false)]
    [InlineData(40f, 0f, true)]
    [InlineData(46f, 46f, true)]
    [InlineData(-46f, -46f, true)]
    [InlineData(0f, null, false)]
    public void A_click_needs_the_press_and_the_release_on_the_control(float pressX, float? releaseX, bool clicks)
    {
        Button button = Box(NewCanvas(), "Button").Add<Button>();
        button.Clicked += () => Log.Add("click");
        World.Input.Press(Centre + new Vector2(pressX, pressX));
        Frames();
        if (releaseX is { } x)
            World.Input.Release(Centre + new Vector2(x, pressX));
        else
            World.SetFocus(false);
        Frames(2);

        Assert.Equal(clicks, Log.Contains("click"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_button_held_near_its_edge_stays_sunk_and_clicks_on_release(int heldFrames)
    {
        Node node = Box(NewCanvas(), "Button");
        node.Add(new Image { Sprite = Sprite.White });
        node.Add<Button>().Clicked += () => Log.Add("click");
        // Close enough to the top edge that the sunk image shrinks away from under the pointer;
        // the press must still count as being on the button.
        Vector2 nearTop = Centre + new Vector2(0, 46);
        World.Input.Move(nearTop);
        World.Input.Press(nearTop);
        var sunk = new List<Area>();
        for (int i = 0; i < heldFrames; i++)
        {
            Frames();
            sunk.Add(Paint().Sprites[0].Target);
        }

        World.Input.Release(nearTop);
        Frames();

        // Checked for every held frame, since a button that judged the pointer by its shrunken
        // picture could spring back and sink again by turns.
        Assert.All(sunk, area => Assert.True(area.Max.Y < nearTop.Y - 1, $"{area}"));
        Assert.Equal(["click"], Log);
    }

    [Fact]
    public void A_toggle_flips_and_shows_its_mark_only_while_on()
    {
        Node box = Box(NewCanvas(), "Toggle");
        Toggle toggle = box.Add(new Toggle { Mark = box.AddChild(new Node("Mark")) });
        toggle.Changed += on => Log.Add($"{on}");

        // No frame has run yet: the mark is hidden as soon as the toggle is added.
        Assert.False(toggle.Mark!.IsActive);
        Tap(box);
        Assert.True(toggle.IsOn && toggle.Mark.IsActive);
        Tap(box);
        Assert.Equal(["True", "False"], Log);
        Assert.False(toggle.Mark.IsActive);
    }

    [Fact]
    public void A_press_selects_a_control_and_clears_the_selection_elsewhere_before_any_step_reads_it()
    {
        Node canvas = NewCanvas();
        Node fieldNode = Box(canvas, "Field");
        var selected = new List<string>();
        // Reads the selection from inside a step, which shows that the press was dealt with
        // earlier in the same frame.
        canvas.Add(new Probe { OnEachStep = () => selected.Add(Pointer.Selected?.Name ?? "none") });
        Label label = fieldNode.AddChild(Node.OnCanvas("Text", 100, 50)).Add<Label>();
        TextField field = fieldNode.Add(new TextField { Label = label, MostCharacters = 4 });
        field.Submitted += text => Log.Add($"submitted {text}");

        World.Input.Press(Centre);
        Frames();
        Assert.Equal("Field", selected[^1]);
        World.Input.Release(Centre);
        Frames();
        // The text goes abc, ab, abxy, and the z is dropped because MostCharacters is 4.
        foreach (string typed in new[] { "abc", "\b", "xy", "z" })
        {
            if (typed == "\b")
                World.Input.KeyDown(KeyName.Backspace);
            else
                World.Input.Type(typed);
            Frames();
        }

        // While the field is selected its label ends in an underscore that is not part of Text.
        Assert.Equal(("abxy", "abxy_"), (field.Text, label.Text));
        World.Input.KeyDown(KeyName.Enter);
        Frames();
        Assert.Equal(["submitted abxy"], Log);

        World.Input.Press(Centre + new Vector2(400, 0));
        Frames();
        Assert.Equal("none", selected[^1]);
        // Losing the selection submits the text once more, even though Enter had already done so.
        Assert.Equal(["submitted abxy", "submitted abxy"], Log);
        Assert.Equal("abxy", label.Text);
    }
}
