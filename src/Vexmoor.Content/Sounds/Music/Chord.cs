namespace Vexmoor.Content.Sounds;

/// <summary>A chord as written over a bar, "Am" or "G7": its root in the bass octave and its steps above it.</summary>
public readonly record struct Chord(int Root, int[] Steps)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 14],
    };

    public static Chord Parse(string name)
    {
        int length = name.Length > 1 && name[1] is '#' or 'b' ? 2 : 1;
        if (!Kinds.TryGetValue(name[length..], out int[]? steps))
            throw new FormatException($"Not a chord: {name}");

        return new Chord(Pitch.Key(name[..length] + "2"), steps);
    }

    /// <summary>The tones in close voicing from F3 up, so that one chord moves to the next by small steps.</summary>
    public int[] Voicing()
    {
        int root = Root;
        return [.. Steps.Select(step => 53 + ((root + step - 53) % 12 + 12) % 12)];
    }

    /// <summary>The bass note for a step of the scale counted from the root: 1, 3, 5 or 8.</summary>
    public int Bass(char degree) => Root + degree switch
    {
        '3' => Steps[1],
        '5' => Steps[2],
        '8' => 12,
        _ => 0,
    };
}
