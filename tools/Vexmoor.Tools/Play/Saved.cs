namespace Vexmoor.Tools.Play;

/// <summary>The expectations on saved values, which hold the same whether the game or the save file is asked.</summary>
public static class Saved
{
    /// <summary>The value as text, or null for an absent key.</summary>
    public static void Is(string key, object? value, string? expected)
    {
        string? found = value is null ? null : Written.Text(value);
        if (found != expected)
            throw new StepFailure(Show(key, expected), Show(key, found));
    }

    /// <summary>A number between the two, both ends included; a text counts when it reads as a number.</summary>
    public static void Between(string key, object? value, double low, double high)
    {
        double? number = value switch
        {
            int whole => whole,
            float real => real,
            string text when StepShapes.IsNumber(text, out double read) => read,
            _ => null,
        };
        if (number is not { } n || n < low || n > high)
        {
            string range = $"{Written.Text(low)} to {Written.Text(high)}";
            throw new StepFailure($"{key} between {range}", Show(key, value is null ? null : Written.Text(value)));
        }
    }

    private static string Show(string key, string? value) =>
        value is null ? $"{key} absent" : $"{key} = {StepParser.Quote(value)}";
}
