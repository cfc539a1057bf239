/*
 * Tests tweens at several levels: single values, packages of them, and the breathing, sliding and
 * springing effects built for nodes. Single tweens are started through a helper that logs each
 * value and the end as text, so one list shows values and completion in order. The tests move the
 * clock in chosen steps, which makes the expected values plain arithmetic.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class TweenTests : GameSceneTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The start value is reported at once, before any step. The steps then add up to 16, 33, 49,
    /// 66, 82, 99 and 115 ms, and the last is held to 1 instead of reaching 1.15.
    /// </summary>
    [Fact]
    public void ValuesFollowTheWallClockInAStraightLineAndEndExactly()
    {
        Start(0, 1, 100);
        foreach (int ms in new[] { 16, 17, 16, 17, 16, 17, 16 })
            Step(ms);

        Assert.Equal(["0", "0.16", "0.33", "0.49", "0.66", "0.82", "0.99", "1", "over"], _calls);
    }

    /// <summary>
    /// A tween with no duration begins at its stop value, and one with equal ends is finished at
    /// the first step although 300 ms were asked for. The second step shows that nothing follows
    /// the end.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "1 1 over")]
    [InlineData(5, 5, 300, "5 5 over")]
    [InlineData(0, 10, 50, "0 10 over")]
    public void ATweenEndsAtTheFirstStepThatReachesItsStopValue(float start, float stop, int ms, string expected)
    {
        Start(start, stop, ms);
        Step(100);
        Step(100);

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    /// <summary>
    /// Stopping twice, or stopping id 0, must not touch the other tween: the second still runs to
    /// its end. Ids keep counting up by one, so an old id cannot stop a newer tween.
    /// </summary>
    [Fact]
    public void AStoppedTweenCallsNothingMoreAndIdsAreNeverReused()
    {
        long first = Start(0, 1, 100);
        long second = Start(0, 1, 100);
        TweenModule.Stop(first);
        TweenModule.Stop(first);
        TweenModule.Stop(0);
        Step(200);

        Assert.Equal(first + 1, second);
        Assert.Equal(["0", "0", "1", "over"], _calls);
        Assert.Equal(second + 1, Start(0, 1, 1));
    }

    /// <summary>
    /// A minute in one step gives one final value and the end, with no catching up through the
    /// values between.
    /// </summary>
    [Fact]
    public void ALongPauseEndsEveryRunningTweenInTheFirstFrameAfter()
    {
        Start(0, 1, 300);
        Step(60_000);

        Assert.Equal(["0", "1", "over"], _calls);
    }

    /// <summary>
    /// At 200 ms the 100 ms member is done but the 300 ms one is not, so nothing is counted yet.
    /// The package completes by 400 ms, and the second run adds one more.
    /// </summary>
    [Fact]
    public void APackageCompletesOnceAfterItsLastMemberAndCanRunAgain()
    {
        var package = TweenModule.AddTweenPackage<Counted>()!;
        package.AddTween(new Member(100));
        package.AddTween(new Member(300));
        package.Run();
        Step(200);
        Assert.Equal(0, package.Completions);
        Step(200);
        package.Run();
        Step(400);

        Assert.Equal(2, package.Completions);
    }

    /// <summary>
    /// One period is 1000 ms: from the middle at 1 up to 1.05 at 250, down to 0.95 at 750 and back
    /// to 1. A time of 60,250 is 60 whole periods plus 250, so it gives the peak again. Closing
    /// returns the scale to 1.
    /// </summary>
    [Theory]
    [InlineData(250, 1.05f)]
    [InlineData(750, 0.95f)]
    [InlineData(1000, 1f)]
    [InlineData(60_250, 1.05f)]
    public void TheBreathingEffectIsATriangleWaveStartingInTheMiddle(int at, float scale)
    {
        var node = new Node("breathing");
        var effect = new UIBreathEffect(node, 1000, 0.95f, 1.05f);
        effect.Open();
        Step(at);

        Assert.Equal(scale, node.LocalScale.X, 4);
        effect.Close();
        Assert.Equal(1, node.LocalScale.X, 4);
    }

    /// <summary>
    /// Entering from the left starts one full width to the left of the home position, and the node
    /// is moved there as soon as the package runs. At 150 ms it is still under way; at 300 ms it is
    /// home and the callback has been called.
    /// </summary>
    [Fact]
    public void AScreenSlidesInFromItsSideAndThePackageReportsTheEnd()
    {
        LogUI screen = UIModule.GetUI<LogUI>()!;
        screen.Open();
        Frames(3);
        ScreenRect rect = screen.Root!.RequireRect();
        Vector2 home = rect.Position;
        bool over = false;
        var slide = new UIMoveTweenPackage(() => over = true);
        slide.RegisterEnter(screen, EnumDirection.LEFT, Vector2.Zero, 300);
        slide.Run();
        Assert.Equal(home - new Vector2(rect.Size.X, 0), rect.Position);
        Step(150);
        Assert.False(over);
        Step(150);

        Assert.Equal(home, rect.Position);
        Assert.True(over);
    }

    /// <summary>
    /// The first 100 ms go from 0.9 to 1.3, so 50 ms gives 1.1. The next 100 ms bring the scale to
    /// 1, where it stays after the effect has ended.
    /// </summary>
    [Theory]
    [InlineData(50, 1.1f)]
    [InlineData(200, 1f)]
    [InlineData(250, 1f)]
    public void TheSpringBackGrowsThenSettlesOnItsTarget(int at, float scale)
    {
        var node = new Node("spring");
        var effect = new UISpringbackEffect(node, 100, 100, 0.9f, 1.3f, 1f);
        effect.Open();
        Step(at);

        Assert.Equal(scale, node.LocalScale.X, 4);
    }

    /// <summary>
    /// Values are written with at most two decimals and a fixed culture, so the expected strings
    /// hold on any machine. Returns the tween's id for use with Stop.
    /// </summary>
    private long Start(float from, float to, int ms) => TweenModule.To(from, to, ms,
        value => _calls.Add(value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)),
        () => _calls.Add("over"));

    private sealed class Counted : TweenPackage
    {
        public int Completions { get; private set; }

        protected override void OnTweenOver() => Completions++;
    }

    /// <summary>
    /// A member whose values go nowhere; only its duration matters to the package.
    /// </summary>
    private sealed class Member(int ms) : TweenPackageInstance("member")
    {
        public override void Run() => GlideStart(0, 1, ms, _ => { });
    }
}
