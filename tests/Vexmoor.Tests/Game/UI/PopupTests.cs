/*
 * Drives a small popup built from the stock data, view and control pieces through its opening,
 * running and closing statuses. The constructor registers a layout under the popup's address and
 * opens it, so each test begins while the popup is still scaling in. A separate test covers the
 * helper that remembers graphics' alphas.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class PopupTests : GameSceneTest
{
    private readonly Popup _popup = new();

    public PopupTests()
    {
        // The loading cover has to go first, or it would take the taps meant for the close button.
        Scene.Require("Loading").DestroyNow();
        Catalogue.AddLayout(Popup.Url, () =>
        {
            Node popup = GameScenes.Stretched("popup");
            Node root = popup.AddChild(Node.OnCanvas("Root", 600, 600));
            Node close = root.AddChild(Node.OnCanvas("CloseBtn", 100, 100));
            close.Add<UIImageButton>().SourceImage = close.Add<Image>();
            return popup;
        });
        _popup.Open();
        Frames();
    }

    private Node CloseButton => _popup.Root!.Require("Root/CloseBtn");

    private EnumUIStatus State => _popup.DoGetData<GameUIStateData>()!.State;

    /// <summary>
    /// The tap lands during the opening and must have no effect: 0.3 seconds later the popup is
    /// running at full scale instead of closing.
    /// </summary>
    [Fact]
    public void ThePopupScalesInAndTheCloseButtonIsIgnoredMeanwhile()
    {
        Assert.Equal(EnumUIStatus.OPENNING, State);
        Tap(CloseButton);
        Seconds(0.3);

        Assert.Equal(EnumUIStatus.RUNNING, State);
        Assert.Equal(Vector3.One, _popup.Root!.Require("Root").LocalScale);
        Assert.True(_popup.IsOpen());
    }

    /// <summary>
    /// The first 0.3 seconds let the scale-in finish, because a tap before that is ignored. The tap
    /// only starts the closing, and the screen reaches CLOSE after the scale-out has run.
    /// </summary>
    [Fact]
    public void TheCloseButtonScalesItOutAndClosesIt()
    {
        Seconds(0.3);
        Tap(CloseButton);
        Assert.Equal(EnumUIStatus.CLOSING, State);
        Seconds(0.3);

        Assert.Equal(EnumUIState.CLOSE, _popup.State);
    }

    /// <summary>
    /// Progress multiplies the remembered alpha: 0.8 × 0.5 gives 0.4. Disposing puts 0.8 back.
    /// </summary>
    [Fact]
    public void RememberedAlphasScaleWithTheProgressAndComeBack()
    {
        Image image = Node.OnCanvas("graphic").Add<Image>();
        image.Color = Color.White.WithAlpha(0.8f);
        var alphas = new GraphicAlphaDataAsset();
        alphas.AddGameObject(image.Node);
        alphas.SetProgress(0.5f);
        Assert.Equal(0.4f, image.Color.A, 4);
        alphas.Dispose();

        Assert.Equal(0.8f, image.Color.A, 4);
    }

    private sealed class Popup : UIable
    {
        public const string Url = "Test/Popup";

        public Popup()
            : base(ClassKey.GetType<Popup>(), "Popup", Url, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
        {
            DoAddData<GameUIStateData>();
            DoAddView<GameUIRootView>();
            DoAddView<GameUICloseView>();
            DoAddControl<GameUIOpenControl>();
            DoAddControl<GameUICloseControl>();
        }
    }
}
