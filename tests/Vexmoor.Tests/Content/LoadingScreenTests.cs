/*
 * Runs the loading screen with the game's real content and checks what a player would see:
 * placing, the filling bar, the changing tips and the size and fit of the texts. Most tests load
 * the game scene through one helper and then step time by frames or seconds, reading nodes by
 * their paths. The language test builds the cover's layout by itself instead, so that it can put
 * in the texts of either language before the cover joins the scene.
 */
using System.Globalization;
using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Content;

/// <summary>
/// The base class is given a changed host whose catalogue is the game's own, so the scene finds the
/// real layouts and pictures.
/// </summary>
public sealed class LoadingScreenTests() : WorldTest(host => host with { Catalogue = GameContent.CreateCatalogue() })
{
    [Fact]
    public void The_game_opens_on_the_title_over_the_night_and_the_bar_below_it()
    {
        Open();

        Assert.Equal(Canvas.Screen, Scene.Require("backdrop").RequireRect().OnScreen);
        Area title = Scene.Require("logo/title").RequireRect().OnScreen;
        Area bar = Scene.Require("loadbar").RequireRect().OnScreen;
        Area tip = Scene.Require("tips").RequireRect().OnScreen;
        // Y grows upwards here, so the order from top to bottom is title, bar, tip.
        Assert.True(title.Centre.Y > Canvas.Height * 0.55f, $"The title stands at {title}.");
        Assert.True(bar.Max.Y < Canvas.Height / 3 && bar.Max.Y < title.Min.Y, $"The bar stands at {bar}.");
        Assert.True(tip.Max.Y < bar.Min.Y && tip.Min.Y > 0, $"The tip stands at {tip}.");
        foreach (Area area in new[] { title, bar, tip })
        {
            Assert.Equal(Canvas.Width / 2, area.Centre.X, 1);
            Assert.True(area.Min.X >= 0 && area.Max.X <= Canvas.Width, $"{area} runs off the screen.");
        }
    }

    [Fact]
    public void The_bar_fills_slowly_at_both_ends_and_the_percentage_stops_at_one_hundred_written_as_the_player_writes()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German writes a decimal comma, which shows that the percentage follows the player's
        // culture. The old culture is put back in the finally block, or later tests on this thread
        // would format in German.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var values = new List<float>();
        var texts = new List<string>();
        try
        {
            Open();
            // This makes 210 rounds, with one fill and one text read after each, so the indices
            // below count rounds from 0.
            for (int frame = 0; frame < 3.5 * 60; frame++)
            {
                Frames();
                values.Add(Scene.Require("loadbar/fill").Require<Image>().Fill);
                texts.Add(Scene.Require("valuetext").Require<Label>().Text);
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        // A sorted copy equals the list only if the bar never falls back; standing still is
        // allowed.
        Assert.Equal(values.Order(), values);
        Assert.Equal(1, values[^1]);
        // At a steady pace, a bar half full at index 90 would be at about 0.17 by index 30, so
        // staying under 0.1 there proves the slow start.
        Assert.True(values[30] < 0.1f && values[90] > 0.4f && values[90] < 0.6f, "Half the time fills half the bar.");
        Assert.Equal("100%", texts[^1]);
        // "7,5%" passes and "7.5%" does not; the whole number stands without decimals only at
        // "100%".
        Assert.All(texts, text => Assert.Matches(@"^\d{1,3},\d%$|^100%$", text));
    }

    [Fact]
    public void One_tip_shows_at_a_time_and_they_take_turns()
    {
        Open();
        Node tips = Scene.Require("tips");
        var seen = new HashSet<string>();
        // The tips are looked at four times, a second apart, so a change must come within the
        // three seconds between the first look and the last.
        for (int second = 0; second < 4; second++)
        {
            List<Node> shown = [.. tips.Children.Where(child => child.IsShown && child.Get<Label>() is not null)];
            Assert.Single(shown);
            seen.Add(shown[0].Require<Label>().Text);
            Seconds(1);
        }

        Assert.True(seen.Count >= 2, "The tips take turns.");
        Assert.All(seen, text => Assert.DoesNotContain("@", text));
    }

    [Fact]
    public void Every_text_is_at_least_thirty_units_high()
    {
        Open();
        // The least size is held to the same 30 as the set size, so neither may go below it.
        Assert.All(
            Scene.FindAll<Label>(),
            label => Assert.True(label.Size >= 30 && label.LeastSize >= 30, $"{label.Node.Path} is {label.Size} high."));
    }

    [Theory]
    [InlineData(SpokenLanguage.English)]
    [InlineData(SpokenLanguage.Chinese)]
    public void Every_text_fits_its_place_in_either_language(SpokenLanguage language)
    {
        // The cover is dressed in the language before it joins the scene, where the game would fill it.
        Dictionary<string, string> texts = Phrasebook.All.ToDictionary(phrase => phrase.Key, phrase => phrase.In(language));
        Node cover = Assets.Require<Layout>(Loading.URL).Build();
        // Inactive labels are included, so texts hidden at the start are measured too.
        List<Label> labels = cover.GetAllBelow<Label>(includeInactive: true);
        // A text that is no phrase key stays as it is.
        foreach (Label label in labels)
            label.Text = texts.GetValueOrDefault(label.Text, label.Text);
        Scene.Add(Canvas.Create("Canvas")).AddChild(cover);
        // The cover has to be on a canvas and go through a frame before its labels are asked
        // whether they fit.
        Frames();

        Assert.All(labels, label => Assert.True(label.Fits, $"{label.Node.Path} cannot hold \"{label.Text}\"."));
    }

    private void Open()
    {
        Scene.Load(GameScenes.GameScene);
        Frames();
    }
}
