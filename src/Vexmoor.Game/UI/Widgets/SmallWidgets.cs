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

/// <summary>Marks which clipping group a node's drawing belongs to; the renderer reads it.</summary>
public sealed class ClippingGroup : Component
{
    public int ClippingGroupId { get; set; } = 1;
}

/// <summary>A scrolling texture on an image: the shown part of the picture slides on each frame.</summary>
public sealed class RawImageMove : Component
{
    public float VerticalSpeed { get; set; } = 5;

    public float HorizontalSpeed { get; set; }

    public bool NeedMoveUV { get; set; } = true;

    protected override void OnStep()
    {
        if (!NeedMoveUV || Node.Get<Image>() is not { } image)
            return;

        // The speed named vertical moves the picture along x, as the layouts were tuned to.
        Vector2 shift = new Vector2(VerticalSpeed, HorizontalSpeed) * -Time.Delta;
        image.Source = new Area(image.Source.Min + shift, image.Source.Max + shift);
    }
}
