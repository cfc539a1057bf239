using Vexmoor.Content;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta;

/// <summary>The game scene with the real content and fonts, past its loading cover, for the side features' popups.</summary>
public abstract class MetaSceneTest : WorldTest
{
    protected MetaSceneTest()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue(), Typeface = FontTypeface.Shared })
    {
        OpenGameScene();
    }

    protected void OpenGameScene()
    {
        Scene.Load(GameScenes.GameScene);
        Frames(2);
        Scene.Find("Loading")?.DestroyNow();
        Frames();
    }

    /// <summary>Lets a popup's 0.3 s grow or shrink run out.</summary>
    protected void Settle() => Seconds(0.5);

    /// <summary>Names joined by "/", each looked for anywhere below the one before, as the scenarios look.</summary>
    protected static Node Below(Node root, string path) =>
        path.Split('/').Aggregate((Node?)root, (node, name) => node?.FindBelow(name))
        ?? throw new InvalidOperationException($"\"{root.Path}\" has no \"{path}\".");

    protected static bool IsShown(Node root, string name) => Below(root, name).IsShown;

    protected static string TextOf(Node root, string name) => Below(root, name).Require<Label>().Text;
}
