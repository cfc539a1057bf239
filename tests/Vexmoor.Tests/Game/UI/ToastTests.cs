/*
 * Opens the real layouts for the text toast, the message box and the screenshot screen, and checks
 * their animation and input at chosen times. Loading takes some frames, so the tests wait in
 * bounded loops or fixed frame counts before they look at nodes.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

/// <summary>The text toast and the message box, opened from their layouts in the game's own streamed bundle.</summary>
public sealed class ToastTests : GameSceneTest
{
    public ToastTests()
    {
        // The layouts refer to sprites, so these must be in the catalogue before a screen is
        // built.
        Vexmoor.Content.Sprites.Register(Catalogue);
        Scene.Require("Loading").DestroyNow();
    }

    private static TextTipsUI TextTips => UIModule.GetUI<TextTipsUI>()!;

    private static MessageBoxUI Box => UIModule.GetUI<MessageBoxUI>()!;

    /// <summary>
    /// Scale goes from 0 to 1.1 at 100 ms and settles at 1 by 200 ms. At 1900 ms the float and the
    /// fade are halfway, at 50 units and half opacity, and by 2200 ms the toast has closed and
    /// emptied its text.
    /// </summary>
    [Fact]
    public void TheTextToastBouncesStaysThenFloatsUpAsItFadesAndCloses()
    {
        Node root = OpenText("well done");
        Assert.Equal("well done", root.Require<Label>("Tips/Tips").Text);
        Assert.Equal(0, root.LocalScale.X);

        Step(100);
        Assert.Equal(1.1f, root.LocalScale.X, 3);
        Step(100);
        Assert.Equal(1f, root.LocalScale.X, 3);
        Step(1700);
        Assert.Equal(50, root.Require("Tips").RequireRect().Position.Y, 1);
        Assert.Equal(0.5f, root.Require("Tips").RequireRect().Opacity, 2);
        Step(300);

        Assert.False(TextTips.IsOpen());
        Assert.Equal("", root.Require<Label>("Tips/Tips").Text);
    }

    /// <summary>
    /// The toast is still open at 500 ms, so the second text takes over at once instead of
    /// queueing. Scale drops back to 0, and 50 ms later it is 0.95 on its way up.
    /// </summary>
    [Fact]
    public void ASecondTextReplacesTheFirstAndStartsTheBounceAgain()
    {
        OpenText("first");
        Step(500);
        GameUIModule.Advance!.Tips.TextTips("second");
        Node root = TextTips.Root!.Require("Root");
        Assert.Equal(("second", 0f), (root.Require<Label>("Tips/Tips").Text, root.LocalScale.X));

        Step(50);
        Assert.Equal(0.95f, root.LocalScale.X, 3);
    }

    /// <summary>
    /// The first tap falls within the fade-in and is ignored. After 300 ms the same tap counts, and
    /// the callback already sees the box closed, which lets it ask for another box. The second text
    /// waits until the first box has gone.
    /// </summary>
    [Fact]
    public void QueuedBoxesOpenOneAfterAnotherAndOkCountsOnlyAfterTheFadeIn()
    {
        List<string> heard = [];
        GameUIModule.Advance!.MsgBox.SetText("one", () => heard.Add($"ok one, open {Box.IsOpen()}"));
        GameUIModule.Advance.MsgBox.SetText("two", () => heard.Add("ok two"));
        // The limit of ten frames makes a box that never opens fail the checks below instead of
        // hanging the run.
        for (int i = 0; i < 10 && !Box.IsOpen(); i++)
            Frames();
        Node ok = Box.Root!.Require("Root/OKBtn");
        Assert.Equal("one", Box.Root.Require<Label>("Root/Text").Text);

        Tap(ok);
        Assert.Empty(heard);
        Step(300);
        Tap(ok);
        Assert.Equal(["ok one, open False"], heard);

        for (int i = 0; i < 10 && !Box.IsOpen(); i++)
            Frames();
        Assert.Equal("two", Box.Root.Require<Label>("Root/Text").Text);
    }

    /// <summary>
    /// Opening the screen leaves the view hidden. Taking the picture shows it with the new sprite,
    /// and cleaning hides it again.
    /// </summary>
    [Fact]
    public void TheScreenshotScreenShowsAPhotographOfTheUiCameraOnlyWhenTaken()
    {
        // The game scene draws its canvas with no camera of its own; a scene that has one names it here.
        Scene.Require("AppGame/UI").Require<UINodes>().Camera = Scene.Add(new Node("eye")).Add<Camera>();
        UIRegister.DoCreateUI<ScreenShotUI>(false);
        ScreenShotUI shot = UIModule.GetUI<ScreenShotUI>()!;
        shot.Open();
        Frames(4);
        Assert.True(shot.IsOpen());
        Node view = shot.Root!.Require("View");
        Assert.False(view.IsActive);

        shot.ScreenShot();
        Assert.True(view.IsActive);
        Assert.Equal("photograph", view.Require<Image>().Sprite?.Name);
        shot.Clean();
        Assert.False(view.IsActive);
    }

    /// <summary>
    /// Asks for a toast and returns its animated node once it is open.
    /// </summary>
    private Node OpenText(string text)
    {
        GameUIModule.Advance!.Tips.TextTips(text);
        // Steps of 0 ms let the load proceed without moving the clock, so callers find the
        // animation at its very start, with scale 0.
        for (int i = 0; i < 10 && !TextTips.IsOpen(); i++)
            Step(0);
        Assert.True(TextTips.IsOpen());
        return TextTips.Root!.Require("Root");
    }
}
