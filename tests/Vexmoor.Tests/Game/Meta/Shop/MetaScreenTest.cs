using Vexmoor.Content;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta;

/// <summary>The game scene with all of the game's content and its real fonts, past its loading cover.</summary>
public abstract class MetaScreenTest : WorldTest
{
    protected MetaScreenTest()
        : base(host => host with
        {
            Catalogue = GameContent.CreateCatalogue(),
            Typeface = FontTypeface.Shared,
            Native = new VideoNative(),
        })
    {
        Scene.Load(GameScenes.GameScene);

        // What the first scene would have left: the node the native layer answers to, and the advertisements.
        Node application = Scene.Add(new Node(KQApplication.NodeName));
        application.Add<KQApplication>();
        application.Add<AdsManager>();
        Frames(2);
        Scene.Find("Loading")?.DestroyNow();
        Frames();
    }

    protected static Node Named(Node root, string name) =>
        root.FindBelow(name) ?? throw new InvalidOperationException($"No \"{name}\" below {root.Path}.");

    protected static string TextOf(Node root, string name) => Named(root, name).Require<Label>().Text;

    /// <summary>Taps twice, a tenth of a second apart, as a hasty player does.</summary>
    protected void DoubleTap(Node node)
    {
        Vector2 point = CentreOf(node);
        World.Input.Press(point);
        World.Input.Release(point);
        Frames(6);
        World.Input.Press(point);
        World.Input.Release(point);
        Frames(2);
    }
}
