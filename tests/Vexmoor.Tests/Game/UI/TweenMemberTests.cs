/*
 * Tests the ready-made members of a tween package, namely move, scale and fade, together with the
 * sprite frame animator. A helper puts members into a counting package and runs it, and the tests
 * then step the clock and read the node. The package counts its completions, which shows when it
 * ends relative to its members.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class TweenMemberTests : GameSceneTest
{
    private readonly Node _root = Node.OnCanvas("moving", 100, 100);

    /// <summary>
    /// The position stays at (7, 7) during the 100 ms delay, so the start value is not applied
    /// early. The move begins in the step that passes the delay, at 110 ms and exactly at 0, so 100
    /// ms later it is halfway at 50. At 310 ms it stands at its end and the package completes.
    /// </summary>
    [Fact]
    public void AMoveWaitsOutItsDelayThenRunsToItsEndBeforeThePackageCompletes()
    {
        _root.RequireRect().Position = new Vector2(7, 7);
        var move = new MoveTween();
        move.Assemble(_root, Vector3.Zero, new Vector3(100, 0, 0), 200, 100);
        Counted package = Package(move);

        Step(50);
        Assert.Equal(new Vector2(7, 7), _root.RequireRect().Position);
        Step(60);
        Assert.Equal(Vector2.Zero, _root.RequireRect().Position);
        Step(100);
        Assert.Equal(50, _root.RequireRect().Position.X, 1);
        Assert.Equal(0, package.Completions);
        Step(100);

        Assert.Equal(new Vector2(100, 0), _root.RequireRect().Position);
        Assert.Equal(1, package.Completions);
        Assert.False(package.IsRunning);
    }

    /// <summary>
    /// With no duration and no delay both members finish inside Run, so the completion is counted
    /// before any step. Running again counts a second one.
    /// </summary>
    [Fact]
    public void APackageOfMembersThatTakeNoTimeCompletesAndCanRunAgain()
    {
        var scale = new ScaleTween();
        scale.Assemble(_root, Vector3.One, new Vector3(2, 2, 1), 0, 0);
        var fade = new AlphaTween();
        fade.Assemble(_root, 1, 0, 0, 0);
        Counted package = Package(scale, fade);

        Assert.Equal(new Vector3(2, 2, 1), _root.LocalScale);
        Assert.Equal(1, package.Completions);
        Assert.False(package.IsRunning);
        package.Run();
        Assert.Equal(2, package.Completions);
    }

    /// <summary>
    /// At 150 of 300 ms the alpha is near 0.5, and after 350 ms it is exactly 0. The marked child
    /// keeps its own alpha of 1 although it lies below the faded node.
    /// </summary>
    [Fact]
    public void AFadeEndsAtItsStopAlphaAndSparesGraphicsThatKeepTheirOwn()
    {
        Image plain = _root.Add<Image>();
        Node kept = _root.AddChild(Node.OnCanvas("kept", 10, 10));
        Image keeps = kept.Add<Image>();
        kept.Add<UIForbidChangeAlpha>();
        var fade = new AlphaTween();
        fade.Assemble(_root, 1, 0, 300, 0);
        Package(fade);
        Step(150);
        Assert.InRange(plain.Color.A, 0.4f, 0.6f);
        Step(200);

        Assert.Equal(0, plain.Color.A);
        Assert.Equal(1, keeps.Color.A);
    }

    /// <summary>
    /// Four moves of 30 go one sprite further each time. Without looping the fourth stays on frame3
    /// and the handler is called once; with looping it wraps to frame0 and the handler is not
    /// called. The second parameter is subtracted from 1 to give the expected number of calls.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AFrameAnimatorStopsOnItsLastSpriteUnlessItLoops(bool loops, int overs)
    {
        Sprite[] sprites = [.. Enumerable.Range(0, 4).Select(i => new PixelSprite($"frame{i}", 1, 1, [255, 255, 255, 255]))];
        Image image = _root.Add<Image>();
        UIFrameAnimator animator = _root.Add<UIFrameAnimator>();
        animator.FrameSprites.AddRange(sprites);
        // Comes after the sprites are added, so that the animator starts from the first of them.
        animator.ResetState();
        int ended = 0;
        animator.SetOverHandler(() => ended++);
        animator.SetLoop(loops);
        List<string?> shown = [];
        for (int i = 0; i < 4; i++)
        {
            animator.MoveTime(30);
            shown.Add(image.Sprite?.Name);
        }

        Assert.Equal(["frame1", "frame2", "frame3", loops ? "frame0" : "frame3"], shown);
        Assert.Equal(1 - overs, ended);
    }

    /// <summary>
    /// Members are added before Run, so the package that comes back has already started, and has
    /// even finished if its members take no time.
    /// </summary>
    private static Counted Package(params TweenPackageInstance[] members)
    {
        Counted package = TweenModule.AddTweenPackage<Counted>()!;
        foreach (TweenPackageInstance member in members)
            package.AddTween(member);
        package.Run();
        return package;
    }

    private sealed class Counted : TweenPackage
    {
        /// <summary>
        /// Counts instead of setting a flag, so that a package completing twice in one run would be
        /// noticed.
        /// </summary>
        public int Completions { get; private set; }

        protected override void OnTweenOver() => Completions++;
    }
}
