namespace Vexmoor.Game;

/// <summary>The daily tasks.</summary>
public sealed class TaskTemplate : Template<TaskTemplate>, ITable<TaskTemplate>
{
    /// <summary>What is counted: 1 the day's merges, 2 the day's rewarded videos.</summary>
    public int category { get; init; }

    public int targetValue { get; init; }

    public required string targetCar { get; init; }

    public int awardDiamond { get; init; }

    /// <summary>A big number, paid when the task has no diamonds to give.</summary>
    public required string awardCoin { get; init; }

    public static IEnumerable<TaskTemplate> Rows() =>
    [
        new() { key = "1", category = 1, targetValue = 5, targetCar = "0", awardDiamond = 0, awardCoin = "20000" },
        new() { key = "2", category = 2, targetValue = 3, targetCar = "0", awardDiamond = 3, awardCoin = "0" },
    ];
}
