/*
 * Builds a level from its source lines. The caller feeds each line to Take with its number, then
 * calls Finish once for the links that could not be checked earlier, and Level for the result.
 * Take throws its faults as SourceLineException without adding them to Errors, so the caller has
 * to catch them and supply the line; only Finish adds to the list here.
 */
namespace Vexmoor.Game;

/// <summary>What the lines of one source have said so far.</summary>
internal sealed class SourceReading
{
    private readonly List<LevelObject> _objects = [];
    /// <summary>
    /// From an object's id to the line that placed it, both to refuse a second use and to check
    /// snap links.
    /// </summary>
    private readonly Dictionary<int, int> _lineOfId = [];
    private readonly List<(SnapLink Link, int Line)> _snapLinks = [];
    private readonly List<KeyValuePair<string, string>> _notes = [];
    private readonly List<string> _solutions = [];
    private string? _idea;
    private string? _gun;

    public List<LevelSourceError> Errors { get; } = [];

    /// <summary>
    /// A line without words throws here, so blank lines have to be skipped beforehand.
    /// </summary>
    public void Take(SourceLine line, int number)
    {
        string word = line.Word("the first word");
        switch (word)
        {
            case LevelSource.Idea:
                // Rest does not move the line's cursor, so this case must return: the check after
                // the switch would take the idea's words for leftovers.
                _idea = Once(_idea, line.Rest.Length > 0 ? line.Rest : throw Fault("An idea needs its words."), word);
                return;
            case LevelSource.Gun:
                int gun = line.Whole("the gun key");
                if (gun is < 1001 or > 1050)
                    throw Fault("Guns are 1001 to 1050.");
                _gun = Once(_gun, Invariant.Text(gun), word);
                break;
            case LevelSource.Solution:
                _solutions.Add(LevelSource.Steps(line));
                return;
            case "meta":
                string key = line.Word("the key");
                _notes.Add(new(key, line.Rest));
                return;
            case "snap":
                // The object may stand on a later line, so the link is kept with its line number
                // until Finish.
                _snapLinks.Add((new SnapLink(line.Word("the snap point"), line.Whole("the object's id")), number));
                break;
            case "object":
                // The default id is the object's place, counted from 1: after two objects, the
                // third gets 3 unless it states another.
                Place(SourceObject.Read(line, line.Word("the template path"), _objects.Count + 1), number);
                return;
            default:
                Place(SourceObject.Read(line, LevelKinds.PathOf(word) ?? throw Fault($"\"{word}\" means nothing here."),
                    _objects.Count + 1), number);
                return;
        }

        if (!line.AtEnd)
            throw Fault($"The line goes on after its {word}.");
    }

    /// <summary>Finds the faults that only the whole source shows.</summary>
    public void Finish()
    {
        // Runs after the last line, when all ids are known.
        foreach ((SnapLink link, int line) in _snapLinks)
        {
            if (!_lineOfId.ContainsKey(link.objectUID))
                Errors.Add(new LevelSourceError(line, $"No object has the id {link.objectUID}."));
        }

        Errors.Sort((a, b) => a.line.CompareTo(b.line));
    }

    /// <summary>
    /// Does not look at Errors, so the caller must do so first. The pairs come out as idea, gun,
    /// notes, solutions, whatever the order in the source; notes and solutions keep their own
    /// order.
    /// </summary>
    public ParsedLevel Level()
    {
        var pairs = new List<KeyValuePair<string, string>>();
        if (_idea is not null)
            pairs.Add(new(LevelSource.Idea, _idea));
        if (_gun is not null)
            pairs.Add(new(LevelSource.Gun, _gun));
        pairs.AddRange(_notes);
        pairs.AddRange(_solutions.Select(steps => new KeyValuePair<string, string>(LevelSource.Solution, steps)));
        var data = new LevelData(LevelData.CurrentVersion, null, _objects, [.. _snapLinks.Select(snap => snap.Link)]);
        return new(data, new LevelMeta(LevelData.CurrentVersion, pairs, []));
    }

    /// <summary>
    /// A default id can clash too: if the first object says "id 2", a second one without an id also
    /// gets 2 and is refused.
    /// </summary>
    private void Place(LevelObject placed, int number)
    {
        if (_lineOfId.TryGetValue(placed.UID, out int first))
            throw Fault($"The id {placed.UID} is already taken on line {first}.");
        _lineOfId[placed.UID] = number;
        _objects.Add(placed);
    }

    private static string Once(string? before, string now, string word) =>
        before is null ? now : throw Fault($"The level has its {word} already.");

    private static SourceLineException Fault(string message) => new(message);
}
