namespace Vexmoor.Game;

/// <summary>The banner that tells of a prize from the wheel or the parachute, and then hides itself.</summary>
public sealed partial class HomeButtonEvent
{
    private const float BannerSeconds = 2.5f;

    public static void AwardAni(string code, string icon)
    {
        UserData.SetMainEffect(code, icon);
        if (Find("turntableaward") is not { } banner)
            return;

        banner.IsActive = true;
        Label(Find("turntableawardText"))?.Text = Common.GetString(UserData.MainEffectCode);
        if (Find("turntableawardImage")?.Get<Image>() is { } image
            && UGUIAtlas.GetSprite(UGUIAtlas.AtlasType.Game, UserData.MainEffectIcon) is { } sprite)
        {
            image.Sprite = sprite;
            image.TakeNaturalSize();
        }

        UserData.ResetMainEffect();
        banner.LocalScale = Vector3.Zero;
        banner.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        banner.GetOrAdd<turntableawardAni>().HideAfter(BannerSeconds);
    }
}

/// <summary>Hides the award banner when its showing is over.</summary>
public sealed class turntableawardAni : Component
{
    private Tween? _hiding;

    public void Active() => Node.IsActive = false;

    public void HideAfter(float seconds)
    {
        _hiding?.Stop();
        _hiding = Tween.After(this, seconds, Active);
    }
}
