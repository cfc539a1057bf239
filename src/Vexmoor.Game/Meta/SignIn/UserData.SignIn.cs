namespace Vexmoor.Game;

public static partial class UserData
{
    public const string TodaySigninDate = "TodaySigninDate";
    public const int SignInMaxIndex = 6;

    /// <summary>The diamonds of each of the seven days.</summary>
    public static IReadOnlyList<int> signInDiamond { get; } = [20, 30, 40, 50, 60, 60, 80];

    /// <summary>
    /// A claim stamped on today's date, midnight itself included, is today's. A stamp on a later date (the clock was
    /// set back) also counts, so that turning the clock back cannot pay a day twice.
    /// </summary>
    public static bool IsTodaySignIn() => IsTodayOrLater(SavedDate.ReadPast(TodaySigninDate));

    public static void SetTodaySigninDate() => SavedDate.Write(TodaySigninDate, Time.Now);

    /// <summary>The day's slot, from 0; 7 once the whole cycle is claimed.</summary>
    public static int GetSignInIndex() => Math.Clamp(signinIndex.GetInt(), 0, SignInMaxIndex + 1);

    /// <summary>The day a stamp was written on counts as today from its first second.</summary>
    public static bool IsTodayOrLater(DateTime? stamp) => stamp is { } date && date.Date >= Time.Now.Date;
}
