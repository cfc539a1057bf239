/*
 * Holds a one-row table that pairs a resource name with a delay and a hint text per language. The
 * base table builds it on the first lookup, after which the row is found under key "1".
 */
namespace Vexmoor.Game;

/// <summary>An object to be found, with its hint in eight languages. No feature reads this table.</summary>
public sealed class BLevelTemplate : Template<BLevelTemplate>, ITable<BLevelTemplate>
{
    public required string Resource { get; init; }

    /// <summary>In seconds.</summary>
    public float ScaleHintDelay { get; init; }

    public required string AnswerHintEnglish { get; init; }

    public required string AnswerHintChinese { get; init; }

    public required string AnswerHintKorean { get; init; }

    public required string AnswerHintJapanese { get; init; }

    public required string AnswerHintGerman { get; init; }

    public required string AnswerHintSpanish { get; init; }

    public required string AnswerHintItalian { get; init; }

    public required string AnswerHintRussian { get; init; }

    /// <summary>
    /// A further row needs a key of its own, since the base table adds rows to a dictionary that
    /// throws on a duplicate. The required hints make the compiler reject a row that lacks a
    /// language.
    /// </summary>
    public static IEnumerable<BLevelTemplate> Rows() =>
    [
        new()
        {
            key = "1",
            Resource = "Carrot",
            ScaleHintDelay = 30,
            AnswerHintEnglish = "Carrot",
            AnswerHintChinese = "胡萝卜",
            AnswerHintKorean = "당근",
            AnswerHintJapanese = "ニンジン",
            AnswerHintGerman = "Möhre",
            AnswerHintSpanish = "Zanahoria",
            AnswerHintItalian = "Carota",
            AnswerHintRussian = "Морковь",
        },
    ];
}
