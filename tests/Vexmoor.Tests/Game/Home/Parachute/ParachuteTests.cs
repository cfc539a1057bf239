/*
 * Times the gift that drifts over the home screen and checks what it gives. StartCycle opens the
 * scene, notes each show and close in _heard, and starts the cycle; the tests then move time on
 * and compare the notes. The cycle begins at level five, pauses while a level is played, and
 * alternates between thirty seconds shown and sixty hidden.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.Parachute;

public sealed class ParachuteTests : HomeStage
{
    /// <summary>
    /// The shows and closes in the order they happened, so both their number and their sequence can
    /// be checked.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void Shows_at_once_on_reaching_level_five_then_stays_thirty_seconds_and_hides_sixty()
    {
        UserData.level.SetValue(4, isAction: false);
        StartCycle();

        // Reaching the level with listeners run skips the first wait, so the gift appears within
        // two frames.
        UserData.level.SetValue(5, isAction: true);
        Frames(2);
        Assert.Equal(["show"], _heard);

        // The steps stop just before and just after each change: 29.5 s is still shown and 30.5 s
        // closed, 89.5 s is still hidden and 91 s shown again.
        Seconds(29.5);
        Assert.Single(_heard);
        Seconds(1);
        Assert.Equal(["show", "close"], _heard);
        Seconds(59);
        Assert.Equal(2, _heard.Count);
        Seconds(1.5);
        Assert.Equal(3, _heard.Count);
    }

    [Fact]
    public void The_gift_flashes_out_to_the_right_edge_of_the_bottom_bar_and_back()
    {
        UserData.level.SetValue(4, isAction: false);
        StartCycle();
        ScreenRect gift = Part("dropbox").RequireRect();
        float start = gift.Position.X, edge = Part("bottom").RequireRect().Bounds.Max.X;

        UserData.level.SetValue(5, isAction: true);
        Frames(1);
        Assert.True(IsShown("dropbox"));

        // Out to the edge by half of each 3 s leg, a flick back half way, and at the edge again at the leg's end.
        float[] seen = [.. new[] { 1.5, 0.75, 0.75, 3 }.Select(seconds =>
        {
            Seconds(seconds);
            return gift.Position.X;
        })];
        // The times add up to 1.5, 2.25, 3 and 6 seconds: at the edge, half way back, at the edge
        // again, and home. Frames don't fall exactly on these moments, so two units of difference
        // are allowed.
        Assert.Equal([edge, (start + edge) / 2, edge, start], seen, (a, b) => Math.Abs(a - b) < 2);
        Assert.True(gift.OnScreen.Max.X <= Part("bottom").RequireRect().OnScreen.Max.X + 1);
    }

    [Fact]
    public void Waits_on_screen_while_a_level_is_played()
    {
        UserData.level.SetValue(5, isAction: false);
        StartCycle();
        // Already at level five when the cycle starts, the gift waits out sixty seconds first and
        // has now been shown for about one.
        Seconds(61);
        Assert.Equal(["show"], _heard);

        UserData.IsInLevel = true;
        // These 100 seconds would close the gift three times over, but time in a level doesn't
        // count. Only the 30 after it complete its stay.
        Seconds(100);
        UserData.IsInLevel = false;
        Assert.Single(_heard);
        Seconds(30);
        Assert.Equal(["show", "close"], _heard);
    }

    [Theory]
    [InlineData("freebutton", 0)]
    [InlineData("costbutton", 2)]
    public void The_gift_gives_four_guns_of_the_best_row_or_a_minute_of_the_buff(string button, int diamondsLeft)
    {
        UserData.maxgunkey.SetValue("1010", isAction: false);
        UserData.level.SetValue(5, isAction: false);
        StartCycle();
        // The guns that this gift may drop, as listed in the row of the best gun.
        string[] drops = GunTemplate.Require(1010).airdroplv.Split(',');
        int buffBefore = UserData.LastTimeGain5;
        var events = Screen.Require<HomeButtonEvent>();

        // The price is 3 diamonds: paying goes from 5 to 2, while the free button keeps all 3.
        UserData.diamond.SetValue(diamondsLeft + 3, isAction: false);
        // Emptied so that only guns from this gift are counted further down.
        UserData.List.Clear();
        events.DropBox();
        Seconds(0.5);
        Tap(Part(button));
        Seconds(0.5);

        Assert.Equal(diamondsLeft + (button == "costbutton" ? 0 : 3), UserData.diamond.GetInt());
        Assert.False(IsShown("dropAwardView"));
        // The gift is either guns or the buff, and the test accepts both. Guns without a free cell
        // wait in the list, so the four are counted over the list and the grid together.
        if (events.Dropboxbool)
            Assert.Equal(4, UserData.List.Count(drops.Contains) + UserDataManager.Inst!.carlist.Count(car => drops.Contains(car.key)));
        else
            Assert.Equal(buffBefore + 60, UserData.LastTimeGain5);
        Assert.True(IsShown("turntableaward"));
    }

    [Fact]
    public void Too_few_diamonds_leave_the_gift_open()
    {
        UserData.level.SetValue(5, isAction: false);
        StartCycle();
        // One diamond short of the price, so the tap must neither take any nor close the popup.
        UserData.diamond.SetValue(2, isAction: false);
        Screen.Require<HomeButtonEvent>().DropBox();
        Seconds(0.5);

        Tap(Part("costbutton"));

        Assert.Equal((2, true), (UserData.diamond.GetInt(), IsShown("dropAwardView")));
    }

    /// <summary>
    /// The handlers are added before InitParachute, so that not even the first show is missed.
    /// Tests set the level before calling this, because it decides whether the cycle starts at
    /// once.
    /// </summary>
    private void StartCycle()
    {
        Open();
        UserData.ParachuteShow += () => _heard.Add("show");
        UserData.ParachuteClose += () => _heard.Add("close");
        UserData.InitParachute();
    }
}
