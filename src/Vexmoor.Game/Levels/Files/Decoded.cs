namespace Vexmoor.Game;

/// <summary>
/// What a read of level bytes or texts gave: the value, or why there is none. A read that goes on past a fault it
/// can live with (an unknown version, a second terrain) keeps the value and says so in <see cref="Warnings"/>.
/// </summary>
public sealed record Decoded<T>(T? Value, string? Failure, IReadOnlyList<string> Warnings)
    where T : class
{
    public bool IsLoaded => Value is not null;

    public static Decoded<T> Loaded(T value, IReadOnlyList<string>? warnings = null) =>
        new(value, null, warnings ?? []);

    public static Decoded<T> Failed(string failure, IReadOnlyList<string>? warnings = null) =>
        new(null, failure, warnings ?? []);

    public Decoded<TOther> Then<TOther>(Func<T, Decoded<TOther>> next)
        where TOther : class
    {
        if (Value is null)
            return Decoded<TOther>.Failed(Failure ?? "Nothing was read.", Warnings);

        Decoded<TOther> after = next(Value);
        return after with { Warnings = [.. Warnings, .. after.Warnings] };
    }
}
