namespace Vexmoor.Stage;

/// <summary>The game's source of chance, seeded by the host.</summary>
public static class Dice
{
    /// <summary>From <paramref name="least"/> up to, but without, the bound; the least when the range is empty.</summary>
    public static int Roll(int least, int bound) => bound > least ? World.Current.Dice.Next(least, bound) : least;

    /// <summary>Anywhere between the two.</summary>
    public static float Between(float from, float to) => float.Lerp(from, to, World.Current.Dice.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Roll(0, items.Count)];
}
