/*
 * Turns an object line into a LevelObject and back. Read starts after the kind, and after the path
 * on an "object" line, since the caller has used those words to find the template; it collects
 * settings until the line ends, then checks the combinations that no single setting shows. Write
 * leaves out what Read would fill in by itself, so the defaults of the two must change together.
 */
namespace Vexmoor.Game;

/// <summary>
/// An object line of the source form: the kind, the position, then any of its settings in any order.
/// What a line leaves out takes its plain value: no turn, scale 1, the kind's own name, the next id.
/// </summary>
internal static class SourceObject
{
    /// <summary>
    /// The caller passes the id that the object gets when the line states none. Each setting takes
    /// its own values off the line before the next is looked for, so "name yaw" gives the name
    /// "yaw" and no turn.
    /// </summary>
    public static LevelObject Read(SourceLine line, string path, int nextId)
    {
        bool gunner = LevelKinds.IsGunner(path);
        Vector3 position = line.Three("the position");
        // Holds group names rather than the words as written, so "scale 2 size 1 2 1" is refused
        // as a second scale.
        var given = new HashSet<string>();
        float yaw = 0, pitch = 0, roll = 0;
        Quaternion? rotation = null;
        Vector3 scale = Vector3.One;
        Vector3? color = null;
        string name = LevelKinds.NameOf(path);
        int id = nextId, variant = 0, arms = 0, posture = 0;
        bool shield = false, asleep = false;
        while (!line.AtEnd)
        {
            string setting = line.Word("a setting");
            if (!given.Add(Group(setting)))
                throw new SourceLineException($"The line says its {Group(setting)} twice.");
            // The "or" joins the three words inside one pattern, so the gunner test covers them
            // all.
            if (!gunner && setting is "arms" or "shield" or "posture")
                throw new SourceLineException($"Only a gunner has {setting}.");

            switch (setting)
            {
                case "yaw": yaw = line.Number("the yaw"); break;
                case "pitch": pitch = line.Number("the pitch"); break;
                case "roll": roll = line.Number("the roll"); break;
                case "rotation":
                    // The arguments are evaluated from left to right, which fixes the order on the
                    // line as x, y, z, w. The numbers are kept as given, without normalizing.
                    rotation = new(line.Number("x"), line.Number("y"), line.Number("z"), line.Number("w"));
                    break;
                case "scale": scale = new Vector3(line.Number("the scale")); break;
                case "size": scale = line.Three("the size"); break;
                case "color": color = line.Three("the color"); break;
                case "name": name = line.Word("the name"); break;
                case "id": id = line.Whole("the id"); break;
                case "variant": variant = line.Whole("the variant"); break;
                case "arms": arms = line.Choice("arms", LevelKinds.Arms); break;
                case "posture": posture = line.Choice("a posture", LevelKinds.Postures); break;
                case "shield": shield = true; break;
                case "asleep": asleep = true; break;
                default: throw new SourceLineException($"\"{setting}\" is not a setting of an object.");
            }
        }

        // These checks wait for the end of the line because settings may come in any order.
        if (rotation is not null && (given.Contains("yaw") || given.Contains("pitch") || given.Contains("roll")))
            throw new SourceLineException("A rotation goes with no yaw, pitch or roll.");
        if (gunner && given.Contains("variant") && given.Overlaps(["arms", "shield", "posture"]))
            throw new SourceLineException("A variant goes with no arms, shield or posture.");

        // A gunner's arms, shield and posture are packed into the one variation number. A stated
        // variant is used as it stands, and a gunner that states none of them gets the look of 0,
        // no shield, 0.
        int variation = gunner && !given.Contains("variant") ? LevelKinds.Look(arms, shield, posture) : variant;
        return new(id, path, name, position, rotation ?? SourceAngles.Rotation(yaw, pitch, roll), scale,
            asleep, color, variation);
    }

    /// <summary>
    /// nextId must be the id that Read will be given for this line, or a left-out id comes back
    /// different. With nextId 3, an object of id 3 writes none and one of id 7 writes "id 7". A
    /// name, or a path without a kind word, that holds a double quote or a line break throws
    /// ArgumentException.
    /// </summary>
    public static string Write(LevelObject placed, int nextId)
    {
        var words = new List<string>();
        words.Add(LevelKinds.WordOf(placed.resourcePath) ?? "object " + SourceNumbers.Word(placed.resourcePath));
        words.Add(SourceNumbers.Text(placed.position));
        // Angles are easier to edit, but they are used only when their rounded values give the
        // rotation back; otherwise the four quaternion numbers are written.
        if (SourceAngles.TryAngles(placed.rotation, out float yaw, out float pitch, out float roll))
        {
            words.AddRange(Angle("yaw", yaw).Concat(Angle("pitch", pitch)).Concat(Angle("roll", roll)));
        }
        else
        {
            Quaternion q = placed.rotation;
            words.Add($"rotation {SourceNumbers.Text(new Vector3(q.X, q.Y, q.Z))} {SourceNumbers.Text(q.W)}");
        }

        Vector3 s = placed.localScale;
        // A scale of (2, 2, 2) becomes "scale 2", one of (1, 2, 1) becomes "size 1 2 1", and (1,
        // 1, 1) is left out.
        if (s != Vector3.One)
            words.Add(s.X == s.Y && s.Y == s.Z ? "scale " + SourceNumbers.Text(s.X) : "size " + SourceNumbers.Text(s));
        words.AddRange(Variation(placed));
        if (placed.colorProperty is { } color)
            words.Add("color " + SourceNumbers.Text(color));
        if (placed.objectName != LevelKinds.NameOf(placed.resourcePath))
            words.Add("name " + SourceNumbers.Word(placed.objectName));
        // An object without an id (a level of the first version) is given one by its place.
        if (placed.UID != nextId && placed.UID != 0)
            words.Add("id " + Invariant.Text(placed.UID));
        // Null and false both write nothing, and both read back as false.
        if (placed.isRigidbodySleepingStart is true)
            words.Add("asleep");
        return string.Join(' ', words);
    }

    /// <summary>
    /// A gunner's number is spelled out as a look when LevelKinds can unpack it; any other number
    /// that is not 0 is written as a plain variant. A missing variation counts as 0.
    /// </summary>
    private static IEnumerable<string> Variation(LevelObject placed)
    {
        int variation = placed.variationIndex ?? 0;
        if (!LevelKinds.IsGunner(placed.resourcePath)
            || !LevelKinds.TryLook(variation, out int arms, out bool shield, out int posture))
            return variation == 0 ? [] : ["variant " + Invariant.Text(variation)];

        // The null entries stand for parts at their default, and OfType drops them.
        return new[]
        {
            arms == 0 ? null : "arms " + LevelKinds.Arms[arms],
            shield ? "shield" : null,
            posture == 0 ? null : "posture " + LevelKinds.Postures[posture],
        }.OfType<string>();
    }

    private static IEnumerable<string> Angle(string word, float degrees) =>
        degrees == 0 ? [] : [word + " " + SourceNumbers.Text(degrees)];

    /// <summary>Settings that say the same thing count as one: a scale and a size, a name given twice.</summary>
    private static string Group(string setting) => setting switch
    {
        "size" => "scale",
        _ => setting,
    };
}
