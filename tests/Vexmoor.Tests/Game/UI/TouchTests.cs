/*
 * Tests how presses and releases travel from a node's listener component to registered callbacks,
 * directly and through a screen's control. The constructor places a pad on the canvas, and the
 * tests tap it and compare the recorded calls. The nested screen and control register on that same
 * pad, so enabling, disabling and unregistering can be seen from its taps.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class TouchTests : GameSceneTest
{
    /// <summary>
    /// Static because the control that writes to it is created by its screen; cleared in the
    /// constructor for each test.
    /// </summary>
    private static readonly List<string> Touched = [];

    private readonly List<string> _calls = [];
    private readonly Node _pad;

    public TouchTests()
    {
        Touched.Clear();

        // The loading cover takes every touch while it is up.
        Scene.Require("Loading").DestroyNow();
        _pad = Scene.Require("Canvas").AddChild(Node.OnCanvas("pad", 300, 300));
        Frames();
    }

    /// <summary>
    /// Three registrations share a single listener component, and callbacks for one event run in
    /// the order they were added. The record is valid only during the callback: one kept for later
    /// has lost its root and event data.
    /// </summary>
    [Fact]
    public void APressAndAReleaseReachTheirListsWithARecordThatIsClearedAfter()
    {
        TouchData? kept = null;
        _pad.AddTouchDown(data => _calls.Add("down " + data.Root?.Name));
        _pad.AddTouchUp(data =>
        {
            kept = data;
            _calls.Add("up " + data.Root?.Name);
        });
        _pad.AddTouchUp(data => _calls.Add("second up"));
        Tap(_pad);

        Assert.Equal(["down pad", "up pad", "second up"], _calls);
        Assert.Single(_pad.Components.OfType<EventTriggerListener>());
        Assert.Null(kept?.Root);
        Assert.Null(kept?.EventData);
    }

    [Fact]
    public void AWarmRelayAllocatesNothing()
    {
        _pad.AddTouchDown(_ => { });
        _pad.AddTouchDown(_ => { });
        EventTriggerListener listener = _pad.Get<EventTriggerListener>()!;
        var pointer = new PointerEvent();
        // The first press may allocate what later presses reuse, so it is made before the
        // measurement.
        listener.OnPress(pointer);

        Assert.Equal(0, BytesAllocatedBy(() => listener.OnPress(pointer)));
    }

    /// <summary>
    /// Removing must only look for the listener. Creating one as a side effect would leave a
    /// needless component on the node.
    /// </summary>
    [Fact]
    public void RemovingFromANodeWithoutAListenerAddsNone()
    {
        _pad.RemoveTouchDown(_ => { });

        Assert.Null(_pad.Get<EventTriggerListener>());
    }

    /// <summary>
    /// The callback is registered twice, so the first tap gives two entries. The tap while disabled
    /// gives none, and after one removal the last tap gives one, three in all.
    /// </summary>
    [Fact]
    public void AScreensTouchesPassOnlyWhileItIsEnabledAndOncePerRegistration()
    {
        var screen = new Padded(_pad);
        Catalogue.AddLayout(Padded.Url, () => GameScenes.Stretched("padded"));
        screen.Open();
        Frames();
        Tap(_pad);
        screen.SetEnable(false);
        Tap(_pad);
        screen.SetEnable(true);
        screen.DoGetControl<Registering>()!.Unregister();
        Tap(_pad);

        Assert.Equal(["touch", "touch", "touch"], Touched);
    }

    private sealed class Padded : UIable
    {
        public const string Url = "Test/Padded";

        /// <summary>
        /// The pad is handed over here because the control needs it in Initialize, which runs only
        /// when the screen opens.
        /// </summary>
        public Padded(Node pad)
            : base(ClassKey.GetType<Padded>(), "Padded", Url, "UI", EnumGameUILayer.UI, EnumLoadType.Resource) =>
            DoAddControl<Registering>()!.Pad = pad;
    }

    private sealed class Registering : UIControl
    {
        /// <summary>
        /// Must be set before the screen opens; Initialize and Unregister both rely on it not being
        /// null.
        /// </summary>
        public Node? Pad { get; set; }

        /// <summary>
        /// Registers the same method twice on purpose, so that one removal can be told apart from
        /// removing both.
        /// </summary>
        public override void Initialize(UIInitializeParam param)
        {
            base.Initialize(param);
            DoAddTouchDown(Pad!, OnTouch);
            DoAddTouchDown(Pad!, OnTouch);
        }

        public void Unregister() => DoRemoveTouchDown(Pad!, OnTouch);

        private void OnTouch(TouchData data) => Touched.Add("touch");
    }
}
