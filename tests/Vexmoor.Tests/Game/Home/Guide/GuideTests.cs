/*
 * Walks the new player's guide through its saved steps on a small hand-built home screen instead
 * of the full game scene. OpenHome builds the screen, NewHelp.Create shows the step that is saved,
 * and a tap on the lifted button closes the guide and saves the next one. Lift and Lifted read
 * which nodes the guide has raised, through the Sorting components it adds and takes away again.
 */
using Vexmoor.Content;
using Vexmoor.Game;
using HomeScreen = Vexmoor.Game.Home;

namespace Vexmoor.Tests.Game.Home.Guide;

/// <summary>The guide leads through start, buy and merge, on a home screen of those few parts.</summary>
public sealed class GuideTests() : WorldTest(host => host with { Catalogue = GameContent.CreateCatalogue() })
{
    private Node _home = null!;

    public override void Dispose()
    {
        // The guide is closed, and a frame run, while the world is still there; the base class
        // ends the world afterwards.
        NewHelp.Close();
        Frames();
        base.Dispose();
    }

    [Fact]
    public void Leads_from_the_start_button_to_the_buy_button_to_the_merge_and_then_ends()
    {
        // The purse of a first start, so that the buy button takes the tap.
        UserData.gold.SetValue("3000", isAction: false);
        OpenHome();
        NewHelp.Create("");
        Frames();
        Assert.Equal((NewHelp.SortingLayer, NewHelp.ButtonOrder), Lift("startbutton"));
        Assert.Equal("Tap to Start", Text("fingerText"));
        Assert.True(NewHelp.IsVisible("") && !NewHelp.IsVisible("other"));

        Tap(_home.Require("startbutton"));
        // The tap saves step 2 but doesn't show it. The guide stays away until Create is called
        // again, which is why each step below starts with its own call.
        Assert.Equal((2, false), (UserData.GetNowHelpStep(), NewHelp.IsVisible("")));
        Assert.Null(_home.Require("startbutton").Get<Sorting>());

        NewHelp.Create("");
        Frames();
        Assert.Equal((NewHelp.SortingLayer, NewHelp.ButtonOrder), Lift("buygun"));
        Assert.Equal("Tap to purchase guns.", Text("fingerText"));

        Tap(_home.Require("buygun"));
        Assert.Equal(3, UserData.GetNowHelpStep());
        Assert.Equal([998, 998, 999, 999], Lifted());
        Assert.Null(_home.Require("buygun").Get<Sorting>());
        Assert.Equal("Drag to compound superior gun with greater damage.", Text("movetips"));

        // Called directly in place of the merge, since the guns on this screen have empty drag
        // handlers.
        NewHelp.LastStepEnd();
        Frames();
        Assert.Equal((4, false, 0), (UserData.GetNowHelpStep(), NewHelp.IsVisible(""), Lifted().Length));
        // Step 4 is past the last lesson, so Create makes nothing and returns null.
        Assert.Null(NewHelp.Create(""));
    }

    [Fact]
    public void Resumes_at_the_drag_after_a_restart()
    {
        // The step is written before the restart, so what follows shows that the guide picks up
        // from the save alone.
        UserData.SetNowHelpStep(3);
        KillAndRestart();
        OpenHome();

        NewHelp.Create("");
        Frames(3);

        Assert.Equal([998, 998, 999, 999], Lifted());
        Assert.True(Scene.Require("movefinger").IsShown);
        Assert.False(Scene.Find("finger")?.IsShown ?? false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ends_at_the_drag_when_the_first_two_cells_hold_no_pair(bool isOtherGun)
    {
        UserData.SetNowHelpStep(3);
        OpenHome();
        // Index 2 is the second of a new player's open cells, which are 1, 2, 5 and 6. Guns pair
        // by name, and OpenHome names them all "gun", so either another name or a missing gun
        // breaks the pair.
        Node second = _home.Require("group").Children[2].Children[0];
        if (isOtherGun)
            second.Name = "other";
        else
            second.Destroy();
        Frames();

        NewHelp.Create("");
        Frames(3);

        // With nothing to merge the player could never finish the drag, so the guide jumps to its
        // last step and leaves nothing lifted.
        Assert.Equal((UserData.MaxHelpStep, false), (UserData.GetNowHelpStep(), NewHelp.IsVisible("")));
        Assert.Empty(Lifted());
    }

    // Sets up the named nodes that the guide looks for, with twelve cells in four columns and
    // three rows. Cell 5, for example, is in column 1 and row 1, at x = -300 + 200 = -100 and y =
    // 200 - 200 = 0. A frame runs at the end, so that the screen has started before a guide is
    // created on it.
    private void OpenHome()
    {
        Node canvas = Scene.Add(Canvas.Create("Canvas"));
        _home = canvas.AddChild(Node.OnCanvas("Home").Spread());
        _home.Add<HomeScreen>();
        Node group = _home.AddChild(Node.OnCanvas("group", 900, 700));
        for (int i = 0; i < 12; i++)
        {
            Node cell = group.AddChild(Node.OnCanvas("cell", 200, 200).At(-300 + 200 * (i % 4), 200 - 200 * (i / 4)));
            cell.AddChild(Node.OnCanvas("gun", 180, 100)).Add<Grip>();
        }

        _home.AddChild(Theme.Button("startbutton", "Start").At(0, 600));
        _home.AddChild(Theme.Button("buygun", "Buy").At(0, -700));
        Frames();
    }

    // Gives (0, 0) for a node without a Sorting, so a button that was not lifted fails the
    // comparison instead of throwing.
    private (int Layer, int Order) Lift(string name) =>
        _home.Require(name).Get<Sorting>() is { } sorting ? (sorting.Layer, sorting.Order) : (0, 0);

    // Sorted by value, so the tests don't depend on where in the tree the lifted nodes are.
    private int[] Lifted() => [.. _home.GetAllBelow<Sorting>().Select(sorting => sorting.Order).Order()];

    private static string Text(string name) => Scene.Require(name).GetBelow<Label>()!.Text;

    /// <summary>Stands for a gun that can be dragged.</summary>
    private sealed class Grip : Component, IDragHandler
    {
        public void OnDragBegin(PointerEvent pointer)
        {
        }

        public void OnDrag(PointerEvent pointer)
        {
        }

        public void OnDragEnd(PointerEvent pointer)
        {
        }
    }
}
