/*
 * Runs the game scene through its start-up cover and samples the percentage label frame by frame.
 * The second test checks that the caption comes from the strings table and is not empty.
 */
using System.Globalization;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class LoadingTests : GameSceneTest
{
    [Fact]
    public void ThePercentageClimbsTo100AndASecondLaterTheCoverGoes()
    {
        Label percent = Scene.Require("Loading/Percent").Require<Label>();
        List<string> shown = [];
        // The 270 passes must outlast both the climb to 100% and the pause before the cover is
        // removed.
        for (int i = 0; i < 60 * 4 + 30; i++)
        {
            Frames();
            // Text is recorded only while the cover exists and only when it changes, so the last
            // entry is the final text shown.
            if (Scene.Find("Loading") is not null && shown.LastOrDefault() != percent.Text)
                shown.Add(percent.Text);
        }

        Assert.Equal("100%", shown[^1]);
        Assert.All(shown, text => Assert.InRange(float.Parse(text.TrimEnd('%'), CultureInfo.InvariantCulture), 0, 100));
        Assert.Contains(".", shown[shown.Count / 2]);
        Assert.Null(Scene.Find("Loading"));
        Assert.False(Loading.IsFirstLoading);
    }

    [Fact]
    public void TheCaptionIsTheLoadingText()
    {
        Assert.Equal(StringsTemplate.Tem(Loading.CaptionKey)?.text, Scene.Require("Loading/Caption").Require<Label>().Text);
        Assert.NotEqual("", Scene.Require("Loading/Caption").Require<Label>().Text);
    }
}
