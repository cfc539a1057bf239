/*
 * Builds widgets from the theme's factories and checks them by their screen rectangles, by hit
 * tests and by simulated taps. Most tests pass the widget through Show, which puts it on a shared
 * UIRoot canvas and runs Frames before the test reads a position or taps. A second Show in the
 * same test adds to the same canvas, which is how one widget comes to lie over another. Heights
 * are compared with Y growing upward, so a lower row has the smaller Y.
 */
using Vexmoor.Content;
using static Vexmoor.Content.Theme;

namespace Vexmoor.Tests.Content;

public sealed class ThemeTests : WorldTest
{
    [Fact]
    public void Rows_of_buttons_in_a_column_stand_apart()
    {
        Node column = Show(Column(
            Row(Button("a", "A"), Button("b", "B", Tone.Coins, "coin")),
            Row(Button("c", "C", Tone.Stop), IconButton("d", "menu"))));

        // The string is walked letter by letter, so areas 0 to 3 belong to a, b, c and d in that
        // order. FindBelow returns null for a missing name, which would end the test here.
        List<Area> areas = [.. "abcd".Select(name => column.FindBelow(name.ToString())!.RequireRect().OnScreen)];
        for (int i = 0; i < areas.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no area with itself: six pairs for the
            // four buttons.
            for (int j = i + 1; j < areas.Count; j++)
                Assert.True(areas[i].Intersect(areas[j]).IsEmpty, $"{areas[i]} overlaps {areas[j]}.");
        }

        Assert.True(areas[0].Min.Y > areas[2].Max.Y, "The first row stands above the second.");
    }

    [Fact]
    public void A_button_takes_clicks_and_its_label_stays_on_its_face()
    {
        Node button = Show(Button("ok", "@1167", Tone.Stop));
        int clicks = 0;
        button.Require<Button>().Clicked += () => clicks++;

        Tap(button);
        button.Require<Button>().IsInteractable = false;
        // The second tap lands on a button that no longer interacts, so the count must stay at 1.
        Tap(button);

        Assert.Equal(1, clicks);
        Assert.Equal("@1167", button.Require<Label>("label").Text);
        Area face = button.RequireRect().OnScreen;
        Area label = button.Require("label").RequireRect().OnScreen;
        // The label has to clear the lower edge of the face by more than 10 units, while at the
        // top it only has to stay inside.
        Assert.True(label.Min.Y > face.Min.Y + 10 && label.Max.Y < face.Max.Y, $"{label} is off {face}.");
    }

    [Fact]
    public void A_popup_blocks_what_lies_behind_and_has_its_title_and_close_button()
    {
        Node behind = Show(Button("behind", "B"));
        Node popup = Show(Popup("@1134", Label("@1166").At(0, 90)));

        // The popup covers the centre of the earlier button, so the hit is the popup's own node
        // and not the button.
        Assert.Equal(popup, Canvas.HitTest(CentreOf(behind)));
        Assert.Equal("@1134", popup.Require<Label>("panel/title/label").Text);
        Assert.Equal(popup.Require("panel/close"), Canvas.HitTest(CentreOf(popup.Require("panel/close"))));
    }

    [Fact]
    public void The_quit_dialog_reads_like_its_picture()
    {
        Node quit = Show(Popup(
            "Quit",
            Label("@1166").At(0, 90),
            Row(Button("cancle", "@1168", Tone.Quiet), Button("ok", "@1167", Tone.Stop)).At(0, -110)));

        Area paper = quit.Require("panel").RequireRect().OnScreen;
        Area text = quit.Require("panel/label").RequireRect().OnScreen;
        Area cancel = quit.FindBelow("cancle")!.RequireRect().OnScreen, ok = quit.FindBelow("ok")!.RequireRect().OnScreen;
        Assert.Equal(Palette.Ink, quit.Require<Label>("panel/label").Color);
        Assert.Equal(Color.White, quit.FindBelow("ok")!.Require<Label>("label").Color);
        Assert.True(cancel.Max.X < ok.Min.X && cancel.Max.Y < text.Min.Y, "Cancel and yes stand side by side under the text.");
        // An intersection equals the area itself only if the area lies wholly within the paper.
        Assert.All([text, cancel, ok], area => Assert.Equal(area, area.Intersect(paper)));
        // The midpoint between the outer edges of the pair must match the paper's centre to one
        // decimal place, so the row is centred even if the buttons differ in width.
        Assert.Equal(paper.Centre.X, (cancel.Min.X + ok.Max.X) / 2, 1);
    }

