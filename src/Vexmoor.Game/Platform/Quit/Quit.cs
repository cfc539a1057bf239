namespace Vexmoor.Game;

/// <summary>
/// Asks before the game ends. It shows at once over everything, without pausing what runs behind it; only its own
/// buttons close it.
/// </summary>
public sealed partial class Quit : Component
{
    public const string URL = "UI/Prefab/Quit";

    private static RunSingle<Quit> s_inst;

    /// <summary>The open dialog; a destroyed one counts as none.</summary>
    public static Quit? Inst => s_inst.Live;

    /// <summary>Opens the dialog, or gives the one that is open. Null when the scene has no canvas for it.</summary>
    public static Quit? Create()
    {
        if (Inst is { } open)
            return open;

        if (Common.InstantiateDump(URL, Scene.Find("Canvas")) is not { } root)
            return null;

        Quit created = root.Add<Quit>();
        s_inst.Set(created);
        return created;
    }

    /// <summary>Confirms: the play time and the offline date are put down, and the game ends.</summary>
    public void Ok()
    {
        Bookkeeping();
        Device.Quit();
    }

    /// <summary>Cancels, at once and without a closing animation.</summary>
    public void Close()
    {
        s_inst.Set(null);
        Node.Destroy();
    }

    protected override void OnStarted()
    {
        Bind("ok", Ok);
        Bind("cancle", Close);
        Bind("close", Close);
    }

    private void Bind(string name, Action action)
    {
        if (KQUtils.FindComponent<Button>(Node, name) is { } button)
            button.Clicked += action;
    }
}
