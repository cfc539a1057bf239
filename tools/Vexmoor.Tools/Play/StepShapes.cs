/*
 * Checks a scenario's steps against a table of allowed shapes before their values are relied on.
 * Check finds the verb's forms, picks one by length and fixed words, then tests each value by the
 * kind named in its slot. The result is a message for the first fault found, or null. Numbers and
 * dates are read in the culture held by Written, so the machine's locale does not change the
 * verdict.
 */
using System.Globalization;

namespace Vexmoor.Tools.Play;

/// <summary>Every step that a scenario may hold, and the values each takes.</summary>
public static class StepShapes
{
    /// <summary>
    /// Each verb maps to one or more forms, and a form names the kind of each value in order.
    /// Capitals name a kind, bars part the allowed words, and an all-lowercase entry must be
    /// written exactly. A verb without values still needs one empty form, since Check falls back to
    /// the last.
    /// </summary>
    private static readonly Dictionary<string, string[][]> Shapes = new()
    {
        ["save"] = [["KEY", "int|float|text", "VALUE"]],
        ["setting"] = [["NAME", "VALUE"]],
        ["start"] = [[]],
        ["close"] = [[]],
        ["kill"] = [[]],
        ["wait"] = [["SECONDS"]],
        ["clock"] = [["DATE"]],
        ["minimise"] = [["SECONDS"]],
        ["network"] = [["on|off"]],
        ["tap"] = [["NODE"]],
        ["double-tap"] = [["NODE"]],
        ["tap-at"] = [["X", "Y"]],
        ["swipe"] = [["X", "Y", "X", "Y"]],
        ["drag"] = [["NODE", "NODE"]],
        ["turn"] = [["STEPS"]],
        ["fire"] = [[]],
        ["solve"] = [[]],
        ["key"] = [["back|menu|comma"]],
        ["monkey"] = [["SECONDS"]],
        ["go-home"] = [[]],
        ["census"] = [[]],
        ["expect saved"] = [["KEY", "between", "LOW", "HIGH"], ["KEY", "VALUE"]],
        ["expect absent"] = [["KEY"]],
        ["expect text"] = [["NODE", "VALUE"]],
        ["expect shown"] = [["NODE"]],
        ["expect hidden"] = [["NODE"]],
        ["expect sound"] = [["CLIP"]],
        ["expect silence"] = [["CLIP"]],
        ["expect steady"] = [[]],
        ["tree"] = [[]],
        ["poses"] = [["NAME"]],
        ["shot"] = [["NAME"]],
    };

    public static IEnumerable<string> Verbs => Shapes.Keys;

    /// <summary>What is wrong with the step, or null. Of several forms, the first whose fixed words match is used.</summary>
    public static string? Check(Step step)
    {
        if (!Shapes.TryGetValue(step.Verb, out string[][]? forms))
            return $"there is no step \"{step.Verb}\"";

        // The length test must come first, because FixedWordsMatch indexes the step's values by
        // the form's positions. If no form fits, the last one supplies the message: "expect saved"
        // with three values is told that it takes 2 values.
        string[] form = forms.FirstOrDefault(f => f.Length == step.Values.Count && FixedWordsMatch(f, step)) ?? forms[^1];
        string usage = string.Join(' ', [step.Verb, .. form]);
        if (form.Length != step.Values.Count)
            return $"\"{step.Verb}\" takes {Count(form.Length)}: {usage}";

        for (int i = 0; i < form.Length; i++)
        {
            if (CheckValue(form[i], step.Values[i]) is { } fault)
                return $"{fault}, in {usage}";
        }

        // The value of a save depends on the type word before it, so it is tested only once the
        // loop has accepted that word.
        return step.Verb == "save" ? CheckSaved(step[1], step[2]) : null;
    }

    private static bool FixedWordsMatch(string[] form, Step step) =>
        form.Select((kind, i) => !IsFixedWord(kind) || kind == step.Values[i]).All(matches => matches);

    /// <summary>
    /// A bar is not a lowercase letter, so "on|off" is a choice and not a fixed word, while
    /// "between" is one.
    /// </summary>
    private static bool IsFixedWord(string kind) => kind.All(char.IsLower);

    /// <summary>
    /// A guarded arm matches only on a fault, so a good value falls through to null, as does any
    /// VALUE.
    /// </summary>
    private static string? CheckValue(string kind, string value) => kind switch
    {
        "SECONDS" when !IsNumber(value, out double seconds) || seconds < 0 =>
            $"\"{value}\" is not a number of seconds",
        "LOW" or "HIGH" when !IsNumber(value, out _) => $"\"{value}\" is not a number",
        "X" or "Y" when !IsNumber(value, out double fraction) || fraction is < 0 or > 1 =>
            $"\"{value}\" is not a fraction of the view from 0 to 1",
        "STEPS" when !int.TryParse(value, NumberStyles.AllowLeadingSign, Written.Culture, out _) =>
            $"\"{value}\" is not a whole number of steps",
        "DATE" when !DateTime.TryParseExact(value, Written.DateFormat, Written.Culture, DateTimeStyles.None, out _) =>
            $"\"{value}\" is not a date written {Written.DateFormat}",
        "NODE" or "KEY" or "NAME" or "CLIP" when value.Length == 0 => $"the {kind.ToLowerInvariant()} is empty",
        _ when kind.Contains('|', StringComparison.Ordinal) && !kind.Split('|').Contains(value) =>
            $"\"{value}\" is not one of {kind}",
        _ when IsFixedWord(kind) && kind != value => $"\"{value}\" should be \"{kind}\"",
        _ => null,
    };

    private static string? CheckSaved(string kind, string value) => kind switch
    {
        "int" when !int.TryParse(value, NumberStyles.AllowLeadingSign, Written.Culture, out _) =>
            $"\"{value}\" is not an int",
        "float" when !float.TryParse(value, NumberStyles.Float, Written.Culture, out _) => $"\"{value}\" is not a float",
        _ => null,
    };

    /// <summary>
    /// Exponents such as 1e3 pass, but NaN and infinities do not, which keeps the callers' range
    /// comparisons meaningful.
    /// </summary>
    public static bool IsNumber(string value, out double number) =>
        double.TryParse(value, NumberStyles.Float, Written.Culture, out number) && double.IsFinite(number);

    private static string Count(int values) => values switch
    {
        0 => "no values",
        1 => "one value",
        _ => $"{values} values",
    };
}
