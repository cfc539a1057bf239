namespace Vexmoor.Desktop;

/// <summary>
/// A placeholder card of the native layer, over everything and with all input to itself from the moment it is put
/// up. Given seconds it ends by itself when they have passed in real time, as a video runs on while the game stands.
/// </summary>
internal sealed class NativeCard : Component
{
    /// <summary>Above the loading cover, the toasts and the quit dialog.</summary>
    public const int Sorting = 1000;

    private Action? _ended;
    private float _left;
    private Label? _countdown;

    /// <summary>Whether a card is up, so that a second request waits for none.</summary>
    public static bool IsShowing => Scene.Find<NativeCard>() is not null;

    /// <summary>Puts the card up on a canvas of its own that outlives a change of scene.</summary>
    public static NativeCard Show(Node card, float seconds, Action? ended)
    {
        Node canvas = Scene.Add(Canvas.Create("NativeCanvas"));
        Scene.Keep(canvas);
        canvas.Add(new Stage.Sorting { Layer = Sorting });
        canvas.Add<InputLock>();
        canvas.AddChild(card);
        NativeCard shown = canvas.Add<NativeCard>();
        (shown._left, shown._ended) = (seconds, ended);
        shown._countdown = card.FindBelow(Content.NativeCards.Countdown)?.Get<Label>();
        return shown;
    }

    /// <summary>Has the button close the card at once, then do <paramref name="action"/>.</summary>
    public void CloseWith(string button, Action action)
    {
        if (Node.FindBelow(button)?.Get<Button>() is { } found)
            found.Clicked += () => Close(action);
    }

    protected override void OnStep()
    {
        if (_ended is null)
            return;

        _left -= Time.RealDelta;
        // A hair off, so that the sum of the frames' times shows a whole second as the number it is.
        _countdown?.Text = Content.NativeCards.SecondsLeft((int)MathF.Ceiling(Math.Max(_left - 0.01f, 0)));
        if (_left <= 0)
            Close(_ended);
    }

    private void Close(Action action)
    {
        _ended = null;
        Node.DestroyNow();
        action();
    }
}
