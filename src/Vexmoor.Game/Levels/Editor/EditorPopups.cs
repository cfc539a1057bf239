namespace Vexmoor.Game;

/// <summary>
/// The editor's two popups: "text", a message with a title and one button that closes it, and "loading", shown
/// while a level is read. The scene's layout holds both, hidden.
/// </summary>
public sealed class EditorPopups : Component
{
    private Node? _text;
    private Node? _loading;

    public static EditorPopups? Inst { get; private set; }

    public bool IsTextShown => _text?.IsActive == true;

    public void ShowText(string title, string text, string button)
    {
        if (_text is null)
            return;

        _text.FindBelow("title")?.FindBelow("label")?.Get<Label>()?.Text = title;
        _text.FindBelow("text")?.Get<Label>()?.Text = text;
        _text.FindBelow("ok")?.FindBelow("label")?.Get<Label>()?.Text = button;
        _text.IsActive = true;
    }

    public void ShowLoading() => _loading?.IsActive = true;

    public void HideLoading() => _loading?.IsActive = false;

    protected override void OnCreated()
    {
        Inst ??= this;
        (_text, _loading) = (Node.FindBelow("TextPopup"), Node.FindBelow("LoadingPopup"));
        _text?.FindBelow("ok").AddButtonClicked(() => _text.IsActive = false);
        _text?.FindBelow("close").AddButtonClicked(() => _text.IsActive = false);
    }

    protected override void OnDestroyed()
    {
        if (Inst == this)
            Inst = null;
    }
}
