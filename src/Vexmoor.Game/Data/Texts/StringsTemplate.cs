namespace Vexmoor.Game;

/// <summary>The screen texts, keyed "@1001" to "@1204", in the language that was set at the table's first use.</summary>
public sealed class StringsTemplate : Template<StringsTemplate>, ITable<StringsTemplate>
{
    public required string text { get; init; }

    public static IEnumerable<StringsTemplate> Rows()
    {
        SpokenLanguage language = SettingReader.Language;
        return Phrasebook.All.Select(phrase => new StringsTemplate { key = phrase.Key, text = phrase.In(language) });
    }
}
