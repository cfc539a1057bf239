namespace Vexmoor.Game;

/// <summary>How a level run ended. A result above <see cref="Failed"/> is a win.</summary>
public enum EnumGameResult
{
    Undefined = 0,
    Failed = 1,
    Star1 = 2,
    Star2 = 3,
    Star3 = 4,
    Crown = 5,
}

/// <summary>The rules that judge a run from what is left standing and the shots it took.</summary>
public static class LevelRules
{
    /// <summary>Shots left over that a crown needs.</summary>
    private const int CrownSpare = 3;

    /// <summary>
    /// Any ally lost fails, even with every enemy down; enemies left fail only once the allowance is used up.
    /// </summary>
    public static EnumGameResult Judge(int alliesAlive, int originalAllies, int enemiesAlive, int shots, int allowance)
    {
        if (alliesAlive < originalAllies)
            return EnumGameResult.Failed;
        if (enemiesAlive > 0)
            return shots == allowance ? EnumGameResult.Failed : EnumGameResult.Undefined;

        int spare = allowance - shots;
        return spare switch
        {
            >= CrownSpare => EnumGameResult.Crown,
            2 => EnumGameResult.Star3,
            1 => EnumGameResult.Star2,
            _ => EnumGameResult.Star1,
        };
    }

    public static bool IsWin(EnumGameResult result) => result > EnumGameResult.Failed;

    /// <summary>A crown is saved as three stars besides the crown.</summary>
    public static int StarsOf(EnumGameResult result) => result switch
    {
        EnumGameResult.Star1 => 1,
        EnumGameResult.Star2 => 2,
        EnumGameResult.Star3 or EnumGameResult.Crown => 3,
        _ => 0,
    };

    /// <summary>The code of the level's end in the reports: 0 a fail, then the stars, 4 a crown.</summary>
    public static int EndCodeOf(EnumGameResult result) => result switch
    {
        EnumGameResult.Crown => 4,
        _ => StarsOf(result),
    };

    /// <summary>The sound of a volley, by the chosen gun's category.</summary>
    public static string ShotSoundOf(int category) =>
        category is >= 1 and <= 6 ? $"Common:shoot{Invariant.Text(category)}_1" : "Common:shoot_1";
}
