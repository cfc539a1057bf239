/*
 * Expands a compact list of series into one row per goal, pairing each target count with its
 * diamonds and numbering the rows as they come out. The base table calls Rows at first use and
 * files each row under its key. That key is only a row's position, so the order of the series is
 * part of the data.
 */
namespace Vexmoor.Game;

/// <summary>The achievements, keyed "1" to "61": each asks for having owned so many of one gun.</summary>
public sealed class AchievementTemplate : Template<AchievementTemplate>, ITable<AchievementTemplate>
{
    private static readonly int[] Many = [5, 20, 50, 100, 200];
    private static readonly int[] Few = [3, 5, 7, 9, 12];

    /// <summary>
    /// Targets and diamonds pair up by position, so both arrays of a series need the same length;
    /// Zip silently drops whatever the longer one has left over.
    /// </summary>
    private static readonly (int Rank, int Gun, int[] Targets, int[] Diamonds)[] Series =
    [
        (1, 1004, [5], [1]),
        (1, 1007, [5], [1]),
        (1, 1006, [20], [2]),
        (1, 1007, [50], [3]),
        (1, 1008, [100], [4]),
        (1, 1007, [200], [5]),
        (2, 1011, Many, [1, 2, 3, 4, 5]),
        (2, 1015, Many, [2, 3, 5, 8, 10]),
        (3, 1019, Many, [2, 3, 5, 8, 10]),
        (3, 1023, Many, [3, 4, 5, 10, 15]),
        (4, 1027, Many, [3, 4, 5, 10, 15]),
        (4, 1030, [3, 5, 7, 9], [5, 10, 15, 20]),
        (4, 1034, [12], [25]),
        (5, 1034, Few, [5, 10, 15, 20, 25]),
        (5, 1038, Few, [5, 10, 15, 20, 25]),
        (6, 1042, Few, [5, 10, 15, 20, 25]),
        (6, 1046, Few, [5, 10, 15, 20, 25]),
        (6, 1050, Few, [5, 10, 15, 20, 25]),
    ];

    /// <summary>The rank, 1 to 6, which picks the title and the icon.</summary>
    public int category { get; init; }

    public int targetValue { get; init; }

    /// <summary>The key of the gun that is counted.</summary>
    public int targetCar { get; init; }

    public int awardDiamond { get; init; }

    public static IEnumerable<AchievementTemplate> Rows()
    {
        // Runs on across the series: the first six give keys "1" to "6", so gun 1011 takes "7" to
        // "11". Inserting a goal renumbers the ones after it.
        int number = 0;
        foreach ((int rank, int gun, int[] targets, int[] rewards) in Series)
        {
            foreach ((int target, int diamonds) in targets.Zip(rewards))
            {
                yield return new()
                {
                    key = Invariant.Text(++number),
                    category = rank,
                    targetValue = target,
                    targetCar = gun,
                    awardDiamond = diamonds,
                };
            }
        }
    }
}
