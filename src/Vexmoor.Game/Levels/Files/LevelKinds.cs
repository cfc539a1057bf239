namespace Vexmoor.Game;

/// <summary>
/// The words of a level's source form for the templates that levels are made of. A gunner's variation is its
/// look: its arms, whether it bears a shield, and its posture.
/// </summary>
public static class LevelKinds
{
    public static IReadOnlyList<(string Word, string Path)> Words { get; } =
    [
        ("ally", "Levels/Gunners/Ally"),
        ("enemy", "Levels/Gunners/Enemy"),
        ("mirror", "Levels/Props/Mirror"),
        ("wall", "Levels/Props/Wall"),
        ("floor", "Levels/Props/Floor"),
        ("crate", "Levels/Props/Crate"),
        ("charge", "Levels/Props/Charge"),
        ("logs", "Levels/Props/Logs"),
    ];

    /// <summary>One gun, none, two back to back, two at a right angle.</summary>
    public static IReadOnlyList<string> Arms { get; } = ["one", "none", "dual180", "dual90"];

    public static IReadOnlyList<string> Postures { get; } = ["stand", "kneel"];

    private const int ShieldStep = 4;
    private const int PostureStep = 8;

    /// <summary>How many variations a gunner has: every look is below this.</summary>
    public static int LookCount => Postures.Count * PostureStep;

    public static string? PathOf(string word) => Words.FirstOrDefault(kind => kind.Word == word).Path;

    public static string? WordOf(string path) => Words.FirstOrDefault(kind => kind.Path == path).Word;

    public static bool IsGunner(string path) => path is "Levels/Gunners/Ally" or "Levels/Gunners/Enemy";

    /// <summary>The name that an object of the template gets when the source gives it none.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static int Look(int arms, bool shield, int posture) =>
        arms + (shield ? ShieldStep : 0) + posture * PostureStep;

    /// <summary>False for a variation that no look makes.</summary>
    public static bool TryLook(int variation, out int arms, out bool shield, out int posture)
    {
        arms = variation % ShieldStep;
        shield = variation / ShieldStep % 2 == 1;
        posture = variation / PostureStep;
        return variation >= 0 && posture < Postures.Count;
    }
}
