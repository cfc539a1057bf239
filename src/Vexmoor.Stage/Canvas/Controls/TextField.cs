namespace Vexmoor.Stage;

/// <summary>A line of text that takes the keyboard while it is selected.</summary>
public sealed class TextField : Control
{
    private bool _isEditing;

    /// <summary>Raised by the enter key, and when the selection moves elsewhere.</summary>
    public event Action<string>? Submitted;

    public Label? Label { get; set; }

    public string Text { get; set; } = "";

    public int MostCharacters { get; set; } = 32;

    protected internal override void OnStep()
    {
        bool isSelected = Pointer.Selected == Node;
        if (isSelected)
            TakeKeys();
        if (isSelected ? Keys.WasPressed(KeyName.Enter) : _isEditing)
            Guard.Raise(Submitted, Text);

        _isEditing = isSelected;
        Label?.Text = isSelected ? Text + "_" : Text;
    }

    // The press has selected it, which is all that a click is for.
    protected override void Activate()
    {
    }

    private void TakeKeys()
    {
        if (Keys.WasPressed(KeyName.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (Text.Length + Keys.Typed.Length <= MostCharacters)
            Text += Keys.Typed;
    }
}
