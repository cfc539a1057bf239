namespace Vexmoor.Game;

public static partial class UserData
{
    public const string TodaySigninDate = "TodaySigninDate";
    public const int SignInMaxIndex = 6;

    /// <summary>The diamonds of each of the seven days.</summary>
    public static IReadOnlyList<int> signInDiamond { get; } = [20, 30, 40, 50, 60, 60, 80];
}
