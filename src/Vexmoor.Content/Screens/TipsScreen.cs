using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>
/// The queued tips toast: a dark pill near the top of the screen, its text white with a dark outline. The toast fades
/// the pill and the text alone, so it holds no other picture, which would stay opaque while they fade.
/// </summary>
internal static class TipsScreen
{
    public static void Register(Catalogue catalogue) => catalogue.AddLayout(TipsUI.URL, Build);

    private static Node Build()
    {
        Node text = Label("", 40, 580, "Text").Sized(580, 130);
        text.Require<Label>().Wraps = true;
        Node root = Node.OnCanvas("Root", 640, 160).Pinned(0.5f, 0.695f).With(
            Picture("pill", 640, 160, "CommonBg").Spread(),
            text.At(0, 2));

        // The toast opens at its anchors and slides up from there, so the anchors place it. On the home screen it
        // stays between the two columns of side buttons and their names, above the start button and below the top
        // bar, from where it opens to where its slide ends.
        return Node.OnCanvas("Tips").Spread().With(root);
    }
}
