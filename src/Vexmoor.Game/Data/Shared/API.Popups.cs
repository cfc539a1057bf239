namespace Vexmoor.Game;

public static partial class API
{
    private const float PopupSeconds = 0.3f;

    /// <summary>Grows a popup from nothing with a small overshoot, and brings its backdrop up from the given alpha.</summary>
    public static void UIShowEffect(Node tran, Graphic? mask = null, float maskStartAlpha = 0)
    {
        tran.Get<PopupClosing>()?.Revive();
        tran.LocalScale = Vector3.Zero;
        tran.ScaleTo(1, PopupSeconds).Eased(Ease.OutBack);
        Fade(mask, maskStartAlpha, 1);
    }

    /// <summary>
    /// Shrinks a popup away and then calls <paramref name="acion"/>, which hides or destroys it. A popup that is
    /// already closing is left alone, so a second tap does not close it, or pay for it, twice.
    /// </summary>
    public static void UICloseEffect(Node tran, ED_Void? acion = null, Graphic? mask = null, float maskStartAlpha = 1)
    {
        PopupClosing closing = tran.GetOrAdd<PopupClosing>();
        if (closing.IsClosing)
            return;

        Tween shrink = tran.ScaleTo(0, PopupSeconds).Eased(Ease.InBack).Then(() =>
        {
            closing.Shrunk();
            acion?.Invoke();
        });
        closing.Begin(mask?.Node, shrink);
        Fade(mask, maskStartAlpha, 0);
    }

    private static void Fade(Graphic? mask, float from, float to)
    {
        if (mask is null)
            return;

        Tween.StopAll(mask);
        mask.Opacity = from;
        mask.FadeTo(to, PopupSeconds);
    }
}
