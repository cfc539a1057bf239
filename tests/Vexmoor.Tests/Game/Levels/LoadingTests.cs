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
}
