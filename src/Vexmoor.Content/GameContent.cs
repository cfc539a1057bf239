namespace Vexmoor.Content;

/// <summary>Everything that the game can ask for by path, gathered into one catalogue.</summary>
public static class GameContent
{
    /// <summary>The scene that a start opens when no other is asked for.</summary>
    public const string FirstScene = Game.FirstScene.Name;

    /// <summary>
    /// The solid models, which are plain geometry and take a while to make: made behind the first screens, the first
    /// level of each chapter does not stall on its scenery, figures and guns.
    /// </summary>
    public static IEnumerable<string> ModelPaths(Catalogue catalogue) =>
        catalogue.Paths.Where(path => path.StartsWith("Models/", StringComparison.Ordinal));

    public static Catalogue CreateCatalogue()
    {
        var catalogue = new Catalogue();
        Sprites.Register(catalogue);
        Sounds.Clips.Register(catalogue);
        Guns.Register(catalogue);
        Levels.LevelModels.Register(catalogue);
        Levels.LevelActors.Register(catalogue);
        Levels.TerrainTextures.Register(catalogue);
        LoadingScreen.Register(catalogue);
        TipsScreen.Register(catalogue);
        HomeLayout.Register(catalogue);
        HomePopups.Register(catalogue);
        Levels.Screens.ChapterArt.Register(catalogue);
        Levels.Screens.MainScreen.Register(catalogue);
        Levels.Screens.ResultScreen.Register(catalogue);
        Levels.Screens.LevelSelectScreen.Register(catalogue);
        Levels.Screens.TitleScreen.Register(catalogue);
        Levels.Screens.SettlementScreen.Register(catalogue);
        Levels.Editor.EditorScene.Register(catalogue);
        GameScenes.Register(catalogue);
        ConsentScene.Register(catalogue);
        Game.FirstScene.Register(catalogue);
        QuitDialog.Register(catalogue);
        SaveNoticeDialog.Register(catalogue);
        MetaLayouts.Register(catalogue);
        Meta.TaskLayout.Register(catalogue);
        Meta.SignInLayout.Register(catalogue);
        Meta.SettingsLayout.Register(catalogue);
        Meta.CheatLayout.Register(catalogue);
        return catalogue;
    }
}
