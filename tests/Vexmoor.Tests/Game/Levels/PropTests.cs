/*
 * Plays small levels in which a shot or a direct trigger sets off a prop, then checks who died,
 * what is left and how the run was judged. The usual path is Write, Play, Fire, a stretch of
 * simulated time, and then a look at the level's root and the manager's result. The distances in
 * the level sources matter, since they decide what the ally's line meets and which charge reaches
 * whom. The last two tests skip the shot and trigger the crate themselves.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>Props set off by a shot: blasts that chain, a crate in the way, logs that roll.</summary>
public sealed class PropTests : LevelTest
{
    /// <summary>A charge in the ally's line, and a second within its blast beside an enemy behind a wall.</summary>
    private const string Chain = """
        ally 0 0 -6
        charge -0.28 1 0
        charge 1.6 1 0 name Second
        wall 2.7 0 0 yaw 90
        enemy 3.8 0 0 yaw -90 arms none
        """;

    /// <summary>
    /// The first charge is about 4.1 units from the enemy and the second 2.2, so the kill has to
    /// come through the second. The wall at 2.7 stands between that charge and the enemy and must
    /// not shield him.
    /// </summary>
    [Fact]
    public void AShotChargeChainsToTheNextWhoseBlastKillsTheEnemyBehindAWall()
    {
        Write(1, Chain);
        Play(1);
        Frames(2);

        Fire();
        Seconds(0.2);
        Assert.True(Find("Enemy").IsMarkedAsDead());
        Assert.True(LevelRules.IsWin(Manager.GetGameResult()));
        Seconds(2);
        Assert.Null(LevelStage.Root.Find("Second"));
    }

    /// <summary>
    /// Three frames after the shot the second charge has already killed, yet its model is still up
    /// and the fuse is on its way. A quarter of a second later the model is gone, so the kill runs
    /// ahead of what is seen.
    /// </summary>
    [Fact]
    public void AChainedChargeShowsItsBlastWhenTheSparkLandsThoughItsVictimDiesAtOnce()
    {
        Write(1, Chain);
        Play(1);
        Frames(2);
        Node second = LevelStage.Root.Require("Second");

        Fire();
        Frames(3);
        Assert.True(Find("Enemy").IsMarkedAsDead());
        Assert.True(second.Get<Bangalore>()!.IsTriggered);
        Assert.True(second.Require("Model").IsActive);
        Assert.NotNull(LevelStage.Root.Find("Fuse"));

        Seconds(0.25);
        Assert.False(second.Require("Model").IsActive);
    }

    /// <summary>
    /// The same distances as in the chain but without the wall, so only the name can be what spares
    /// the enemy.
    /// </summary>
    [Fact]
    public void ANameBeginningWithLEKeepsAChargeOutOfTheChain()
    {
        Write(1, """
            ally 0 0 -6
            charge -0.28 1 0
            charge 1.6 1 0 name LEkeg
            enemy 3.8 0 0 yaw -90 arms none
            """);
        Play(1);
        Frames(2);

        Fire();
        Seconds(0.2);
        Assert.False(Find("Enemy").IsMarkedAsDead());
        Assert.NotNull(LevelStage.Root.Find("LEkeg"));
    }

    [Fact]
    public void ACrateCostsAVolleyAndTheNextGoesThroughWhereItStood()
    {
        Write(1, """
            ally 0 0 -6
            floor 0 1 0 size 2 1 2
            crate -0.28 1 0
            enemy 0 0 6 yaw 180 arms none
            """);
        Play(1);
        Frames(2);

        Fire();
        Seconds(0.5);
        Assert.False(Find("Enemy").IsMarkedAsDead());
        // One shot is spent and the enemy lives, so the run stays open.
        Assert.Equal(EnumGameResult.Undefined, Manager.GetGameResult());

        Fire();
        Seconds(0.2);
        Assert.True(Find("Enemy").IsMarkedAsDead());
        // The expected grade is computed for two shots from the level's own allowance, so the test
        // does not depend on how large that allowance is.
        Assert.Equal(LevelRules.Judge(1, 1, 0, 2, Manager.Allowance), Manager.GetGameResult());
    }

    [Fact]
    public void ShotLogsRollOffThePileAndKillWhomeverTheyMeet()
    {
        Write(1, """
            ally 0 0 -6
            floor 0 0.6 3 size 8 1 12
            logs 0 0.6 0
            enemy 0 0.6 3.5 yaw 180 arms none
            """);
        Play(1);
        Frames(2);
        // Confirms that the line ends on the pile, 3.5 units in front of the enemy, so the kill
        // below cannot be a direct hit.
        Assert.Equal("Logs", Find("Ally").GetArmedGuns().Single().HitTargets.Single().Node.Name);

        Fire();
        Seconds(3);
        Assert.True(Find("Enemy").IsMarkedAsDead());
        Assert.True(LevelRules.IsWin(Manager.GetGameResult()));
    }

    /// <summary>
    /// No shot is fired. Ten frames let the enemy settle on the crate at height 1 before it is
    /// broken, and he must then land at 0 alive.
    /// </summary>
    [Fact]
    public void ABrokenCrateDropsTheEnemyOnItUnhurtWhileAGunnerOverNothingStaysPut()
    {
        Write(1, """
            ally 0 0 -6 yaw 90
            floor 0 0 6 size 4 1 4
            crate 0 0 6
            enemy 0 1 6 yaw 180 arms none
            enemy 5 2 6 yaw 180 arms none name Floating
            """);
        Play(1);
        Frames(10);
        Gunner enemy = Find("Enemy");
        Assert.Equal(1, enemy.Node.Position.Y, 2);

        LevelStage.Root.Require("Crate").Get<Triggerable>()!.Trigger();
        Seconds(1.5);
        Assert.Equal(0, enemy.Node.Position.Y, 2);
        Assert.False(enemy.IsMarkedAsDead());
        // Compared exactly, unlike the two decimals above: a gunner with nothing beneath him must
        // not sink at all.
        Assert.Equal(2, Find("Floating").Node.Position.Y);
    }

    /// <summary>
    /// The charge must also survive its drop, as a landing is not meant to set it off. The enemy
    /// off to the side is there because a level without one cannot be played.
    /// </summary>
    [Fact]
    public void ABrokenCrateDropsTheChargeOnItWhileAChargeOverNothingStaysPut()
    {
        Write(1, """
            ally 0 0 -6 yaw 90
            floor 0 0 6 size 4 1 4
            crate 0 0 6
            charge 0 1 6 name OnCrate
            charge 5 2 6 name Hanging
            enemy -3 0 -3 yaw 180 arms none
            """);
        Play(1);
        Frames(10);
        Node charge = LevelStage.Root.Require("OnCrate");
        Assert.Equal(1, charge.Position.Y, 2);

        LevelStage.Root.Require("Crate").Get<Triggerable>()!.Trigger();
        Seconds(1.5);
        Assert.Equal(0, charge.Position.Y, 2);
        Assert.NotNull(LevelStage.Root.Find("OnCrate"));
        Assert.Equal(2, LevelStage.Root.Require("Hanging").Position.Y);
    }
}
