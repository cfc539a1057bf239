namespace Vexmoor.Content;

/// <summary>Everything that the game can ask for by path, gathered into one catalogue.</summary>
public static class GameContent
{
    /// <summary>The scene that a start opens when no other is asked for.</summary>
    public const string FirstScene = "Start";

    public static Catalogue CreateCatalogue()
    {
        var catalogue = new Catalogue();
        Sprites.Register(catalogue);
        StartScreen.Register(catalogue);
        Levels.LevelModels.Register(catalogue);
        return catalogue;
    }
}
