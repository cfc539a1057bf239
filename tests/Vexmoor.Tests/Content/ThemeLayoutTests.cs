/*
 * Checks how the theme's containers arrange, cover and colour what is put in them: rows, columns,
 * popups and scrollers. Most tests show a tree on the base class's canvas, then compare areas on
 * the screen or ask which node a point hits. Popups open with a spring, so tests that measure or
 * hit them wait for it to end first. Y grows upwards throughout.
 */
using Vexmoor.Content;
using static Vexmoor.Content.Theme;

namespace Vexmoor.Tests.Content;

public sealed class ThemeLayoutTests : CanvasTest
{
    [Fact]
    public void Rows_of_buttons_in_a_column_stand_apart()
    {
        Node column = Show(Column(
            Row(Button("a", "A"), Button("b", "B", Tone.Coins, "coin")),
            Row(Button("c", "C", Tone.Stop), IconButton("d", "menu"))));

        List<Area> areas = [.. "abcd".Select(name => column.FindBelow(name.ToString())!.RequireRect().OnScreen)];
        // Each pair is compared once, which makes six pairs for four buttons.
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
                Assert.True(areas[i].Intersect(areas[j]).IsEmpty, $"{areas[i]} overlaps {areas[j]}.");
        }

        // Areas follow the letters, so 0 is "a" in the first row and 2 is "c" in the second.
        Assert.True(areas[0].Min.Y > areas[2].Max.Y, "The first row stands above the second.");
    }

    [Fact]
    public void A_popup_blocks_what_lies_behind_and_has_its_title_and_close_button()
    {
        Node behind = Show(Button("behind", "B"));
        Node popup = Settled(Popup("@1134", Label("@1166").At(0, 90)));

        // The hit at the hidden button's centre must be the popup itself, so a tap there never
        // reaches the button.
        Assert.Equal(popup, Canvas.HitTest(CentreOf(behind)));
        Assert.Equal("@1134", popup.Require<Label>("panel/title/label").Text);
        Assert.Equal(popup.Require("panel/close"), Canvas.HitTest(CentreOf(popup.Require("panel/close"))));
    }

    [Fact]
    public void A_popup_springs_open_each_time_it_is_shown_even_with_the_game_paused()
    {
        Node popup = Show(Popup("@1134"));
        Node panel = popup.Require("panel");
        for (int time = 0; time < 2; time++)
        {
            // Game time stands still, so the spring can finish only if it runs on a clock that the
            // scale does not touch.
            Time.Scale = 0;
            Assert.True(panel.LocalScale.X < 1 && popup.Require<Image>().Opacity < 1, "It starts small and faint.");
            Seconds(0.4);
            Assert.Equal((1f, 1f), (panel.LocalScale.X, popup.Require<Image>().Opacity));
            // Switching it off and on starts the spring afresh; the next round checks that it
            // begins small again.
            popup.IsActive = false;
            popup.IsActive = true;
        }
    }

    [Fact]
    public void The_quit_dialog_reads_like_its_picture()
    {
        Node quit = Settled(Popup(
            "Quit",
            Label("@1166").At(0, 90),
            Row(Button("cancle", "@1168", Tone.Quiet), Button("ok", "@1167", Tone.Stop)).At(0, -110)));

        Area paper = quit.Require("panel").RequireRect().OnScreen;
        Area text = quit.Require("panel/label").RequireRect().OnScreen;
        Area cancel = quit.FindBelow("cancle")!.RequireRect().OnScreen, ok = quit.FindBelow("ok")!.RequireRect().OnScreen;
        // Loose text on the paper takes the ink colour, while a button's label keeps its white.
        Assert.Equal(Palette.Ink, quit.Require<Label>("panel/label").Color);
        Assert.Equal(Color.White, quit.FindBelow("ok")!.Require<Label>("label").Color);
        Assert.True(cancel.Max.X < ok.Min.X && cancel.Max.Y < text.Min.Y, "Cancel and yes stand side by side under the text.");
        // An area cut down to the paper stays equal to itself only if it lies wholly inside.
        Assert.All([text, cancel, ok], area => Assert.Equal(area, area.Intersect(paper)));
        // The pair is centred as a whole: the middle between the left edge of one and the right
        // edge of the other must be the paper's middle.
        Assert.Equal(paper.Centre.X, (cancel.Min.X + ok.Max.X) / 2, 1);
    }

    [Fact]
    public void Lettering_on_a_dark_piece_of_the_paper_stays_white_and_outlined()
    {
        Node popup = Popup(
            "Accelerate",
            Label("Get 150s of speed-up"),
            Bar("timebg", 700, 70).With(Label("02:28", 44, 300, "time")),
            Picture("pill", 150, 76, "chance").With(Label("25%", 42, 130, "probability")));

        // The popup is never shown here, so the colours must already be set when it is built.
        Assert.Equal(Palette.Ink, popup.Require<Label>("panel/label").Color);
        foreach (string name in (string[])["timebg/time", "chance/probability"])
        {
            Label label = popup.Require("panel").Require<Label>(name);
            Assert.Equal((Color.White, OutlineShare), (label.Color, label.Outline));
        }
    }

    [Fact]
    public void A_scroller_hides_and_shields_the_rows_beyond_its_edge_until_they_are_scrolled_into_view()
    {
        Node[] rows = [.. Enumerable.Range(1, 8).Select(i => Button($"row{i}", $"{i}"))];
        Node scroller = Show(Scroller("list", 400, 500, rows));
        Node last = scroller.Require("content/row8");
        Assert.True(last.RequireRect().OnScreen.Max.Y < scroller.RequireRect().OnScreen.Min.Y, "The last row starts below.");
        // The row's centre lies outside the scroller, so a tap there must not reach it even though
        // the row exists.
        Assert.NotEqual(last, Canvas.HitTest(CentreOf(last)));

        // Progress runs to 1 at the end of the list; the frame after it lets the content move
        // before it is measured.
        scroller.Require<ScrollView>().Progress = 1;
        Frames();

        Area view = scroller.RequireRect().OnScreen, row = last.RequireRect().OnScreen;
        // Half a unit of play at each edge takes up rounding in the scroll position.
        Assert.True(row.Min.Y >= view.Min.Y - 0.5f && row.Max.Y <= view.Max.Y + 0.5f, $"{row} is not inside {view}.");
        Assert.Equal(last, Canvas.HitTest(CentreOf(last)));
    }

    /// <summary>Shows a popup once it has sprung open.</summary>
    private Node Settled(Node popup)
    {
        Show(popup);
        // This is longer than the 0.4 seconds in which the spring is tested to finish, so areas
        // and hits are read at full size.
        Seconds(0.5);
        return popup;
    }
}
