namespace Vexmoor.Game;

/// <summary>
/// The end of a won level of the levels alone: the level, its stars landing, and after a pause the ways on: the
/// next level, play again, the crown for a video, and back to the level list.
/// </summary>
public sealed class SettlementUI : UIable
{
    public const string NAME = "Settlement";
    public const string URL = "UI/Prefab/Settlement";

    private SettlementUIView? _view;

    public SettlementUI()
        : base(ClassKey.GetType<SettlementUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
    {
        _view = DoAddView<SettlementUIView>();
        DoAddControl<SettlementUIControl>();
    }

    public override void Dispose()
    {
        _view = null;
        base.Dispose();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        _view?.ShowSettlement();
    }
}

/// <summary>Plays the sounds of the star animation's events on its node; each event names the step it calls.</summary>
public sealed class SettlementSoundAnimEvent : Component, IAnimationListener
{
    public static void PlayStarSound() => Common.PlaySoundEffect("Common:stars");

    public static void PlayCrownSound() => Common.PlaySoundEffect("Common:perfect");

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(PlayStarSound))
            PlayStarSound();
        else if (name == nameof(PlayCrownSound))
            PlayCrownSound();
    }
}
