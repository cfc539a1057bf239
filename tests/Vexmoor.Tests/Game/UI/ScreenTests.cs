/*
 * Pins down the order of events in a screen's life: loading, opening, closing and returning to the
 * pool. The nested screen, its control part and the listeners set in the constructor all append to
 * one static list, and the tests compare that list with the expected sequence. The layout has a
 * plain, a marked and a hidden graphic, which the alpha test needs.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class ScreenTests : GameSceneTest
{
    /// <summary>
    /// Static because the control part is created by the screen and has no reference to the test.
    /// The constructor clears it, as it outlives the test instance.
    /// </summary>
    private static readonly List<string> Calls = [];

    private readonly First _screen = new();

    public ScreenTests()
    {
        Calls.Clear();
        Catalogue.AddLayout(First.Url, () =>
        {
            Node root = GameScenes.Stretched("root");
            root.Add<Image>();
            Node marked = root.AddChild(Node.OnCanvas("marked"));
            marked.Add<Image>();
            // This marker makes the screen's alpha pass the graphic by.
            marked.Add<UIForbidChangeAlpha>();
            root.AddChild(Node.OnCanvas("hidden")).Add<Image>().Node.IsActive = false;
            return root;
        });
        UIModule.AddMsgListener<UIOpenMsg>(_ => Calls.Add("module open"));
        UIModule.AddMsgListener<UICloseMsg>(_ => Calls.Add("module close"));
        _screen.AddMsgListener<UIOpenMsg>(_ => Calls.Add("screen open"));
        _screen.AddMsgListener<UICloseMsg>(_ => Calls.Add("screen close"));
    }

    /// <summary>
    /// A layout takes a frame to arrive, so all three calls meet a screen that is loading or about
    /// to load. The second open adds nothing, and the close does not cancel the opening. Parts are
    /// initialised before the hook, and the module's listeners hear of the opening before the
    /// screen's own.
    /// </summary>
    [Fact]
    public void TwoOpensBeforeTheLayoutArrivesOpenItOnceInItsLayer()
    {
        _screen.Open();
        _screen.Open();
        _screen.Close();
        Assert.Equal(EnumUIState.LOADING, _screen.State);
        Frames();

        Assert.Equal(EnumUIState.OPEN, _screen.State);
        Assert.Equal(["part init", "on open", "module open", "screen open"], Calls);
        Assert.Same(UIRoot.Require("UI"), _screen.Root?.Parent);
        Assert.Equal("First", _screen.Root?.Name);
    }

    /// <summary>
    /// Listeners are told while the screen has not yet run its close hook, and parts are released
    /// last. The node is not destroyed: it is deactivated and moved under UIPool.
    /// </summary>
    [Fact]
    public void ClosingTellsBeforeTheHookAndUninitialisesLast()
    {
        _screen.Open();
        Frames();
        Calls.Clear();
        _screen.Close();

        Assert.Equal(["module close", "screen close", "on close", "part uninit"], Calls);
        Assert.False(_screen.Root?.IsActive);
        Assert.Equal("UIPool", _screen.Root?.Parent?.Name);
    }

    /// <summary>
    /// Load alone settles in CLOSE, and an open requested while that load runs is dropped, so
    /// neither hooks nor messages occur.
    /// </summary>
    [Fact]
    public void AnOpenDuringALoadThatOnlyLoadsLeavesItClosed()
    {
        _screen.Load();
        _screen.Open();
        Frames();

        Assert.Equal(EnumUIState.CLOSE, _screen.State);
        Assert.Empty(Calls);
    }

    /// <summary>
    /// Second shares First's address, so the earlier load has already cached its layout and no
    /// frame step is needed. No "screen open" appears because the listener was added to the other
    /// instance.
    /// </summary>
    [Fact]
    public void WithTheLayoutCachedTheWholeOpeningHappensInsideTheCall()
    {
        _screen.Load();
        Frames();
        var second = new Second();
        second.Open();

        Assert.Equal(EnumUIState.OPEN, second.State);
        Assert.Equal(["part init", "on open", "module open"], Calls);
    }

    [Fact]
    public void TheScreensAlphaLeavesMarkedAndHiddenGraphicsAlone()
    {
        _screen.Open();
        Frames();
        _screen.SetAlpha(0.3f);

        Assert.Equal(0.3f, _screen.Root!.Require<Image>().Color.A);
        Assert.Equal(1, _screen.Root.Require<Image>("marked").Color.A);
        Assert.Equal(1, _screen.Root.Require<Image>("hidden").Color.A);
        // Only the root's image was collected, at index 0, so index 1 has nothing.
        Assert.Null(_screen.DoGetView<UIAlphaView>()?.GetGraphic(1));
    }

    /// <summary>
    /// The address of a bundle layout comes out all in lower case.
    /// </summary>
    [Fact]
    public void ABundleLayoutIsDescribedInLowerCase() =>
        Assert.Equal("uis/common/tips.ui", new TextTipsUI().BaseData?.Url);

    private class First : UIable
    {
        public const string Url = "Test/Screen";

        public First()
            : this(ClassKey.GetType<First>())
        {
        }

        /// <summary>
        /// Takes the key from the caller so that a derived screen has its own identity while
        /// sharing the name, address and part.
        /// </summary>
        protected First(string key)
            : base(key, "First", Url, "UI", EnumGameUILayer.UI, EnumLoadType.Resource) => DoAddControl<Part>();

        protected override void OnOpen() => Calls.Add("on open");

        protected override void OnClose() => Calls.Add("on close");
    }

    private sealed class Second() : First(ClassKey.GetType<Second>());

    private sealed class Part : UIControl
    {
        public override void Initialize(UIInitializeParam param) => Calls.Add("part init");

        public override void Uninitialize() => Calls.Add("part uninit");
    }
}
