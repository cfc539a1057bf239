/*
 * Puts single controls of the theme on a test canvas and works them by taps, or by a given value,
 * to see that state and picture change together. The canvas, the showing and the tapping come from
 * the base class; the theme only builds the nodes.
 */
using Vexmoor.Content;
using static Vexmoor.Content.Theme;

namespace Vexmoor.Tests.Content;

public sealed class ThemeControlTests : CanvasTest
{
    [Fact]
    public void A_button_takes_clicks_and_its_label_stays_on_its_face()
    {
        Node button = Show(Button("ok", "@1167", Tone.Stop));
        int clicks = 0;
        button.Require<Button>().Clicked += () => clicks++;

        Tap(button);
        // The second tap falls on a disabled button, so the count must stay at 1.
        button.Require<Button>().IsInteractable = false;
        Tap(button);

        Assert.Equal(1, clicks);
        Assert.Equal("@1167", button.Require<Label>("label").Text);
        Area face = button.RequireRect().OnScreen;
        Area label = button.Require("label").RequireRect().OnScreen;
        // The label needs more than 10 units of room at the bottom, but at the top it need only
        // stay below the edge.
        Assert.True(label.Min.Y > face.Min.Y + 10 && label.Max.Y < face.Max.Y, $"{label} is off {face}.");
    }

    [Fact]
    public void Of_a_row_of_tabs_the_one_clicked_last_is_on()
    {
        Node tabs = Show(Tabs(Tab("guns", "@1170", isOn: true), Tab("privilege", "@1171")));
        Toggle guns = tabs.Require<Toggle>("guns"), privilege = tabs.Require<Toggle>("privilege");

        Tap(tabs.Require("privilege"));
        Assert.Equal((false, true), (guns.IsOn, privilege.IsOn));
        // Tapping the tab that is already on must not turn it off, or the row would be left with
        // none chosen.
        Tap(tabs.Require("privilege"));
        Assert.Equal((false, true), (guns.IsOn, privilege.IsOn));
        Tap(tabs.Require("guns"));
        Assert.Equal((true, false), (guns.IsOn, privilege.IsOn));
        // The group counts its tabs from 0, in the order they were given.
        Assert.Equal(0, tabs.Require<TabGroup>().Current);
    }

    [Fact]
    public void A_switch_shows_its_on_side_only_while_it_is_on()
    {
        Node music = Show(Switch("music"));

        // The first tap has to turn the switch on, so it must start off.
        Tap(music);
        Assert.True(music.Require<Toggle>().IsOn && music.Require("on").IsShown);
        Tap(music);
        // Both have to be off: if either the state or the picture stayed on, this would fail.
        Assert.False(music.Require<Toggle>().IsOn || music.Require("on").IsShown);
    }

    /// <summary>
    /// Values are held to the range from 0 to 1: -0.5 gives an empty bar and 3 a full one.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3, 1)]
    public void A_bar_fills_as_far_as_its_value(float value, float filled)
    {
        Node bar = Bar("bar", 600, 56, value);
        // The value and the drawn fill are read from separate nodes, and both must be right as
        // soon as the bar is built, before any frame has run.
        Assert.Equal(filled, bar.Require<Meter>().Value);
        Assert.Equal(filled, bar.Require<Image>("fill").Fill);
    }
}
