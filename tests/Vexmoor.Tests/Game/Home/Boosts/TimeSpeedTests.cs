/*
 * Walks through the speed-up window from opening to closing. Diamonds and the video each add 150
 * s, and after each step the test compares the saved values with the label and the width of the
 * bar. The steps build on each other, so their order matters.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.Boosts;

public sealed class TimeSpeedTests : HomeSideTest
{
    [Fact]
    public void Sells_boost_time_and_draws_it_on_the_bar_until_closed()
    {
        UserData.diamond.SetValue(4, isAction: false);
        Open();
        TimeSpeed.Create();
        Seconds(0.5);
        Node bar = Scene.Require("timecontentmask");
        // Measured on a freshly built layout, because the bar in the scene is already drawn at
        // width 0.
        float full = Assets.Require<Layout>(TimeSpeed.URL).Build().FindBelow("timecontentmask")!.RequireRect().Size.X;
        Assert.Equal(("00:00", 0f), (Scene.Require("time").Require<Label>().Text, bar.RequireRect().Size.X));
        Assert.Equal("Get 150s of speed-up", Scene.Require("timespeed").Require<Label>().Text);

        Tap(Scene.Require("diamond"));
        Assert.Equal((1, 2f), (UserData.diamond.GetInt(), UserData.GoldGrowGapTime));
        Assert.InRange(UserData.LastTimeSpeed, 148, 150);
        // A full bar stands for 1800 s, so 150 s fill one twelfth of it.
        Assert.Equal(full * UserData.LastTimeSpeed / 1800, bar.RequireRect().Size.X, 1);

        // One diamond is left after a price of 3, so this tap must buy nothing.
        Tap(Scene.Require("diamond"));
        Assert.Equal(1, UserData.diamond.GetInt());
        Tap(Scene.Require("video"));
        Frames();
        Assert.InRange(UserData.LastTimeSpeed, 295, 300);
        Assert.Equal(API.GetTimeFormatWithMin(UserData.LastTimeSpeed), Scene.Require("time").Require<Label>().Text);

        Tap(Scene.Require("close"));
        Seconds(0.5);
        Assert.Null(Scene.Find<TimeSpeed>());
    }
}
