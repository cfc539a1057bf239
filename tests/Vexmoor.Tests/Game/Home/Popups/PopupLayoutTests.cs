/*
 * Measures popups without playing the game: each is built from its layout, filled with phrases of
 * one language, put on a canvas and checked after half a second. Builders maps a name to the
 * function that makes the popup, and Layouts crosses those names with both languages to give the
 * theory its rows. The world is set up with the game's catalogue and the shared typeface, because
 * the fit of a label depends on the font that measures it.
 */
using Vexmoor.Content;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.Popups;

/// <summary>Every popup of the home screen holds its texts, in either language, on the screen.</summary>
public sealed class PopupLayoutTests()
    : WorldTest(host => host with { Catalogue = GameContent.CreateCatalogue(), Typeface = FontTypeface.Shared })
{
    /// <summary>The popups made from their own layouts, and those that the home layout takes in.</summary>
    private static readonly Dictionary<string, Func<Node>> Builders = new()
    {
        [OfflineReward.URL] = () => Assets.Require<Layout>(OfflineReward.URL).Build(),
        [TimeSpeed.URL] = () => Assets.Require<Layout>(TimeSpeed.URL).Build(),
        [TimeTool.URL] = () => Assets.Require<Layout>(TimeTool.URL).Build(),
        ["level up"] = LevelPopups.LevelUp,
        ["new gun"] = LevelPopups.NewGun,
        ["gun list"] = GunListLayout.Panel,
        ["parachute"] = ParachuteLayout.Popup,
    };

    // Seven builders in two languages give 14 cases. A row carries the name and not the function,
    // so a failing case can be told by its popup.
    public static TheoryData<string, SpokenLanguage> Layouts()
    {
        var layouts = new TheoryData<string, SpokenLanguage>();
        foreach (string name in Builders.Keys)
        {
            layouts.Add(name, SpokenLanguage.English);
            layouts.Add(name, SpokenLanguage.Chinese);
        }

        return layouts;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_text_fits_its_place_and_is_large_enough(string name, SpokenLanguage language)
    {
        // A freshly built label holds a phrase key as its text. Text that is no key, such as a
        // number, is left as it is.
        Dictionary<string, string> texts = Phrasebook.All.ToDictionary(phrase => phrase.Key, phrase => phrase.In(language));
        Node popup = Builders[name]();
        popup.IsActive = true;
        // Hidden labels are included, so a text that shows only in some state of the popup is
        // measured too.
        List<Label> labels = popup.GetAllBelow<Label>(includeInactive: true);
        foreach (Label label in labels)
            label.Text = texts.GetValueOrDefault(label.Text, label.Text);
        Scene.Add(Canvas.Create("Canvas")).AddChild(popup);
        Seconds(0.5);

        Assert.All(labels, label => Assert.True(label.Fits, $"{label.Node.Path} cannot hold \"{label.Text}\"."));
        Assert.All(labels, label => Assert.True(label.LeastSize >= 30, $"{label.Node.Path} is {label.LeastSize} high."));
        Assert.All(popup.GetAllBelow<Image>(), image => Assert.True(
            IsOnScreen(image.Node.RequireRect().OnScreen), $"{image.Node.Path} runs off the screen."));
    }

    // One unit of slack on each side absorbs rounding: an edge at -0.5 passes, one at -2 does not.
    private static bool IsOnScreen(Area area) =>
        area.Min.X >= -1 && area.Min.Y >= -1 && area.Max.X <= Canvas.Width + 1 && area.Max.Y <= Canvas.Height + 1;
}
