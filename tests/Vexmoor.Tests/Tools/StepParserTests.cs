/*
 * Pins down the language of play scenarios: how one line splits into a verb and values, which
 * lines are refused and why, and how a whole file keeps its line numbers. Single lines go through
 * ParseLine with a made-up file name and line number, whole files through Parse, which must report
 * the same kinds of error with the place added. The last test ties Quote to the parser, so that
 * the two change together.
 */
using Vexmoor.Tools.Play;

namespace Vexmoor.Tests.Tools;

public sealed class StepParserTests
{
    /// <summary>
    /// A verb may be two words: "expect text" is matched whole, and only what follows counts as
    /// values. Quotes group blanks and vanish, an empty pair still gives a value, and inside them a
    /// backslash escapes a quote or a backslash. A lone "between" after "expect saved word" is
    /// plain text to compare with, not the start of a range.
    /// </summary>
    [Theory]
    [InlineData("start", "start", new string[0])]
    [InlineData("  wait 5  ", "wait", new[] { "5" })]
    [InlineData("save coins text 3000", "save", new[] { "coins", "text", "3000" })]
    [InlineData("save volume float -0.5", "save", new[] { "volume", "float", "-0.5" })]
    [InlineData("expect text title \"Vexmoor 3D\"", "expect text", new[] { "title", "Vexmoor 3D" })]
    [InlineData("expect text title \"\"", "expect text", new[] { "title", "" })]
    [InlineData("expect saved gold between 10 20.5", "expect saved", new[] { "gold", "between", "10", "20.5" })]
    [InlineData("expect saved word between", "expect saved", new[] { "word", "between" })]
    [InlineData("clock \"2026-03-03 08:00:00\"", "clock", new[] { "2026-03-03 08:00:00" })]
    [InlineData("setting privacyUrl \"say \\\"hi\\\" \\\\ there\"", "setting", new[] { "privacyUrl", "say \"hi\" \\ there" })]
    [InlineData("tap Home/group/#1", "tap", new[] { "Home/group/#1" })]
    [InlineData("swipe 0 1 0.5 0.25", "swipe", new[] { "0", "1", "0.5", "0.25" })]
    [InlineData("turn -3", "turn", new[] { "-3" })]
    [InlineData("key comma", "key", new[] { "comma" })]
    public void A_line_becomes_its_verb_and_values(string line, string verb, string[] values)
    {
        Step step = StepParser.ParseLine("a.play", 7, line)!;

        Assert.Equal((verb, 7), (step.Verb, step.Line));
        Assert.Equal(values, step.Values);
    }

    /// <summary>
    /// Line numbers start at 1 and count skipped lines, so the "start" after a comment and a blank
    /// is 3 and the indented comment makes "wait" 5.
    /// </summary>
    [Fact]
    public void Comments_and_blank_lines_are_skipped_but_counted()
    {
        List<Step> steps = StepParser.Parse("a.play", ["# the start", "", "start", "   # indented", "\twait 2"]);

        Assert.Equal([(3, "start"), (5, "wait")], steps.Select(step => (step.Line, step.Verb)));
    }

    /// <summary>
    /// Values are checked while parsing, before anything is played: their count, then their type,
    /// range or allowed words. "wait -1" is a number and is still refused, as is 1.5 where a
    /// fraction of the view is wanted.
    /// </summary>
    [Theory]
    [InlineData("jump", "there is no step \"jump\"")]
    [InlineData("expect bogus x", "there is no step \"expect bogus\"")]
    [InlineData("wait", "\"wait\" takes one value: wait SECONDS")]
    [InlineData("start now", "\"start\" takes no values")]
    [InlineData("tap a b", "\"tap\" takes one value")]
    [InlineData("wait soon", "\"soon\" is not a number of seconds")]
    [InlineData("wait -1", "\"-1\" is not a number of seconds")]
    [InlineData("save k int 1.5", "\"1.5\" is not an int")]
    [InlineData("save k float many", "\"many\" is not a float")]
    [InlineData("save k bool 1", "\"bool\" is not one of int|float|text")]
    [InlineData("network maybe", "\"maybe\" is not one of on|off")]
    [InlineData("key escape", "\"escape\" is not one of back|menu|comma")]
    [InlineData("tap-at 0.5 1.5", "\"1.5\" is not a fraction of the view")]
    [InlineData("clock 2026-03-03", "\"2026-03-03\" is not a date written yyyy-MM-dd HH:mm:ss")]
    [InlineData("turn 1.5", "\"1.5\" is not a whole number of steps")]
    [InlineData("expect saved k between 1 high", "\"high\" is not a number")]
    [InlineData("tap \"\"", "the node is empty")]
    [InlineData("expect text title \"open", "a quote is not closed")]
    [InlineData("expect text title \"a\"b", "a closing quote must be followed by a blank")]
    public void A_bad_line_is_refused_with_the_reason(string line, string reason)
    {
        var error = Assert.Throws<ScenarioError>(() => StepParser.ParseLine("a.play", 1, line));

        // Only the beginning is compared, so a reason may go on, for instance with the usage of
        // the verb.
        Assert.StartsWith(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bad_line_in_a_file_names_the_file_and_the_line()
    {
        var error = Assert.Throws<ScenarioError>(() => StepParser.Parse("s.play", ["start", "# note", "wait soon"]));

        Assert.Equal(3, error.Line);
        // Message carries the file and line in front, while Reason, compared in the test above,
        // starts with the cause itself.
        Assert.StartsWith("s.play:3: ", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The value ending in a backslash matters most: left unescaped, it would escape the closing
    /// quote and the line would be refused.
    /// </summary>
    [Theory]
    [InlineData("plain")]
    [InlineData("")]
    [InlineData("two words")]
    [InlineData("say \"hi\"")]
    [InlineData("back\\slash\\")]
    [InlineData("tab\there")]
    public void A_quoted_value_reads_back_as_it_was(string value)
    {
        Step step = StepParser.ParseLine("a.play", 1, $"setting name {StepParser.Quote(value)}")!;

        // Index 1, because "name" is value 0.
        Assert.Equal(value, step[1]);
    }
}
