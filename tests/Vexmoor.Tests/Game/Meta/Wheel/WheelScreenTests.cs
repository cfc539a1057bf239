/*
 * Spins the open wheel with diamonds and videos and checks the payment, the prize, the free spins
 * and their countdown. The constructor sets up the free spins and opens the wheel, so each test
 * begins with a full allowance of three. A spin is started by a tap and has ended after 3.1
 * seconds, when the prize popup is there to read. Roll and UnderPointer work out from the node
 * angles what a player would see, apart from the prize the wheel reports.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.Wheel;

public sealed class WheelScreenTests : MetaScreenTest
{
    private readonly Turntable _wheel;

    public WheelScreenTests()
    {
        UserData.InitTurntableFree();
        Data.EconomyTicker.Start();
        _wheel = Turntable.Create()!;
        Seconds(0.5);
    }

    private Node Root => _wheel.Node;

    [Fact]
    public void A_diamond_spin_takes_five_diamonds_and_stops_with_the_drawn_prize_under_the_pointer()
    {
        UserData.diamond.SetValue(5, isAction: true);
        Tap(Named(Root, "diamondStart"));
        Assert.Equal(0, UserData.diamond.GetInt());
        Assert.True(_wheel.mask.IsShown);
        // Long enough for the disc to stop and the prize to open.
        Seconds(3.1);

        TurntableReward prize = Scene.Find<TurntableReward>()!;
        Assert.Equal(_wheel.reward, prize.type);
        Assert.False(_wheel.mask.IsShown);
        Assert.Equal(UnderPointer(), prize.type);
        Label[] names = [.. _wheel.table.GetAllBelow<Label>(includeInactive: true)];
        Assert.Equal(6, names.Length);
        // A label turned slightly clockwise reads as nearly 360, for example -0.3 as 359.7, so
        // both ends of the range count as level.
        Assert.All(names, name => Assert.True(Roll(name.Node) is < 0.5f or > 359.5f, $"\"{name.Text}\" is turned by {Roll(name.Node)} degrees."));
    }

    [Fact]
    public void Four_diamonds_buy_no_spin()
    {
        UserData.diamond.SetValue(4, isAction: true);
        Tap(Named(Root, "diamondStart"));
        Seconds(3.1);

        Assert.Equal(4, UserData.diamond.GetInt());
        Assert.Null(Scene.Find<TurntableReward>());
    }

    [Fact]
    public void A_closing_wheel_takes_no_diamonds()
    {
        UserData.diamond.SetValue(50, isAction: true);
        DoubleTap(Named(Root, "close"));
        // Tries to spin without a tap while the wheel is closing; the 50 diamonds must stay.
        _wheel.ClickDiamond();
        Seconds(0.5);

        Assert.Equal(50, UserData.diamond.GetInt());
        Assert.False(_wheel.Node.Exists());
    }

    [Fact]
    public void A_double_tap_on_the_home_button_opens_one_wheel_and_one_list()
    {
        Assert.Same(_wheel, Turntable.Create());
        DoubleTap(Named(Root, "looklist"));

        Assert.Single(Scene.FindAll<Turntable>());
        Assert.Single(Scene.FindAll<TurntableRewardList>());
    }

    [Fact]
    public void A_video_spin_from_a_full_allowance_starts_the_eight_hours()
    {
        Tap(Named(Root, "video"));
        Frames(2);
        Assert.Equal(2, UserData.GetNowTurntableFreeNunber());
        Assert.Equal(SavedDate.Text(Clock.Now.AddSeconds(UserData.TurntableFreeResetTime))[..16],
            UserData.turntableResetTime.GetString()[..16]);
        Assert.Equal("Free chances: (2/3)", TextOf(Root, "freenumber"));
        // With the two frames above this makes sixty, one second, so the eight hours show as 07 :
        // 59 : 59.
        Frames(58);

        Assert.Equal("Recover Time 07 : 59 : 59", TextOf(Root, "time"));
    }

    [Fact]
    public void The_last_free_spin_stills_the_video_button_until_the_refill()
    {
        for (int spin = 0; spin < 3; spin++)
        {
            Tap(Named(Root, "video"));
            Seconds(3.1);
            // The prize has to be taken and closed before the next tap can start another spin.
            Scene.Find<TurntableReward>()!.Ok();
            Seconds(0.5);
        }

        Node video = Named(Root, "video");
        Assert.False(video.Require<Button>().IsInteractable);
        // A stilled button must rest at full size, not at a size where an animation stopped.
        Assert.Equal(Vector3.One, video.LocalScale);
        Tap(video);
        Assert.False(_wheel.IsSpinning);

        Clock.Now = Clock.Now.AddHours(8);
        // Pausing and resuming makes the game read the clock again after the jump of eight hours.
        World.SetPaused(true);
        World.SetPaused(false);
        Frames();
        Assert.True(video.Require<Button>().IsInteractable);
        Assert.Equal("Recover Time 08 : 00 : 00", TextOf(Root, "time"));
    }

    /// <summary>How far the node is turned on the screen, in degrees from level, counterclockwise.</summary>
    private static float Roll(Node node)
    {
        float roll = 0;
        for (Node? turned = node; turned is not null; turned = turned.Parent)
            roll += turned.LocalAngles.Z;
        // The remainder keeps the sign of the sum, so a turn is added and the remainder taken
        // again: -3180 gives -300, then 60.
        return (roll % 360 + 360) % 360;
    }

    /// <summary>The prize whose sector points straight up, where the pointer is.</summary>
    private Turntable.RewardType UnderPointer()
    {
        float disc = _wheel.table.LocalAngles.Z;
        return Enum.GetValues<Turntable.RewardType>().Single(prize =>
        {
            // The sector nodes are numbered one above the enum's values. A sector points up when
            // its angle and the disc's add up to whole turns, such as 60 and 300. One degree of
            // slack is allowed on either side, and Single throws unless exactly one prize fits.
            float sector = Named(_wheel.table, "sector" + ((int)prize + 1)).LocalAngles.Z;
            float off = ((disc + sector) % 360 + 360) % 360;
            return off < 1 || off > 359;
        });
    }
}
