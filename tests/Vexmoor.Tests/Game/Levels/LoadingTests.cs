using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>A level file becomes the level's objects one frame after the start.</summary>
public sealed class LoadingTests : LevelTest
{
    [Fact]
    public void ObjectsArePlacedNamedAndDressedAsTheFileSaysAndAMissingTemplateIsSkipped()
    {
        Write(1, """
            ally 0 0 -6
            ally 2 0 -6 arms dual90 posture kneel name Kneeling
            object Levels/Nowhere 0 0 0
            enemy 0 0 6 yaw 180 shield
            enemy 2 0 6 yaw 180 arms none color 1 0 0
            mirror -3 0 2 yaw 45 name "LE mirror"
            """);
        GamePlayModule.CurrentLevel = 1;
        GameStateModule.ChangeState<PlayState>();
        Assert.Empty(Manager.GetGunners());
        Frames(2);

        Assert.Equal(4, Manager.GetGunners().Count);
        Assert.Equal(["Run", "Ally", "Kneeling", "Enemy", "Enemy", "LE mirror"], LevelStage.Root.Children.Select(child => child.Name));
        Assert.Equal(2, Find("Kneeling").GetArmedGuns().Count);
        Assert.True(Find("Enemy").Shield?.Node.IsShown);
        Assert.False(Find("Ally").Shield?.Node.IsShown);
        Gunner tinted = LevelStage.Root.Children[4].Get<Gunner>()!;
        Assert.False(tinted.IsArmed());
        Assert.All(tinted.Node.Require("Figure").GetAllBelow<MeshView>(), view => Assert.Equal(new Color(1, 0, 0), view.Color));
        Assert.Equal(AimTrace.ReflectTag, LevelStage.Root.Require("LE mirror").Tag);
        Assert.True(Manager.IsPlaying);
    }

    [Fact]
    public void AnObjectSavedAsleepHangsWhereItIsPutWhileTheOthersFall()
    {
        Write(1, """
            ally 0 0 -6
            enemy 0 0 6 yaw 180
            crate -2 3 2 asleep name Sleeper
            crate 2 3 2 name Faller
            """);
        Play(1);
        Seconds(1);

        Assert.Equal(3, LevelStage.Root.Require("Sleeper").Position.Y, 0.01f);
        Assert.True(LevelStage.Root.Require("Faller").Position.Y < 2);
    }

    [Fact]
    public void ATerrainIsGroundThatStopsShotsThoughItIsNotDrawn()
    {
        var flat = new TerrainBlock(3, new Vector3(20, 2, 20), 3, 3, [.. Enumerable.Repeat(0.5f, 9)], 1, 1, 1, [0], [1]);
        Write(1, """
            ally 0 1 -6 pitch 20
            enemy 0 1 6 yaw 180 arms none
            """, data => data with { terrain = flat });
        Play(1);

        Node ground = LevelStage.Root.Require(LevelGround.NodeName);
        Assert.Null(ground.GetBelow<MeshView>());
        Assert.Same(ground, Find("Ally").GetArmedGuns().Single().HitTargets.Single().Node);
        Assert.True(Physics.Raycast(new Vector3(3, 5, 4), -Vector3.UnitY, 10, AimTrace.AimMask, out RayHit hit));
        Assert.Equal(1, hit.Point.Y, 3);
    }
}
