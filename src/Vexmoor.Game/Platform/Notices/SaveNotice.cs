namespace Vexmoor.Game;

/// <summary>
/// Tells the player what happened to the save, and stays until they dismiss it. Messages that come while one shows
/// wait their turn.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string URL = "UI/Prefab/SaveNotice";

    private static readonly Queue<string> s_waiting = [];
    private static RunSingle<SaveNotice> s_inst;

    /// <summary>The message that shows; a destroyed one counts as none.</summary>
    public static SaveNotice? Inst => s_inst.Live;

    /// <summary>Shows the message, or puts it after the one that shows.</summary>
    public static void Show(SaveMessage message)
    {
        s_waiting.Enqueue(message.Text(Common.GetString));
        if (Inst is null)
            ShowNext();
    }

    public void Close()
    {
        s_inst.Set(null);
        Node.Destroy();
        ShowNext();
    }

    protected override void OnStarted()
    {
        foreach (string name in (string[])["ok", "close"])
        {
            if (KQUtils.FindComponent<Button>(Node, name) is { } button)
                button.Clicked += Close;
        }
    }

    private static void ShowNext()
    {
        if (!s_waiting.TryDequeue(out string? text)
            || Common.InstantiateDump(URL, Scene.Find("Canvas")) is not { } root)
            return;

        if (KQUtils.FindComponent<Label>(root, "message") is { } label)
            label.Text = text;
        s_inst.Set(root.Add<SaveNotice>());
    }
}
