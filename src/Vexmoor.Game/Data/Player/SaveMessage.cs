namespace Vexmoor.Game;

/// <summary>
/// What the player is told about the save, as sentences of the string table, so that it reads in the game's language.
/// An argument that is itself a text key is put in that language too.
/// </summary>
public sealed record SaveMessage(IReadOnlyList<SaveMessage.Sentence> Sentences)
{
    public const string Restored = "@1188";
    public const string Afresh = "@1189";
    public const string Missing = "@1190";
    public const string PartUnreadable = "@1191";
    public const string BroughtBack = "@1192";
    public const string Reset = "@1193";
    public const string KeptAs = "@1194";
    public const string JournalCut = "@1195";
    public const string CannotSave = "@1196";

    /// <summary>One sentence: its text key and what fills its gaps.</summary>
    public sealed record Sentence(string Key, params string[] Arguments);

    public SaveMessage(params Sentence[] sentences)
        : this((IReadOnlyList<Sentence>)sentences)
    {
    }

    /// <summary>The text keys that name what a part of the save holds.</summary>
    public static string NameOf(SavedPart part) => part switch
    {
        SavedPart.Coins => "@1198",
        SavedPart.Diamonds => "@1199",
        SavedPart.Experience => "@1200",
        SavedPart.PlayerLevel => "@1201",
        SavedPart.Grid => "@1202",
        SavedPart.Levels => "@1203",
        _ => "@1204",
    };

    /// <summary>
    /// The text keys of the parts of the save that these keys are, each once, in the order of <see cref="SavedPart"/>,
    /// joined by commas: an argument that <see cref="Text"/> puts into words.
    /// </summary>
    public static string Parts(IEnumerable<string> keys) => string.Join(",",
        keys.Select(key => SaveLayout.Find(key)?.Part ?? SavedPart.Other).Distinct().Order().Select(NameOf));

    /// <summary>The message in the language that <paramref name="say"/> gives a text key in.</summary>
    public string Text(Func<string, string> say) => string.Join(" ", Sentences.Select(sentence => string.Format(
        System.Globalization.CultureInfo.InvariantCulture, say(sentence.Key),
        [.. sentence.Arguments.Select(argument => Words(argument, say))])));

    /// <summary>In English, as the log has it.</summary>
    public string English => Text(key => Phrasebook.All.FirstOrDefault(phrase => phrase.Key == key).English ?? key);

    private static string Words(string argument, Func<string, string> say) => argument.StartsWith('@')
        ? string.Join(", ", argument.Split(',').Select(say))
        : argument;
}
