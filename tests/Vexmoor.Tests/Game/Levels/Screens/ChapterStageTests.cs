/*
 * Enters levels of several chapters and checks that one scenery stands under the stage, with the
 * camera using its light and sky.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Screens;

public sealed class ChapterStageTests : LevelScreenTest
{
    /// <summary>
    /// Nodes already destroyed are left out, so only standing scenery is counted.
    /// </summary>
    private static IReadOnlyList<Node> Sceneries =>
        [.. LevelStage.Ensure().Children.Where(child => child.Name == LevelStage.SceneryName && child.Exists())];

    [Fact]
    public void Each_chapter_puts_up_its_own_scenery_and_light_and_takes_the_last_ones_down()
    {
        List<Light> lights = [];
        // Levels 25 and 36 are the first and last of chapter 3, so five visits make four chapters
        // and four different lights.
        foreach ((int level, int chapter) in new[] { (25, 3), (36, 3), (109, 10), (180, 15), (1, 1) })
        {
            EnterLevel(level);

            Node scenery = Assert.Single(Sceneries);
            StageLook look = scenery.Require<StageLook>();
            Assert.Equal(chapter, look.Chapter);
            Assert.Same(look.Light, LevelStage.Camera.Light);
            Assert.Equal(look.Sky, LevelStage.Camera.Background);
            Assert.NotEmpty(scenery.GetAllBelow<MeshView>());
            lights.Add(look.Light);
            LeaveLevel();
        }

        Assert.Same(lights[0], lights[1]);
        Assert.Equal(4, lights.Distinct().Count());
    }

    [Fact]
    public void A_restart_keeps_the_scenery_that_stands()
    {
        EnterLevel(50);
        Node scenery = Assert.Single(Sceneries);

        GamePlayModule.Reset();
        Frames();
        // It must be the same node, not a rebuilt one that looks alike.
        Assert.Same(scenery, Assert.Single(Sceneries));
    }
}
