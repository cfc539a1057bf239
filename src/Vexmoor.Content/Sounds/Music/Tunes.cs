namespace Vexmoor.Content.Sounds;

/// <summary>
/// The game's two tunes. The home tune runs a light verse, a fuller chorus, the verse again on wooden bars over a
/// running arpeggio, the chorus an octave up on them and louder still, then a hushed bridge whose last bar leads back
/// into the first. Every phrase of the melody ends in a breath: over an hour the ear hears a song, not a cycle.
/// </summary>
public static class Tunes
{
    private static readonly string[] VerseChords = ["C", "G", "Am", "F", "C", "Em", "F G", "C"];

    private static readonly string[] Verse =
    [
        "e5 - g5 e5 c5 - . .", "d5 - b4 g4 - - . .", "c5 - e5 c5 a4 - . .", "a4 - - - . . . .",
        "g4 - c5 - e5 - . g5", "g5 - f5 e5 d5 - . .", "c5 - a4 c5 d5 - b4 -", "c5 - - - . . . .",
    ];

    private static readonly string[] ChorusChords = ["F", "G", "Em", "Am", "Dm", "G", "C Am", "Dm G"];

    private static readonly string[] Chorus =
    [
        "f5 - e5 f5 a5 - . .", "g5 - d5 - b4 - . .", "e5 - g5 - b5 - g5 e5", "a5 - - - . . . .",
        "d5 - f5 a5 - f5 d5 .", "b4 - d5 g5 - - . .", "c5 - e5 g5 a5 - e5 c5", "d5 - f5 - g5 - . .",
    ];

    private static readonly string[] BridgeChords = ["Am", "F", "C", "G", "Am", "F", "Dm", "G7"];

    private static readonly string[] Bridge =
    [
        "e5 - - - . . . .", "a4 - c5 - f5 - . .", "g5 - - - . . . .", "d5 - - - - - . .",
        "c5 - e5 - a5 - . .", "a5 - g5 - f5 - . .", "d5 - e5 - f5 - a5 -", "g5 - - - b4 - d5 -",
    ];

    private static readonly Groove Steady = new(
        Kick: "X.......X.x.....", Snare: "....X.......X...", Hat: "x.x.x.x.x.x.x.o.",
        Fill: "....X.......X.xx");

    private static readonly Groove Full = new(
        Kick: "X.....x.X.x.....", Snare: "....X.......X..x", Hat: "x.x.x.x.x.x.x.o.", Shaker: "..x...x...x...x.",
        Fill: "....X...X.x.XxXX");

    private static readonly Groove Light = new(
        Kick: "X.......X.......", Snare: "", Hat: "x...x...x...x...", Fill: "............x.xX");

    private static readonly Groove Brushed = new(Kick: "X.........x.....", Snare: "....x.......x...",
        Hat: "x..x..x.x..x..x.");

    /// <summary>Eighty-six seconds: the music of the home screen and the levels.</summary>
    public static Section[] Home { get; } =
    [
        new(VerseChords, Verse, "1 . . 1 5 . 1 .", Steady) { Level = 0.85f, PadGain = 0.8f },
        new(ChorusChords, Chorus, "1 - 1 8 5 - 1 5", Full) { Level = 1.15f, PadGain = 1.2f },
        new(VerseChords, Verse, "1 . . 1 5 . 1 .", Steady) { Lead = Band.Marimba, LeadGain = 0.8f, Arpeggio = true },
        new(ChorusChords, Chorus, "1 - 1 8 5 - 1 5", Full) { Lead = Band.Marimba, LeadGain = 0.7f, Transpose = 12,
            Level = 1.2f, PadGain = 1.2f },
        new(BridgeChords, Bridge, "1 - - - 5 - - -", Light) { Level = 0.55f, LeadGain = 0.8f, Arpeggio = true },
    ];

    public const float HomeTempo = 112;

    /// <summary>A slower tune of the same stuff, for the title.</summary>
    public static Section[] Title { get; } =
    [
        new(BridgeChords, Bridge, "1 - - - 5 - - -", Brushed) { Lead = Band.Marimba, LeadGain = 0.65f, PadGain = 1.3f },
        new(VerseChords, Verse, "1 - - 5 8 - 5 -", Brushed) { Arpeggio = true },
    ];

    public const float TitleTempo = 96;
}
