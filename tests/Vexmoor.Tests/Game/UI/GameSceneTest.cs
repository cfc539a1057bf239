using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

/// <summary>A world that runs the game scene with the framework's own layouts.</summary>
public abstract class GameSceneTest : WorldTest
{
    protected GameSceneTest()
    {
        GameScenes.Register(Catalogue);
        Scene.Load(GameScenes.GameScene);
        Frames(2);
    }

    protected static Node UIRoot => UIModule.GetUIRoot() ?? throw new InvalidOperationException("No UI root.");

    protected static string[] ChildNames(Node node) => [.. node.Children.Select(child => child.Name)];
}
