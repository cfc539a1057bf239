namespace Vexmoor.Game;

/// <summary>The side menu, which slides out by its own width over a dimmer that closes it.</summary>
public sealed partial class HomeButtonEvent
{
    private const float SlideSeconds = 0.1f;

    private float _menuHome;
    private Tween? tweener;

    public void SettingbuttonAni()
    {
        if (Find("ButtonList") is { } menu)
            _menuHome = menu.RequireRect().Position.X;
    }

    public void Setting()
    {
        Find("bg_black")?.IsActive = true;
        ListTakesTouches(false);
        Slide(isOut: true);
    }

    public void SettingBack()
    {
        Find("bg_black")?.IsActive = false;
        Slide(isOut: false);
        ListTakesTouches(true);
    }

    public void SighClick()
    {
        SettingBack();
        SignIn.Create();
    }

    public void TaskClick()
    {
        SettingBack();
        Task.Create();
    }

    public void SetClick()
    {
        SettingBack();
        VoiceSetting.Create();
    }

    private void Slide(bool isOut)
    {
        if (Find("ButtonList") is not { } menu)
            return;

        ScreenRect rect = menu.RequireRect();
        float to = isOut ? rect.Size.X : _menuHome;
        tweener?.Stop();
        // Hidden while it waits off the screen's edge, so that nothing is drawn out of sight.
        menu.IsActive = true;
        tweener = Tween.Between(menu, rect.Position.X, to, SlideSeconds,
            x => rect.Position = rect.Position with { X = x }).Then(() => menu.IsActive = isOut);
    }

    private static void ListTakesTouches(bool takes) => Find("list")?.Rect?.TakesHits = takes;
}
