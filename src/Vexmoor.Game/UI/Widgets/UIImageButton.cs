/*
 * OnStarted attaches four touch handlers to the node and OnDestroyed removes them. They share
 * _isEnter, which enter and press set and Leave clears, so that a release can tell whether the
 * pointer is still over the button. While IsEnable is false the handlers do nothing, so SetEnabled
 * itself restores the resting look. HoverType decides whether the hover is a colour on SourceImage
 * or a breathing effect.
 */
namespace Vexmoor.Game;

public enum EnumButtonHover
{
    Color = 0,
    Breath = 1,
}

/// <summary>
/// A button drawn by an image that darkens while pressed and brightens or breathes under the pointer. Its up action
/// fires only for a release over the button.
/// </summary>
public sealed class UIImageButton : Component
{
    private UIBreathEffect? _breathEffect;
    private bool _isEnter;
    private ED_Void? _onTouchDown;
    private ED_Void? _onTouchUp;

    public Image? SourceImage { get; set; }

    public Color NormalColor { get; set; } = new(1, 1, 1, 1);

    public Color PressedColor { get; set; } = new(0.79f, 0.79f, 0.79f, 1);

    public EnumButtonHover HoverType { get; set; }

    public Color HoverColor { get; set; } = new(0.95f, 0.95f, 0.95f, 1);

    public float HoverBreathMinScale { get; set; } = 0.95f;

    public float HoverBreathMaxScale { get; set; } = 1.05f;

    public int HoverBreathTime { get; set; } = 1000;

    public bool IsEnable { get; private set; } = true;

    public void SetEnabled(bool state)
    {
        if (state == IsEnable)
            return;

        // OnTouchLeave is ignored once the button is off, so the hover must end here; otherwise
        // the breathing and _isEnter would outlast it.
        if (!state)
            Leave();
        // In breath mode Leave does not touch the colour, so a pressed colour is cleared here.
        SourceImage?.Color = NormalColor;
        IsEnable = state;
    }

    public void SetSprite(Sprite? image) => SourceImage?.Sprite = image;

    public void SetTouchDown(ED_Void? touchDownHandle) => _onTouchDown = touchDownHandle;

    public void SetTouchUp(ED_Void? touchUpHandle) => _onTouchUp = touchUpHandle;

    public void OnTouchDown(TouchData touchData)
    {
        if (!IsEnable)
            return;

        // A press lands on the button, so the pointer is over it even when it came there while the button was off.
        _isEnter = true;
        SourceImage?.Color = PressedColor;
        _onTouchDown?.Invoke();
    }

    public void OnTouchUp(TouchData touchData)
    {
        if (SourceImage is null || !IsEnable)
            return;

        // Sliding off a pressed button has cleared _isEnter, so this release only restores the
        // colour.
        if (!_isEnter)
        {
            SourceImage.Color = NormalColor;
            return;
        }

        // The pointer is still over the button, so colour mode returns to the hover colour. It is
        // set before the action runs, so an action that disables the button leaves NormalColor
        // showing.
        SourceImage.Color = HoverType == EnumButtonHover.Color ? HoverColor : NormalColor;
        _onTouchUp?.Invoke();
    }

    public void OnTouchEnter(TouchData touchData)
    {
        if (!IsEnable)
            return;

        _isEnter = true;
        if (HoverType == EnumButtonHover.Color)
            SourceImage?.Color = HoverColor;
        else
            _breathEffect?.Open();
    }

    public void OnTouchLeave(TouchData touchData)
    {
        if (IsEnable)
            Leave();
    }

    protected override void OnStarted()
    {
        Node.AddTouchDown(OnTouchDown);
        Node.AddTouchUp(OnTouchUp);
        Node.AddTouchEnter(OnTouchEnter);
        Node.AddTouchLeave(OnTouchLeave);
        // The effect is built once from the values set by now; if HoverType becomes Breath later,
        // there is no effect to open.
        if (HoverType == EnumButtonHover.Breath)
            _breathEffect = new UIBreathEffect(Node, HoverBreathTime, HoverBreathMinScale, HoverBreathMaxScale);
    }

    protected override void OnDestroyed()
    {
        _breathEffect?.Dispose();
        _breathEffect = null;
        Node.RemoveTouchDown(OnTouchDown);
        Node.RemoveTouchUp(OnTouchUp);
        Node.RemoveTouchEnter(OnTouchEnter);
        Node.RemoveTouchLeave(OnTouchLeave);
    }

    private void Leave()
    {
        if (HoverType == EnumButtonHover.Breath)
            _breathEffect?.Close();
        else
            SourceImage?.Color = NormalColor;
        _isEnter = false;
    }
}
