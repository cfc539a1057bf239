/*
 * Exercises the game's own widgets inside a scene, on nodes hung under the canvas kept in _canvas.
 * xUnit builds a new instance for each test, so the constructor prepares the scene anew every
 * time. Where a test runs frames, the widget is given the nodes and images it works on before the
 * first of them, and pointer input comes after.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class WidgetTests : GameSceneTest
{
    private readonly Node _canvas;

    public WidgetTests()
    {
        // Removed at once rather than at the end of a frame, so it is already gone when a test
        // runs its first frame.
        Scene.Require("Loading").DestroyNow();
        _canvas = Scene.Require("Canvas");
    }

    /// <summary>
    /// The switch starts on, so two taps report false and then true and leave the dot at openPos.
    /// SetIson moves the dot as a tap does, but the count of two shows that it skips OnChange.
    /// </summary>
    [Fact]
    public void ASwitchFlipsAndTellsButASetStateDoesNotTell()
    {
        Node dot = _canvas.AddChild(Node.OnCanvas("dot", 40, 40));
        dot.Add<Button>();
        SwitchButton toggle = _canvas.AddChild(Node.OnCanvas("switch")).Add<SwitchButton>();
        List<bool> told = [];
        (toggle.Dot, toggle.OnChange) = (dot, told.Add);
        Frames();
        Tap(dot);
        Tap(dot);
        Assert.Equal([false, true], told);
        Assert.Equal(SwitchButton.openPos, dot.GetUIPos().X);

        toggle.SetIson(false);
        Assert.Equal(SwitchButton.closePos, dot.GetUIPos().X);
        Assert.Equal(2, told.Count);
    }

    [Fact]
    public void AnImageButtonActsOnlyForAReleaseOverIt()
    {
        (UIImageButton button, Image image) = MakeButton();
        List<string> calls = [];
        button.SetTouchDown(() => calls.Add("down"));
        button.SetTouchUp(() => calls.Add("up"));
        Tap(button.Node);
        // Pressed on the button but let go elsewhere: this adds a third call, "down", with no "up"
        // after it, and the colour must still return to normal.
        Drag(CentreOf(button.Node), new Vector2(1000, 1800), frames: 4);

        Assert.Equal(["down", "up", "down"], calls);
        Assert.Equal(button.NormalColor, image.Color);
    }

    [Fact]
    public void ADisabledImageButtonIgnoresThePointer()
    {
        (UIImageButton button, _) = MakeButton();
        int ups = 0;
        button.SetTouchUp(() => ups++);
        button.SetEnabled(false);
        Tap(button.Node);
        // Enabling again proves that the callback itself works, so the single count can only come
        // from the second tap.
        button.SetEnabled(true);
        Tap(button.Node);

        Assert.Equal(1, ups);
    }

    [Fact]
    public void ALocaliserShowsItsTextOrReportsAMissingKey()
    {
        Node known = _canvas.AddChild(Node.OnCanvas("known", 400, 80));
        known.Add<Label>().Text = "layout";
        known.Add<UGUILocalization>().Key = Loading.CaptionKey;
        Node unknown = _canvas.AddChild(Node.OnCanvas("unknown", 400, 80));
        unknown.Add<Label>().Text = "layout";
        // A key with no string behind it: the label keeps the text it had and the key is named in
        // one logged error.
        unknown.Add<UGUILocalization>().Key = "@9999";
        Frames();

        Assert.Equal(StringsTemplate.Tem(Loading.CaptionKey)?.text, known.Require<Label>().Text);
        Assert.Equal("layout", unknown.Require<Label>().Text);
        Assert.Equal(["====> @9999 <==== does not exist."], Logged.Take(Severity.Error));
    }

    [Theory]
    [InlineData("short", 1000, "short")]
    [InlineData("a rather long caption indeed", 200, "...")]
    public void AWidthLimiterCutsWithAnEllipsis(string content, float maxWidth, string expectedEnd)
    {
        Label label = _canvas.AddChild(Node.OnCanvas("label", 1000, 80)).Add<Label>();
        FontTool.Limite(label, content, maxWidth);

        Assert.EndsWith(expectedEnd, label.Text);
        // The bare ellipsis is let through even when it is wider than the limit, as nothing
        // shorter is left to show.
        Assert.True(label.NaturalWidth <= maxWidth || label.Text == "...");
    }

    private (UIImageButton Button, Image Image) MakeButton()
    {
        Node node = _canvas.AddChild(Node.OnCanvas("button", 200, 100));
        Image image = node.Add<Image>();
        UIImageButton button = node.Add<UIImageButton>();
        button.SourceImage = image;
        Frames();
        return (button, image);
    }

    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(false, 20, 1)]
    public void AScrollingTextureShowsItsShareAndSlidesAlongXByTheVerticalSpeed(bool fitted, float width, float height)
    {
        Node strip = _canvas.AddChild(Node.OnCanvas("strip", 200, 100));
        Image image = strip.Add<Image>();
        image.Sprite = new PixelSprite("stripes", 100, 50, new byte[100 * 50 * 4]);
        RawImageMove move = strip.Add<RawImageMove>();
        (move.NeedSelfAdaption, move.VerticalSpeed) = (fitted, 6);
        Frames(11);

        // When fitted, the share is the node's size over the sprite's: 200 / 100 and 100 / 50 give
        // 2 by 2.
        Assert.Equal(new Vector2(width, height), image.Source.Max - image.Source.Min);
        // Eleven frames at speed 6 slide the source by -1.1, which is 0.1 a frame, or 6 a second
        // at sixty frames a second.
        Assert.Equal(-1.1f, image.Source.Min.X, 3);
        Assert.Equal(0, image.Source.Min.Y);
    }
}
