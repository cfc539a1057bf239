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

/// <summary>Plays the sounds of the star animation's events on its node.</summary>
public sealed class SettlementSoundAnimEvent : Component, IAnimationListener
{
    public void OnAnimationEvent(string name)
    {
        if (name is "stars" or "perfect")
            Common.PlaySoundEffect("Common:" + name);
    }
}