    [Fact]
    public void Of_a_row_of_tabs_the_one_clicked_last_is_on()
    {
        Node tabs = Show(Tabs(Tab("guns", "@1170", isOn: true), Tab("privilege", "@1171")));
        Toggle guns = tabs.Require<Toggle>("guns"), privilege = tabs.Require<Toggle>("privilege");

        Tap(tabs.Require("privilege"));
        Assert.Equal((false, true), (guns.IsOn, privilege.IsOn));
        // Tapping the tab that is already on must not turn it off, or the row would have no tab
        // on.
        Tap(tabs.Require("privilege"));
        Assert.Equal((false, true), (guns.IsOn, privilege.IsOn));
        Tap(tabs.Require("guns"));
        Assert.Equal((true, false), (guns.IsOn, privilege.IsOn));
        // Current counts from zero in the order the tabs were given, so guns is 0.
        Assert.Equal(0, tabs.Require<TabGroup>().Current);
    }

    [Fact]
    public void A_switch_shows_its_on_side_only_while_it_is_on()
    {
        Node music = Show(Switch("music"));

        Tap(music);
        Assert.True(music.Require<Toggle>().IsOn && music.Require("on").IsShown);
        Tap(music);
        Assert.False(music.Require<Toggle>().IsOn || music.Require("on").IsShown);
    }

    [Fact]
    public void A_scroller_hides_and_shields_the_rows_beyond_its_edge_until_they_are_scrolled_into_view()
    {
        Node[] rows = [.. Enumerable.Range(1, 8).Select(i => Button($"row{i}", $"{i}"))];
        Node scroller = Show(Scroller("list", 400, 500, rows));
        Node last = scroller.Require("content/row8");
        // The top of the row is below the bottom of the view, so no part of it can be seen yet.
        Assert.True(last.RequireRect().OnScreen.Max.Y < scroller.RequireRect().OnScreen.Min.Y, "The last row starts below.");
        // The row's rectangle still exists outside the view, so only the scroller's shielding
        // keeps a click there from reaching it.
        Assert.NotEqual(last, Canvas.HitTest(CentreOf(last)));

        // Progress 1 is the far end of the list. The frames after it let the content move before
        // the rectangles are read again.
        scroller.Require<ScrollView>().Progress = 1;
        Frames();

        Area view = scroller.RequireRect().OnScreen, row = last.RequireRect().OnScreen;
        // Half a unit of slack on both edges allows for rounding in the layout.
        Assert.True(row.Min.Y >= view.Min.Y - 0.5f && row.Max.Y <= view.Max.Y + 0.5f, $"{row} is not inside {view}.");
        Assert.Equal(last, Canvas.HitTest(CentreOf(last)));
    }

    /// <summary>
    /// Values outside 0 to 1 are clamped: -0.5 gives 0, 3 gives 1, and 0.25 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3, 1)]
    public void A_bar_fills_as_far_as_its_value(float value, float filled)
    {
        // The bar is never shown, so the meter and its fill image must both have the clamped value
        // as soon as the bar is created, without a canvas or a frame.
        Node bar = Bar("bar", 600, 56, value);
        Assert.Equal(filled, bar.Require<Meter>().Value);
        Assert.Equal(filled, bar.Require<Image>("fill").Fill);
    }

    private Node Show(Node node)
    {
        // Reusing the canvas makes later nodes siblings of earlier ones, which the popup test
        // needs for its overlap.
        Node canvas = Scene.Find("UIRoot") ?? Scene.Add(Canvas.Create("UIRoot"));
        canvas.AddChild(node);
        Frames();
        return node;
    }
}
