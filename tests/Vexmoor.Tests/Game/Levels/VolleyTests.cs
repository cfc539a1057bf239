using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

public sealed class VolleyTests : LevelTest
{
    private const string Duel = """
        ally 0 0 -6
        enemy 0 0 6 yaw 180 arms none
        """;

    [Fact]
    public void ADirectShotKillsTheEnemyAndWinsWithACrown()
    {
        Write(1, Duel);
        Play(1);
        Gunner enemy = Find("Enemy");
        Pistol pistol = Assert.IsType<Pistol>(Find("Ally").GetArmedGuns().Single());
        Frames();
        Assert.Same(enemy.Node, pistol.HitTargets.Select(hit => hit.Node.GetAbove<Gunner>()?.Node).Single());

        Fire();
        Seconds(0.2);
        Assert.True(enemy.IsMarkedAsDead());
        Assert.Equal(EnumGameResult.Crown, Manager.GetGameResult());
        Assert.Equal(1, GameData.GetLevelCrown(1));
        Assert.Equal(3, GameData.GetLevelStar(1));
        Assert.Equal(2, GameData.GetMaxPlayableLevel());
        Assert.Equal(1, GameData.GetPassedLevelCount());

        Seconds(2.5);
        Assert.Equal(SettlementState.NAME, Entered[^1]);
        Assert.Equal(1, GameResult.Created);
    }
}
