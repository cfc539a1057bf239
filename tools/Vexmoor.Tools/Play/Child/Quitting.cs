namespace Vexmoor.Tools.Play.Child;

/// <summary>
/// What would end the game if the monkey pressed it. The monkey plays everything else, but never this: a game that it
/// quit could not be played on.
/// </summary>
internal static class Quitting
{
    /// <summary>Paths, as in a scenario, of the buttons that confirm quitting, for every dialog that asks.</summary>
    public static readonly string[] Confirmations = ["Quit/ok"];

    /// <summary>Keys that confirm quitting while the node at the path is shown.</summary>
    public static readonly (string Shown, string Key)[] ConfirmingKeys = [];

    public static bool WouldConfirm(Node? target) =>
        target is not null && Confirmations.Any(path => NodePath.Resolve(path) is { } button && target.IsWithin(button));

    public static bool WouldConfirm(string key) =>
        ConfirmingKeys.Any(pair => pair.Key == key && NodePath.Resolve(pair.Shown) is not null);
}
