namespace Vexmoor.Stage;

/// <summary>The measures of the lettering, as shares of the text size.</summary>
public interface ITypeface
{
    /// <summary>How high a capital stands above the baseline.</summary>
    float CapHeight { get; }

    float Advance(char character);
}

/// <summary>Lettering of even width, for a world that has no fonts.</summary>
public sealed class EvenTypeface : ITypeface
{
    public float CapHeight => 0.7f;

    public float Advance(char character) => LineBreaker.IsIdeographic(character) ? 1 : 0.5f;
}
