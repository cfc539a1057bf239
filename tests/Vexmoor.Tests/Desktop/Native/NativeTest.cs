using Vexmoor.Content;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Desktop.Native;

/// <summary>A world on the desktop's native layer, with a node in the place of the entry that hears its messages.</summary>
public abstract class NativeTest : WorldTest
{
    protected NativeTest(Settings? settings = null)
        : base(host => host with { Catalogue = GameContent.CreateCatalogue(), Native = new DesktopNative(settings ?? new Settings(), host.Journal!) })
    {
        Scene.Add(Canvas.Create("Canvas"));
        Messages = Scene.Add(new Node(KQApplication.NodeName)).Add<Inbox>().Heard;
        Frames();
    }

    protected INativeLayer Native => World.Host.Native!;

    /// <summary>The actions of the messages that have arrived, in order.</summary>
    protected List<string> Messages { get; }

    private sealed class Inbox : Component, INativeListener
    {
        public List<string> Heard { get; } = [];

        public void OnNativeMessage(string handler, string message) => Heard.Add($"{handler} {message}");
    }
}
