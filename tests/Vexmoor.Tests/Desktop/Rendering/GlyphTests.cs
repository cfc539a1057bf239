using SkiaSharp;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Desktop.Rendering;

public sealed class GlyphTests : WorldTest
{
    /// <summary>
    /// The Chinese font is cut down to the characters that the game's texts use, so a text added or changed after the
    /// cut would show gaps where its new characters should be: the string table's, the consent pages', those that
    /// the screens' layouts are built with and the privacy notice's.
    /// </summary>
    [Fact]
    public void Every_character_of_every_text_in_both_languages_has_a_glyph()
    {
        using var latin = new SKFont(FontTypeface.Shared.Latin);
        using var chinese = new SKFont(FontTypeface.Shared.Chinese);
        IEnumerable<(string Key, string Text)> texts = Phrasebook.All
            .SelectMany(phrase => new[] { (phrase.Key, phrase.English), (phrase.Key, phrase.Chinese) })
            .Concat(GDPRTemplate.Dic().Values.Select(row => (row.key, row.text)))
            .Concat(Vexmoor.Tests.Content.AskedForTests.Layouts().SelectMany(layout => layout.Root.Descendants()
                .Select(node => (layout.Path, node.Get<Label>()?.Text ?? ""))))
            .Concat(new[] { SpokenLanguage.English, SpokenLanguage.Chinese }.SelectMany(language =>
                Vexmoor.Content.NativeCards.PrivacyNotice(language).Descendants()
                    .Select(node => ("privacy notice", node.Get<Label>()?.Text ?? ""))));

        string[] missing =
        [
            .. texts
                .SelectMany(text => text.Text.Where(character => !char.IsWhiteSpace(character) && !char.IsControl(character)
                    && !latin.ContainsGlyph(character) && !chinese.ContainsGlyph(character))
                    .Select(character => $"{text.Key}: '{character}' (U+{(int)character:X4})"))
                .Distinct(),
        ];
        Assert.True(missing.Length == 0, "No glyph for " + string.Join(", ", missing));
    }
}
