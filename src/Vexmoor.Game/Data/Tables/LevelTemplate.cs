namespace Vexmoor.Game;

/// <summary>The shooting levels, keyed "1" to "180". How fast they harden depends on the player's A/B group.</summary>
public sealed class LevelTemplate : Template<LevelTemplate>, ITable<LevelTemplate>
{
    private const int CrownDiamonds = 2;

    /// <summary>A chapter to a line.</summary>
    private static readonly int[] Shots =
    [
        4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4,
        4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4,
        4, 4, 5, 4, 5, 4, 4, 5, 4, 4, 5, 4,
        4, 4, 5, 5, 6, 5, 5, 4, 5, 5, 4, 4,
        4, 5, 4, 5, 4, 5, 5, 4, 4, 5, 5, 5,
        4, 5, 5, 6, 5, 5, 5, 5, 4, 4, 5, 5,
        4, 4, 4, 5, 6, 5, 4, 5, 6, 4, 5, 4,
        4, 4, 4, 4, 5, 5, 4, 4, 4, 5, 5, 6,
        5, 5, 5, 4, 5, 4, 5, 6, 4, 5, 5, 6,
        5, 4, 5, 5, 4, 5, 5, 4, 5, 4, 4, 5,
        5, 6, 4, 4, 5, 5, 6, 5, 6, 5, 5, 6,
        6, 5, 5, 5, 5, 5, 5, 4, 4, 4, 5, 4,
        5, 6, 5, 4, 5, 5, 4, 5, 4, 4, 6, 5,
        5, 5, 4, 4, 5, 5, 6, 5, 5, 5, 5, 6,
        5, 6, 6, 5, 5, 5, 6, 4, 5, 4, 5, 5,
    ];

    /// <summary>How many levels there are, in either group.</summary>
    public static int Count => Shots.Length;

    /// <summary>The shots that the player has.</summary>
    public int Operation { get; init; }

    /// <summary>The hit points of each enemy.</summary>
    public int Life { get; init; }

    /// <summary>The gun level, 1 to 50, that the level is made for.</summary>
    public int Gunlevel { get; init; }

    /// <summary>Paid for the level's first crown.</summary>
    public int Diamond { get; init; }

    /// <summary>Has the next use build the rows of the group then in force.</summary>
    public static void Reset() => Forget();

    public static IEnumerable<LevelTemplate> Rows() => RowsOf(GameData.GetAbType());

    public static IEnumerable<LevelTemplate> RowsOf(string group) =>
        Enumerable.Range(1, Shots.Length).Select(level => Row(level, group));

    private static LevelTemplate Row(int level, string group)
    {
        (int gunLevel, int lifeStep) = group switch
        {
            "b" => (GunLevelInB(level), GunLevelInB(level)),
            "c" => level <= 108 ? (GunLevelInC(level), GunLevelInC(level)) : (48, 1),
            _ => (GunLevelInA(level), LifeStepInA(level)),
        };
        return new()
        {
            key = Invariant.Text(level),
            Operation = Shots[level - 1],
            Life = Damage.AtStep(lifeStep),
            Gunlevel = gunLevel,
            Diamond = CrownDiamonds,
        };
    }

    private static int LifeStepInA(int level) => level switch
    {
        <= 8 => 1,
        <= 22 => Climb(level, from: 9, value: 2, every: 7),
        <= 34 => Climb(level, from: 23, value: 4, every: 6),
        <= 64 => Climb(level, from: 35, value: 6, every: 5),
        <= 84 => Climb(level, from: 65, value: 12, every: 4),
        <= 168 => Climb(level, from: 85, value: 17, every: 3),
        _ => Climb(level, from: 169, value: 45, every: 2),
    };

    private static int GunLevelInA(int level) => level switch
    {
        <= 64 or 171 or >= 173 => LifeStepInA(level),
        <= 67 => 10,
        68 => 11,
        <= 84 => Climb(level, from: 69, value: 11, every: 4),
        _ => Climb(level, from: 84, value: 14, every: 3),
    };

    private static int GunLevelInB(int level) => level switch
    {
        1 => 1,
        <= 3 => 2,
        <= 6 => 3,
        _ => Climb(level, from: 7, value: 4, every: 4),
    };

    private static int GunLevelInC(int level) =>
        level <= 24 ? Climb(level, from: 1, value: 1, every: 4) : Climb(level, from: 25, value: 7, every: 2);

    /// <summary>A value that starts at one level and rises by one every so many levels.</summary>
    private static int Climb(int level, int from, int value, int every) => value + (level - from) / every;
}
