using Vexmoor.Game;

namespace Vexmoor.Tools.Play;

/// <summary>
/// The player's progress as the game holds it: the purse, the grid, the best gun and the levels. Every change of it
/// is saved at once, so a game killed at any moment must leave exactly this in its save.
/// </summary>
public static class Progress
{
    public static readonly string[] Keys =
    [
        "gold", "diamond", "level", "maxgunkey",
        GameData.KEY_MAXPLAYABLELEVEL, GameData.KEY_PASSEDLEVELCOUNT, GameData.KEY_TOTALSTAR, GameData.KEY_TOTALCROWN,
        .. Enumerable.Range(0, UserDataManager.CellCount).Select(UserDataManager.CellKey),
    ];

    /// <summary>Each key's value as text, with the absent ones left out; <paramref name="read"/> gives a value.</summary>
    public static Dictionary<string, string> Of(Func<string, object?> read) =>
        Keys.Select(key => (key, value: read(key))).Where(pair => pair.value is not null)
            .ToDictionary(pair => pair.key, pair => Written.Text(pair.value!));

    /// <summary>Fails naming the first key whose saved value is not the one that was held.</summary>
    public static void Kept(Dictionary<string, string> held, Dictionary<string, string> saved)
    {
        foreach (string key in Keys)
        {
            string? was = held.GetValueOrDefault(key), now = saved.GetValueOrDefault(key);
            if (was != now)
                throw new StepFailure($"the save to keep {key} = {was ?? "absent"} through the kill", $"{now ?? "absent"}");
        }
    }
}
