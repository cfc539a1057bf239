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

    /// <summary>
    /// The parachute gift, hidden until the parachute shows it. It sways out to the screen's right edge and back, so
    /// it is placed by its right edge, beside the stand and clear of the start button.
    /// </summary>
    private static Node Dropbox()
    {
        Node drop = Picture("button-coins", 150, 150, "dropbox").At(400, 265).With(Icon("gift", 100).At(0, 6));
        drop.RequireRect().Pivot = new Vector2(1, 0.5f);
        drop.Add<Button>();
        drop.Add<Game.DropAnimator>();
        drop.IsActive = false;
        return drop;
    }

    /// <summary>
    /// The way back to the privacy choices, under the Levels button. Its consent button draws the picture only for a
    /// player who refused a consent, and nothing else of it is drawn or takes a tap, so it is one picture with no face.
    /// </summary>
    private static Node Gdpr()
    {
        Node gdpr = Icon("shield", 120, "GDPR").At(-432, 250);
        // Off until the consent button has looked, so that it never flashes for the others.
        gdpr.Require<Image>().IsEnabled = false;
        gdpr.Add<Button>();
        gdpr.Add<Game.GDPRButton>();
        return gdpr.Clicking();
    }

    private static Node Finger()
    {
        Node finger = Icon("hand", 130, "FingerImage");
        finger.IsActive = false;
        return finger;
    }
}
