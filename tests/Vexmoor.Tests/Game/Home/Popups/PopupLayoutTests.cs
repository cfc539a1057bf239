using Vexmoor.Content;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.Popups;

/// <summary>Every popup of the home screen holds its texts, in either language, on the screen.</summary>
public sealed class PopupLayoutTests()
    : WorldTest(host => host with { Catalogue = GameContent.CreateCatalogue(), Typeface = FontTypeface.Shared })
{
    public static TheoryData<string, SpokenLanguage> Layouts()
    {
        var layouts = new TheoryData<string, SpokenLanguage>();
        foreach (string url in new[] { OfflineReward.URL, TimeSpeed.URL, TimeTool.URL })
        {
            layouts.Add(url, SpokenLanguage.English);
            layouts.Add(url, SpokenLanguage.Chinese);
        }

        return layouts;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_text_fits_its_place_and_is_large_enough(string url, SpokenLanguage language)
    {
        Dictionary<string, string> texts = Phrasebook.All.ToDictionary(phrase => phrase.Key, phrase => phrase.In(language));
        Node popup = Assets.Require<Layout>(url).Build();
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

    private static bool IsOnScreen(Area area) =>
        area.Min.X >= -1 && area.Min.Y >= -1 && area.Max.X <= Canvas.Width + 1 && area.Max.Y <= Canvas.Height + 1;
}
