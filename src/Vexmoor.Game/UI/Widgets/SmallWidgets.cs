namespace Vexmoor.Game;

/// <summary>
/// An on/off switch: the "on" background shows only when on, and the knob stands at x 31 when on, −2 when off.
/// </summary>
public sealed class SwitchButton : Component
{
    public const float openPos = 31;
    public const float closePos = -2;

    public ED_Void_B? OnChange { get; set; }

    public Button? Openbg { get; set; }

    public Button? Closebg { get; set; }

    /// <summary>The knob, which is a button too.</summary>
    public Node? Dot { get; set; }

    public bool Ison { get; set; } = true;

    public void Click()
    {
        Ison = !Ison;
        OnChange?.Invoke(Ison);
        Switch();
    }

    public void Switch()
    {
        Openbg?.Node.IsActive = Ison;
        if (Dot?.Rect is { } rect)
            rect.Position = rect.Position with { X = Ison ? openPos : closePos };
    }

    /// <summary>Shows the state without telling <see cref="OnChange"/>.</summary>
    public void SetIson(bool _ison)
    {
        Ison = _ison;
        Switch();
    }

    protected override void OnStarted()
    {
        Switch();
        Dot.AddButtonClicked(Click);
        Openbg?.Node.AddButtonClicked(Click);
        Closebg?.Node.AddButtonClicked(Click);
    }
}

/// <summary>The clipping group that a layout gives a node's drawing; nothing in the running game reads it.</summary>
public sealed class ClippingGroup : Component
{
    public int ClippingGroupId { get; set; } = 1;
}

/// <summary>
/// A scrolling texture on an image: the shown part of the picture slides on each frame. Fitted to the image, one
/// texture spans it; otherwise the picture repeats along x by the image's width.
/// </summary>
public sealed class RawImageMove : Component
{
    public float VerticalSpeed { get; set; } = 5;

    public float HorizontalSpeed { get; set; }

    public bool NeedMoveUV { get; set; } = true;

    public bool NeedSelfAdaption { get; set; }

    protected override void OnStarted()
    {
        if (Node.Get<Image>() is { } image)
            Apply(image, NeedSelfAdaption ? Size(image, Layout(image)) : new Vector2(Drawn(image).X * 0.125f, 1), 0);
    }

    protected override void OnStep()
    {
        if (Node.Get<Image>() is not { } image)
            return;

        Vector2 size = NeedSelfAdaption ? Size(image, Drawn(image)) : new Vector2(Layout(image).X / 10, 1);

        // The speed named vertical moves the picture along x, as the layouts were tuned to.
        Apply(image, size, NeedMoveUV ? Time.Delta : 0);
    }

    private static Vector2 Layout(Image image) => image.Rect.Size;

    private static Vector2 Drawn(Image image) => image.Rect.Size * image.Node.LocalScale.AsVector2();

    private static Vector2 Size(Image image, Vector2 width) =>
        image.Sprite is { Size: { X: > 0, Y: > 0 } texture } ? width / texture : Vector2.One;

    private void Apply(Image image, Vector2 size, float seconds)
    {
        Vector2 min = image.Source.Min - new Vector2(VerticalSpeed, HorizontalSpeed) * seconds;
        image.Source = new Area(min, min + size);
    }
}
