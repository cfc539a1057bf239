/*
 * Follows the short toast from request to close: queueing, refusing repeats, the fade and slide,
 * and its behaviour when the clock jumps. Requests go through the tips manager, and a listener on
 * the open message notes the text of each toast as it opens. Tests then advance the clock by hand
 * and compare the noted texts or the toast's nodes.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class TipsTests : GameSceneTest
{
    private readonly List<string> _opened = [];

    /// <summary>
    /// The text is read at the moment of opening, because it is emptied again when the toast
    /// closes.
    /// </summary>
    public TipsTests() => UIModule.AddMsgListener<UIOpenMsg>(msg =>
    {
        if (msg.UI is TipsUI toast)
            _opened.Add(toast.GetTipsContent());
    });

    private static TipsManager Tips => GameUIModule.Advance!.Tips;

    private static TipsUI Toast => UIModule.GetUI<TipsUI>()!;

    private static Node Text => Toast.Root!.Require("Root/Text");

    /// <summary>
    /// One toast screen serves all the texts, so each has to close before the next opens; six
    /// seconds is enough for three.
    /// </summary>
    [Fact]
    public void TextsAskedForInOneFrameAreShownOneAfterAnotherInOrder()
    {
        Tips.CommonTips("one");
        Tips.CommonTips("two");
        Tips.CommonTips("three");

        Assert.Equal(["one", "two", "three"], Shown(seconds: 6));
    }

    /// <summary>
    /// The requests at 100 and 1350 ms both find the same text on screen and are dropped. The last
    /// comes after the toast has closed, so it opens a second time.
    /// </summary>
    [Fact]
    public void TheTextOnScreenIsNotQueuedAgainButIsShownAgainOnceClosed()
    {
        Tips.CommonTips("same");
        Step(100);
        Tips.CommonTips("same");
        Step(1250);
        Tips.CommonTips("same");
        Shown(seconds: 2);
        Tips.CommonTips("same");
        Shown(seconds: 2);

        Assert.Equal(["same", "same"], _opened);
    }

    /// <summary>
    /// The clock stands at 16, 116, 1216, 1366 and 1566 ms at the successive checks: fading in,
    /// fully visible, still held, sliding up, closed. Text and alpha are reset at the end, so the
    /// reused screen starts clean.
    /// </summary>
    [Fact]
    public void ItFadesInHoldsThenSlidesUpAndFadesOut()
    {
        Tips.CommonTips("hello");
        Step(16);
        Assert.InRange(Text.Require<Label>().Color.A, 0, 0.2f);
        Step(100);
        Assert.Equal(1, Text.Require<Label>().Color.A);
        Step(1100);
        Assert.True(Toast.IsOpen());
        Step(150);
        Assert.InRange(Toast.Root!.Require("Root").RequireRect().Position.Y, 100, 200);
        Step(200);

        Assert.Equal(EnumUIState.CLOSE, Toast.State);
        Assert.Equal("", Text.Require<Label>().Text);
        Assert.Equal(1, Text.Require<Label>().Color.A);
    }

    /// <summary>
    /// The click at 50 ms does not cut the toast short. It is still open at 450 ms and closes in
    /// its normal course by 1650 ms.
    /// </summary>
    [Fact]
    public void ACloseAskedForDuringTheFadeInWaitsForTheNextRequest()
    {
        Tips.CommonTips("hello");
        Step(50);
        Toast.DoGetView<TipsView>()!.OnClicked();
        Step(400);
        Assert.True(Toast.IsOpen());
        Step(800);
        Step(400);

        Assert.Equal(EnumUIState.CLOSE, Toast.State);
    }

    [Fact]
    public void AnErrorTipHasNoBackground()
    {
        Tips.ErrorTips("bad");
        Step(16);

        Assert.False(Toast.Root!.Require("Root/CommonBg").IsActive);
        Assert.Equal("bad", Text.Require<Label>().Text);
    }

    /// <summary>
    /// After the hour backwards, two seconds of ordinary steps must still bring the toast to its
    /// close.
    /// </summary>
    [Fact]
    public void AClockSetBackDoesNotFreezeTheToast()
    {
        Tips.CommonTips("hello");
        Step(50);
        Step(-3_600_000);
        Shown(seconds: 2);

        Assert.Equal(EnumUIState.CLOSE, Toast.State);
    }

    /// <summary>
    /// Inactive nodes are included, so a picture added to the layout under another name fails here
    /// instead of staying visible during a fade.
    /// </summary>
    [Fact]
    public void EveryPictureOfTheShippedToastIsOneThatItFades()
    {
        Node toast = Vexmoor.Content.GameContent.CreateCatalogue().Find<Layout>(TipsUI.URL)!.Build();

        Assert.All(toast.GetAllBelow<Graphic>(includeInactive: true), graphic =>
            Assert.Contains(graphic.Node.Name, new[] { "CommonBg", "Text" }));
    }

    /// <summary>The texts of the openings from now on, one entry per opening.</summary>
    private List<string> Shown(double seconds)
    {
        // Remembering the count first lets the slice return only the openings that happen during
        // this call.
        int before = _opened.Count;
        for (int ms = 0; ms < seconds * 1000; ms += 50)
            Step(50);
        return _opened[before..];
    }
}
