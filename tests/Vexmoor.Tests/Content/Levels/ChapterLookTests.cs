/*
 * Checks that each chapter is fully furnished and that the chapters differ. The theory looks up
 * one chapter's assets in the catalogue and its entries in the tables of looks, props and outfits;
 * the fact compares all looks with one another and works out how much the haze hides.
 */
using Vexmoor.Content;
using Vexmoor.Content.Levels;
using Vexmoor.Game;

namespace Vexmoor.Tests.Content.Levels;

public sealed class ChapterLookTests
{
    private static readonly Catalogue Catalogue = GameContent.CreateCatalogue();

    public static TheoryData<int> Chapters => [.. Enumerable.Range(1, LevelStage.LastChapter)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_chapter_has_its_scenery_light_props_outfit_and_card(int chapter)
    {
        string number = Invariant.Text(chapter);
        Assert.NotNull(Catalogue.Find<Layout>(LevelStage.SceneryPath(chapter)));
        Assert.NotNull(Catalogue.Find<Sprite>(MainUIIntroView.BackgroundPath + number));
        Assert.NotNull(Catalogue.Find<Sprite>(MainUIIntroView.NpcPath + number));
        // Comparing the number that the entry itself carries catches a lookup that answers with
        // another chapter's entry.
        Assert.Equal(chapter, ChapterLooks.Of(chapter).Chapter);
        Assert.Equal(chapter, PropStyles.Of(chapter).Chapter);
        Assert.Equal(chapter, Outfits.Of(chapter).Chapter);
        foreach (string prop in LevelModels.ChapterProps.Keys)
            Assert.NotNull(Catalogue.Find<Mesh>(LevelModels.PropPath(prop, chapter)));
    }

    [Fact]
    public void No_two_chapters_share_a_theme_or_a_light_and_each_sun_comes_from_behind_the_field()
    {
        Assert.Equal(ChapterLooks.All.Count, ChapterLooks.All.Select(look => look.Theme).Distinct().Count());
        // Lights are compared whole, so two may share some of their values.
        Assert.Equal(ChapterLooks.All.Count, ChapterLooks.All.Select(look => look.Light).Distinct().Count());
        // Travels is the way the light goes, so the sun stands opposite: high up, and towards
        // positive Z.
        Assert.All(ChapterLooks.All, look => Assert.True(look.Light.Travels is { Y: < -0.4f, Z: < 0 }, $"Chapter {look.Chapter}'s sun."));

        // Haze may soften the far end, never hide the play: the farthest gunner stands some 32 from the camera.
        foreach (ChapterLook look in ChapterLooks.All)
        {
            // The haze's progress at distance 32, from 0 at its start to 1 at its end, which the
            // next line eases at both ends. With a start of 20, an end of 60 and an alpha of 0.8,
            // t is 0.3 and the veil 0.17, which passes.
            float t = Math.Clamp((32 - look.Light.HazeStart) / (look.Light.HazeEnd - look.Light.HazeStart), 0, 1);
            float veil = look.Light.Haze.A * t * t * (3 - 2 * t);
            Assert.True(veil < 0.4f, $"Chapter {look.Chapter}'s haze veils the far end of the field by {veil:0.00}.");
        }
    }
}
