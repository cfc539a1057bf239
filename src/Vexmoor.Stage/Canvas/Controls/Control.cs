namespace Vexmoor.Stage;

/// <summary>
/// Something to click. Its whole branch sinks while pressed, brightens under the pointer and turns grey when it
/// cannot be used; all of that is drawing only, and leaves the nodes' placement to tweens and animators.
/// </summary>
public abstract class Control : Component, IPressHandler, IClickHandler, IHoverHandler, IRestyler
{
    private const float HoverBrightness = 1.1f;
    private const float PressedBrightness = 0.92f;
    private const float PressedScale = 0.97f;

    private bool _isPressed;
    private bool _isHovered;

    public bool IsInteractable { get; set; } = true;

    /// <summary>How far it sinks. With 0 it shows no response at all, as befits a backdrop.</summary>
    public float Travel { get; set; } = 7;

    public void OnPress(PointerEvent pointer) => _isPressed = true;

    public void OnRelease(PointerEvent pointer) => _isPressed = false;

    public void OnEnter(PointerEvent pointer) => _isHovered = true;

    public void OnLeave(PointerEvent pointer) => _isHovered = false;

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Activate();
    }

    public void Restyle(ref Brush brush)
    {
        if (Travel == 0)
            return;

        if (!IsInteractable)
        {
            brush.Grey = 1;
        }
        else if (_isPressed && _isHovered)
        {
            brush.Brightness *= PressedBrightness;
            brush.Place = Matrix3x2.CreateScale(PressedScale) * Matrix3x2.CreateTranslation(0, -Travel) * brush.Place;
        }
        else if (_isHovered)
        {
            brush.Brightness *= HoverBrightness;
        }
    }

    protected internal override void OnCreated() => Node.Rect?.TakesHits = true;

    protected internal override void OnDisabled() => _isPressed = _isHovered = false;

    protected abstract void Activate();
}
