using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

internal static partial class HomeLayout
{
    private static Node Side(string name, string icon, string caption, float x, float y)
    {
        Node button = IconButton(name, icon, Tone.Quiet, 150, caption).At(x, y);
        button.Find("icon")!.Name = name + "icon";
        button.Find("caption")!.Name = caption;
        return button;
    }

    private static Node Dropbox()
    {
        Node drop = Picture("button-coins", 150, 150, "dropbox").At(250, 380).With(Icon("gift", 100).At(0, 6));
        drop.Add<Button>();
        drop.IsActive = false;
        return drop;
    }

    /// <summary>
    /// The way back to the privacy choices, for players who refused one; hidden for the rest. Its one picture is the
    /// whole button, which the game shows and hides.
    /// </summary>
    private static Node Gdpr()
    {
        Node gdpr = Icon("shield", 110, "GDPR").At(-432, 150);
        gdpr.Require<Image>().IsEnabled = false;
        gdpr.Add<Button>();
        gdpr.Add<GDPRButton>();
        return gdpr;
    }

    private static Node Finger()
    {
        Node finger = Icon("hand", 130, "FingerImage");
        finger.IsActive = false;
        return finger;
    }
}
