namespace Vexmoor.Stage;

/// <summary>
/// Input on its way from the host to the game, with points in screen units. However quick a click was, the game sees
/// a frame with the press, a frame with the last movement and a frame with the release.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> _entries = [];
    private readonly PointerRouter _pointer;
    private readonly KeyState _keys;

    internal InputQueue(PointerRouter pointer, KeyState keys) => (_pointer, _keys) = (pointer, keys);

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    public bool IsEmpty => _entries.Count == 0;

    public void Move(Vector2 point) => _entries.Enqueue(new Entry(Kind.Move, point));

    public void Press(Vector2 point) => _entries.Enqueue(new Entry(Kind.Press, point));

    public void Release(Vector2 point) => _entries.Enqueue(new Entry(Kind.Release, point));

    /// <summary>Ends a press without a click or a drop.</summary>
    public void Cancel() => _entries.Enqueue(new Entry(Kind.Cancel));

    public void Wheel(float notches) => _entries.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    public void KeyDown(KeyName key) => _entries.Enqueue(new Entry(Kind.KeyDown, Key: key));

    public void KeyUp(KeyName key) => _entries.Enqueue(new Entry(Kind.KeyUp, Key: key));

    public void Type(string text) => _entries.Enqueue(new Entry(Kind.Text, Text: text));

    internal void Deliver()
    {
        _keys.BeginFrame();
        _pointer.BeginFrame();
        bool hasDragged = false;
        while (!_pointer.WasPressed && !_pointer.WasReleased && _entries.TryPeek(out Entry entry))
        {
            if (entry.Kind == Kind.Release && hasDragged)
                break;

            hasDragged |= entry.Kind == Kind.Move && _pointer.IsHeld;
            Apply(_entries.Dequeue());
        }

        _pointer.UpdateHover();
    }

    private void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move: _pointer.Move(entry.Point); break;
            case Kind.Press: _pointer.Press(entry.Point); break;
            case Kind.Release: _pointer.Release(entry.Point); break;
            case Kind.Cancel: _pointer.Cancel(); break;
            case Kind.Wheel: _pointer.Wheel(entry.Point.Y); break;
            case Kind.KeyDown: _keys.Pressed.Add(entry.Key); break;
            case Kind.KeyUp: _keys.Released.Add(entry.Key); break;
            case Kind.Text: _keys.Typed += entry.Text; break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Point = default, KeyName Key = default, string? Text = null);
}
