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
        Node text = Label("", 42, 760, "Text").Sized(760, 140);
        text.Require<Label>().Wraps = true;
        Node root = Node.OnCanvas("Root", 860, 160).Pinned(0.5f, 0.7f).With(
            Picture("pill", 860, 160, "CommonBg").Spread(),
            text.At(0, 2));

        // The toast opens at its anchors and slides up from there, so the anchors place it: below the top bar.
        return Node.OnCanvas("Tips").Spread().With(root);
    }
}
