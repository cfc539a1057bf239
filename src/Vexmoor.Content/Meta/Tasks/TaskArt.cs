/*
 * Draws the task rows' faces and the rank medals as vector sprites. Each sprite sits in a Lazy, so
 * it is built at its first use and shared from then on. Row gives both faces their one shape in
 * different colours, while MedalOf picks from a table whose entries call Medal. TaskLayout puts
 * them all on its sprite shelf.
 */
using static Vexmoor.Content.Svg;

namespace Vexmoor.Content.Meta;

/// <summary>
/// The task rows' own pictures: the row lit green once its goal is reached, the row sunk and stamped once claimed,
/// and a medal for each of the six ranks of achievement, with as many stars as its rank.
/// </summary>
internal static class TaskArt
{
    /// <summary>
    /// Must stay above Medals: static fields are initialised in textual order, and Medals reads
    /// this array's length.
    /// </summary>
    private static readonly Color[] Ranks =
    [
        Color.Hex(0xd08a4a), Color.Hex(0xc9d3e0), Color.Hex(0xffd24a),
        Color.Hex(0x7fe3ff), Color.Hex(0xd79bff), Color.Hex(0xff8a7a),
    ];

    public static readonly Lazy<Sprite> Ready = new(() =>
        new VectorSprite("row-ready", new Vector2(200, 140), () => Row(Color.Hex(0xf4ffd8), Palette.Of(Tone.Go).Bottom))
        {
            // Wider than the drawn corners, which end within 45 units of each edge, so they lie
            // wholly inside the border.
            Border = new Insets(48),
        });

    public static readonly Lazy<Sprite> Done = new(() =>
        new VectorSprite("row-done", new Vector2(200, 140), () => Row(Palette.PaperInset.Darker(0.08f), Palette.PaperLip))
        {
            Border = new Insets(48),
        });

    private static readonly Lazy<Sprite>[] Medals =
        [.. Enumerable.Range(1, Ranks.Length).Select(rank => new Lazy<Sprite>(() => Medal(rank)))];

    /// <summary>
    /// A rank out of range takes the nearest medal: 0 gives the first, 9 the sixth.
    /// </summary>
    public static Sprite MedalOf(int rank) => Medals[Math.Clamp(rank, 1, Ranks.Length) - 1].Value;

    private static string Row(Color face, Color rim) => Document(
        200,
        140,
        Box(2.5f, 2.5f, 195, 135, 34, Paint(rim), Stroke(5))
        + Box(10, 9, 180, 114, 28, Paint(face))
        + Gloss(24, 14, 152, 10, 0.7f));

    private static VectorSprite Medal(int rank)
    {
        Color metal = Ranks[rank - 1];
        string stars = "";
        for (int i = 0; i < rank; i++)
        {
            // Rank 5 gets three stars at x 42, 64 and 86, then two at 53 and 75; dividing by 2f
            // keeps the half step that centres an even row.
            int row = i / 3, column = i % 3, inRow = Math.Min(3, rank - row * 3);
            float x = 64 + (column - (inRow - 1) / 2f) * 22;
            float y = rank > 3 ? 78 + row * 22 : 89;
            stars += Star(x, y, 10, 4.5f) + " ";
        }

        string body =
            F($"<path d=\"M38 8 L56 50 L72 50 L54 8 Z\" fill=\"{Paint(Palette.Of(Tone.Stop).Bottom)}\" {Stroke(5)}/>")
            + F($"<path d=\"M90 8 L72 50 L56 50 L74 8 Z\" fill=\"{Paint(Palette.Of(Tone.Diamonds).Bottom)}\" {Stroke(5)}/>")
            + F($"<circle cx=\"64\" cy=\"84\" r=\"38\" fill=\"{Paint(metal.Darker(0.25f))}\" {Stroke()}/>")
            + F($"<circle cx=\"64\" cy=\"82\" r=\"29\" fill=\"{Paint(metal)}\"/>")
            + F($"<path d=\"{stars}\" fill=\"#ffffff\" {Stroke(3)}/>");
        return new VectorSprite(F($"lv{rank}"), new Vector2(128), () => Document(128, 128, body));
    }
}
