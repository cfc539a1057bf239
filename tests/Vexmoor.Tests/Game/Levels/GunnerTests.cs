/*
 * Plays small levels to check how gunners take hits. Each test writes a level source, starts it
 * with Play, fires, and lets game time run with Seconds before it looks at the result, since hits
 * and falls need time to happen. A gun that differs from the default must be chosen before Play.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>Gunners in a level: their looks, their health, their fall, their shields and the shotgun's fan.</summary>
public sealed class GunnerTests : LevelTest
{
    [Fact]
    public void AKilledGunnerFallsAsARagdollOfTwentyKilogramsThatNoLineStopsOn()
    {
        // Both enemies stand on the ally's line of fire, at z 2 and 6, so the nearer one covers
        // the other until it falls.
        Write(1, """
            ally 0 0 -6
            floor 0 0 0 size 10 1 20
            enemy 0 0 2 yaw 180 arms none
            enemy 0 0 6 yaw 180 arms none name Behind
            """);
        Play(1);
        Fire();
        Seconds(1.5);

        Gunner fallen = Find("Enemy");
        // Kinematic bodies are left out, so the mass is that of the parts that fall freely.
        Body[] parts = [.. fallen.Node.GetAllBelow<Body>().Where(body => !body.IsKinematic)];
        Assert.Equal(20, parts.Sum(body => body.Mass), 2);
        Assert.True(fallen.Node.Require("Figure/Torso").Position.Y < 0.8f);
        Assert.All(fallen.Node.GetAllBelow<Collider>(includeInactive: true), c => Assert.Equal(Gunner.DeadLayer, c.Node.Layer));
        // The ally's aiming line must now pass the fallen enemy and end on the one behind it.
        Assert.Same(Find("Behind"), Find("Ally").GetArmedGuns().Single().HitTargets.Single().Node.GetAbove<Gunner>());
    }

    [Fact]
    public void AShieldTurnsAShotBackOntoItsShooter()
    {
        Write(1, """
            ally 0 0 -6
            enemy 0 0 6 yaw 180 arms none shield
            """);
        Play(1);
        Fire();
        Seconds(0.2);

        Assert.True(Find("Ally").IsMarkedAsDead());
        Assert.False(Find("Enemy").IsMarkedAsDead());
        Assert.Equal(EnumGameResult.Failed, Manager.GetGameResult());
    }

    [Fact]
    public void DualGunsFireBothWaysAndAnEnemyOfTwoHitsShowsWhatIsLeft()
    {
        UserData.GunIndexkey.SetValue(Invariant.Text(GunTemplate.KeyBase + LevelTemplate.Tem(70)!.Gunlevel), isAction: false);
        // The two guns fire in opposite directions along z, so one enemy stands at 6 and the other
        // at -6. The 0.28 to either side puts each in the path of its gun.
        Write(70, """
            ally 0 0 0 arms dual180
            enemy -0.28 0 6 yaw 180 arms none
            enemy 0.28 0 -6 arms none name Back
            """);
        Play(70);
        Gunner front = Find("Enemy");
        Assert.Equal(2, Find("Ally").GetArmedGuns().Count);

        Fire();
        Seconds(0.2);
        // One hit must leave part of the health, and the bar's fill is scaled to that same share.
        // The second shot then kills and hides the bar.
        float left = front.CurrentHp() / front.TotalHp();
        Assert.InRange(left, 0.01f, 0.99f);
        Assert.Equal(left, front.HpBar!.Fill!.LocalScale.X, 3);
        Fire();
        Seconds(0.2);
        Assert.True(front.IsMarkedAsDead() && Find("Back").IsMarkedAsDead());
        Assert.False(front.HpBar.Node.IsActive);
    }

    [Fact]
    public void AHeavyGunThrowsAFanOfThreeLinesThatHitsOnce()
    {
        // Takes the first shotgun among the rows, so the test does not depend on a particular key.
        GunTemplate fan = GunTemplate.RowsOf("a").First(ChosenGun.IsShotgun);
        UserData.GunIndexkey.SetValue(fan.key, isAction: false);
        Write(1, """
            ally 0 0 -6
            enemy 0 0 -1 yaw 180 arms none
            """);
        Play(1);
        Shotgun shotgun = Assert.IsType<Shotgun>(Find("Ally").GetArmedGuns().Single());
        // A line needs at least a start and an end, so all the fan's lines must be drawn before
        // the shot.
        Assert.All(shotgun.Lines, line => Assert.True(line!.Points.Count >= 2));

        Fire();
        Seconds(0.2);
        Assert.True(Find("Enemy").IsMarkedAsDead());
    }
}
