/*
 * Plays small levels written as text and reads the aim lines of the guns that the gunners hold. A
 * gun's Ends tells what kind of thing its line stops at, and its Dot or Markers show that kind at
 * the line's last point. The ally stands at z -6 and looks along +Z, so whatever a case adds near
 * the origin lies in its way. Pistols have one line and one marker, while a shotgun has a marker
 * for each line of its fan.
 */
using Vexmoor.Content.Levels;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>The marker at an aim line's end tells what the shot will meet; the two sides' lines are drawn apart.</summary>
public sealed class AimMarkerTests : LevelTest
{
    /// <summary>
    /// The line runs at about x -0.28 and height 1, which is why small props are put there, while
    /// gunners and walls are wide enough to be met from x 0. A mirror at yaw 45 throws the line
    /// towards -X, where the last enemy and wall stand.
    /// </summary>
    [Theory]
    [InlineData("enemy 0 0 0 yaw 180 arms none", AimEnd.Enemy)]
    [InlineData("ally 0 0 0 name Hostage arms none", AimEnd.Ally)]
    [InlineData("charge -0.28 1 0", AimEnd.Prop)]
    [InlineData("floor 0 1 0 size 2 1 2\ncrate -0.28 1 0", AimEnd.Prop)]
    [InlineData("wall 0 0 0 size 4 2 0.3", AimEnd.Surface)]
    [InlineData("mirror 0 0 0 yaw 45\nenemy -6 0 0.15 yaw 90 arms none", AimEnd.Enemy)]
    [InlineData("mirror 0 0 0 yaw 45\nwall -3 0 0 yaw 90 size 4 2 0.3", AimEnd.Surface)]
    [InlineData("", AimEnd.None)]
    public void TheMarkerSaysWhatTheLineEndsOn(string ahead, AimEnd kind)
    {
        // A level is played only while it has an enemy: this one stands aside, out of every line.
        Write(1, "ally 0 0 -6\nenemy 5 0 -6 yaw -90 arms none name Aside\n" + ahead);
        Play(1);
        Pistol pistol = Assert.IsType<Pistol>(Find("Ally").GetArmedGuns().Single());
        Assert.Equal(kind, pistol.Ends);

        // The marker node exists even when the line meets nothing; it is then merely not shown.
        Node dot = pistol.Dot!;
        Assert.Equal(kind != AimEnd.None, dot.IsShown);
        if (kind == AimEnd.None)
            return;
        // The last point is the end after any mirror, so the marker must not sit at the first
        // bounce.
        Assert.True(Vector3.Distance(pistol.Line!.Points[^1], dot.Position) < 1e-4f, $"{dot.Position}");
        Assert.Same(Assets.Load<Sprite>(AimMarks.PathOf(kind)), dot.Get<SpriteView>()!.Sprite);
    }

    [Fact]
    public void AnEnemysLineIsThinnerAndBrokenAndWarnsWhereItEndsOnAnAlly()
    {
        Write(1, """
            ally 0 0 -6
            enemy 0 0 6 yaw 180
            """);
        Play(1);
        Pistol mine = Assert.IsType<Pistol>(Find("Ally").GetArmedGuns().Single());
        Pistol theirs = Assert.IsType<Pistol>(Find("Enemy").GetArmedGuns().Single());
        Assert.Equal((AimEnd.Enemy, AimEnd.Ally), (mine.Ends, theirs.Ends));

        (LineView bold, LineView broken) = (mine.Line!, theirs.Line!);
        // A dash of 0 means an unbroken line; the enemy's needs both a dash and a gap above 0 to
        // look broken.
        Assert.True(bold.Width > broken.Width && bold.GlowWidth > bold.Width && bold.CoreWidth > 0 && bold.Dash == 0);
        Assert.True(broken.Dash > 0 && broken.Gap > 0);
        Assert.True(mine.Dot!.Get<SpriteView>()!.Size.X > theirs.Dot!.Get<SpriteView>()!.Size.X);
    }

    [Fact]
    public void EachLineOfAFanHasItsOwnMarker()
    {
        GunTemplate fan = GunTemplate.RowsOf("a").First(ChosenGun.IsShotgun);
        // The gun is chosen before Play, because the ally is armed with the chosen gun as the
        // level starts.
        UserData.GunIndexkey.SetValue(fan.key, isAction: false);
        Write(1, """
            ally 0 0 -6
            enemy 5 0 -6 yaw -90 arms none
            wall -0.28 0 0 size 0.1 2 0.5
            """);
        Play(1);
        Shotgun shotgun = Assert.IsType<Shotgun>(Find("Ally").GetArmedGuns().Single());
        // The wall is 0.1 wide, from x -0.33 to -0.23, so it stops the straight line, which comes
        // first, and the two slanted ones pass it.
        Assert.Equal([AimEnd.Surface, AimEnd.None, AimEnd.None], shotgun.Markers.Select(marker => marker!.Showing));
        Assert.Equal([true, false, false], shotgun.Markers.Select(marker => marker!.Node.IsShown));
        Assert.False(shotgun.IsAimingGunner());
    }
}
