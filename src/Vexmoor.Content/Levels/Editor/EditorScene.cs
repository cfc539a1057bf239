/*
 * Builds the level editor's scene as one tree: a canvas with a heading, a panel of buttons and two
 * hidden popups, then the components that run the editor on the root. No button gets a handler
 * here; controls are told apart by their node names, so a rename must be checked against the code
 * that looks them up. Line, Arrow, Pill and Hidden are small helpers that keep the panel's rows
 * alike.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Levels.Editor;

/// <summary>
/// The designers' scene: the level in 3D above, and below it the editor's panel: the template to place, the object
/// selected with its moves and turns, and save, load and play. The editor's two popups start hidden.
/// </summary>
internal static class EditorScene
{
    /// <summary>
    /// Three of these with two gaps of 16 take 932, which fits the panel's width of 1060.
    /// </summary>
    private static readonly Vector2 Wide = new(300, 120);

    public static void Register(Catalogue catalogue) => catalogue.AddScene(GameLevelEditor.SceneName, () => [Build()]);

    private static Node Build()
    {
        var root = new Node(GameLevelEditor.SceneName);
        Node canvas = root.AddChild(Canvas.Create("Canvas"));
        canvas.With(Top(), Panel(), Hidden(TextPopup()), Hidden(Toast("Loading…", 520).Named("LoadingPopup")));
        // The components go on after the canvas is filled, so that the whole tree is in place
        // below the root when they are added.
        root.Add<KQSound2D>();
        root.Add<EditorPopups>();
        root.Add<LevelEditor>();
        root.Add<GameLevelEditor>();
        root.Add<EditorGamePlayManager>();
        return root;
    }

    private static Node Top() => Node.OnCanvas("Top", 1080, 260).Pinned(0.5f, 1).At(0, -150).With(
        Ribbon("Level editor", 640).At(0, 30),
        Picture("pill", 560, 90, "countbg").At(0, -80).With(Label("", 44, 520, "textCount")));

    private static Node Panel()
    {
        Node template = Line(
            Arrow("BtnPrevTemplate", "back"), Pill("textTemplate", 420), Arrow("BtnNextTemplate", "forward"),
            Button("BtnPlace", "Place", Tone.Go, new Vector2(220, 120), "plus"));
        Node selected = Line(Arrow("BtnPrevObject", "back"), Pill("textSelected", 640), Arrow("BtnNextObject", "forward"));
        Node down = IconButton("BtnBackward", "arrow-up", Tone.Quiet, 120);
        // Only the icon is turned, by half a circle, so one arrow picture serves both forward and
        // backward. The lookup relies on IconButton naming its picture "icon"; a null here would
        // throw while the scene is being built.
        down.FindBelow("icon")!.LocalAngles = new Vector3(0, 0, 180);
        Node turnLeft = IconButton("BtnTurnLeft", "restart", Tone.Quiet, 120);
        // A scale of -1 along x mirrors the same picture that BtnTurnRight shows, so the two
        // arrows curl opposite ways.
        turnLeft.FindBelow("icon")!.LocalScale = new Vector3(-1, 1, 1);
        Node moves = Line(
            IconButton("BtnLeft", "back", Tone.Quiet, 120), IconButton("BtnForward", "arrow-up", Tone.Quiet, 120), down,
            IconButton("BtnRight", "forward", Tone.Quiet, 120), turnLeft, IconButton("BtnTurnRight", "restart", Tone.Quiet, 120),
            IconButton("BtnDelete", "bin", Tone.Stop, 120));
        Node files = Line(
            Button("BtnSave", "Save", Tone.Go, Wide, "tick"), Button("BtnLoad", "Load", Tone.Diamonds, Wide, "door"),
            Button("BtnPlay", "Play", Tone.Coins, Wide, "forward"));
        Node column = Column(template, selected, moves, files);
        // The rows are at most 120 high, so four of them with three gaps of 26 need no more than
        // 558 of the panel's 660.
        column.Require<Stack>().Spacing = 26;
        return Well("Panel", 1060, 660).Pinned(0.5f, 0).At(0, 360).With(column);
    }

    private static Node TextPopup()
    {
        Node text = Ink("", 44, 760, "text").At(0, 60);
        return Popup("", new Vector2(900, 640), text, Button("ok", "ok", Tone.Go, new Vector2(300, 130)).At(0, -200))
            .Named("TextPopup");
    }

    private static Node Line(params Node[] items)
    {
        Node row = Row(items);
        row.Require<Stack>().Spacing = 16;
        return row;
    }

    private static Node Arrow(string name, string icon) => IconButton(name, icon, Tone.Quiet, 110);

    /// <summary>
    /// The label takes the name itself and the picture behind it the name with "bg" added:
    /// "textTemplate" lies on "textTemplatebg". The label is 40 narrower than the pill, so 420
    /// leaves 380 for text.
    /// </summary>
    private static Node Pill(string name, float width) =>
        Picture("pill", width, 100, name + "bg").With(Label("", 42, width - 40, name));

    /// <summary>
    /// Returns the node it was given, so that it can wrap a popup in the middle of a With call.
    /// </summary>
    private static Node Hidden(Node node)
    {
        node.IsActive = false;
        return node;
    }
}
