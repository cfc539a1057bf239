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

    /// <summary>One frame that takes exactly this many milliseconds of the wall clock.</summary>
    protected void Step(int milliseconds)
    {
        Clock.Now += TimeSpan.FromMilliseconds(milliseconds);
        World.RunFrame(milliseconds / 1000f);
    }

    protected static string[] ChildNames(Node node) => [.. node.Children.Select(child => child.Name)];
}
