/*
 * Covers the text that holds a level: pieces separated by '#', the level data first and the notes
 * after it, both in Base64. The tests write and read such a text, then try blanks, extra pieces
 * and damage. Failures come back in the result, with a reason to match.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Files;

public sealed class LevelTextTests
{
    private static readonly LevelMeta Notes = new(3,
        [new("idea", "Bank shot"), new("solution", "turn 12 fire"), new("solution", "turn -4 fire")],
        [0x89, 0x50, 0x4E, 0x47]);

    private static string Data => Convert.ToBase64String(LevelFixtures.Third().ToArray());

    [Fact]
    public void Reads_back_what_it_writes()
    {
        string text = LevelText.Write(LevelFixtures.ThirdData(), Notes);

        Assert.Equal(LevelFixtures.ThirdData(), LevelText.ReadData(text).Value);
        Assert.Equal(Notes, LevelText.ReadMeta(text).Value);
        // Without the icon the notes still load, and the icon is empty, not null.
        Assert.Empty(LevelText.ReadMeta(text, withIcon: false).Value!.icon);
        Assert.Equal("Bank shot", Notes.Find("idea"));
        Assert.Equal(["turn 12 fire", "turn -4 fire"], Notes.All("solution"));
    }

    [Theory]
    [InlineData("the whole text without '#'", "{0}")]
    [InlineData("white space inside the piece", " {0}\r\n\t")]
    [InlineData("a piece after it", "{0}#AAAA#more")]
    public void Takes_the_first_piece_as_the_level_data(string name, string form)
    {
        // Puts blanks inside the Base64 itself, which the reader must skip. The second position
        // already counts the three characters inserted first.
        string data = Data.Insert(8, " \n ").Insert(30, "\t");

        Assert.True(LevelText.ReadData(form.Replace("{0}", data, StringComparison.Ordinal)).IsLoaded, name);
    }

    /// <summary>
    /// A text that starts with '#' has an empty first piece, and the piece after it must not be
    /// taken as level data. "AwAAA" has five characters, while Base64 comes in groups of four.
    /// </summary>
    [Theory]
    [InlineData("empty text", "", "no level data")]
    [InlineData("empty first piece", "#AwAAAAA=", "no level data")]
    [InlineData("only blanks", " \n ", "no level data")]
    [InlineData("bad Base64", "A$B%", "Convert failed: unknown format! Error: ")]
    [InlineData("Base64 cut short", "AwAAA", "Convert failed: unknown format! Error: ")]
    [InlineData("Base64 of damaged bytes", "AwEAAAA=", "past")]
    public void Fails_a_text_without_readable_level_data(string name, string text, string reason)
    {
        Decoded<LevelData> read = LevelText.ReadData(text);

        Assert.False(read.IsLoaded, name);
        Assert.Contains(reason, read.Failure);
    }

    [Fact]
    public void Fails_the_meta_of_a_text_that_has_none()
    {
        // Data is a single piece without '#', so there is nowhere for notes to be.
        Assert.Contains("no level meta", LevelText.ReadMeta(Data).Failure);
    }
}
