using Vexmoor.Game;

namespace Vexmoor.Tools.Play.Child;

/// <summary>
/// What must hold at every quiet moment of play, whatever was tapped: no purse below zero, and a grid whose pictures,
/// rules and save all hold the same guns.
/// </summary>
internal static class Soundness
{
    private static readonly BigDecimal Zero = new(0);

    /// <summary>Fails the step, naming what was done last, when something does not hold.</summary>
    public static void Check(string after)
    {
        if (UserData.gold.GetDecimal() < Zero)
            throw new StepFailure("coins never below zero", $"{UserData.gold.GetString("")} after a {after}");
        if (UserData.diamond.GetInt() < 0)
            throw new StepFailure("diamonds never below zero", $"{UserData.diamond.GetInt()} after a {after}");
        if (UserDataManager.Inst is { } grid && Home.Instance is { Node.IsShown: true } home && IsQuiet(home))
            CheckGrid(grid, home, after);
    }

    private static void CheckGrid(UserDataManager grid, Home home, string after)
    {
        for (int i = 0; i < grid.carlist.Count; i++)
        {
            string held = grid.carlist[i].key;
            string saved = Preferences.GetText(UserDataManager.CellKey(i), "");
            string shown = home.CellNode(i) is { } cell ? PictureIn(cell) : "";
            if (held != saved || held != shown)
            {
                throw new StepFailure(
                    $"cell {i} to show what it holds and what is saved",
                    $"shown \"{shown}\", held \"{held}\", saved \"{saved}\" after a {after}");
            }
        }
    }

    /// <summary>
    /// The key of the gun or box that the cell shows, or would show if the grid were not covered; a picture's name is
    /// its key.
    /// </summary>
    private static string PictureIn(Node cell) =>
        cell.Children.FirstOrDefault(child => (child.IsShown || !cell.IsShown) && GunTemplate.Tem(child.Name) is not null)
            ?.Name ?? "";

    /// <summary>
    /// No gun is in the air, no merge or box opening is under way and no offer holds a cell for the gun it offers, so
    /// that every picture stands in its cell.
    /// </summary>
    private static bool IsQuiet(Home home) =>
        home.ccgroup is { } group && home.ccgunfreeupView is not { IsActive: true }
        && !Scene.Roots.Any(root => root.GetAllBelow<ItemDrag>().Any(drag => drag.IsDrag || drag.Node.Parent?.Parent != group))
        && !group.Children.Any(cell => cell.Children.Any(child =>
            child.Name.EndsWith(ItemDrag.GhostSuffix, StringComparison.Ordinal) || child.Rect is { IsInert: true }
            || child.Get<BoxClic>() is not null));
}
