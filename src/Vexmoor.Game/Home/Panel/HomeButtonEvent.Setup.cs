namespace Vexmoor.Game;

/// <summary>
/// Wires every button of the home screen, once, when the home screen first shows: levels, side menu, feature
/// screens, buying, the gun list, the level-up claims and the parachute gift.
/// </summary>
public sealed partial class HomeButtonEvent
{
    private bool _isWired;

    protected override void OnEnabled()
    {
        if (_isWired)
            return;

        _isWired = true;
        VideoMultiplying = GameData.GetVideoMultiplying();
        Label(Find("doubletipsbuttonText"))?.Text = Common.GetString(VideoMultiplying == 2 ? "@1112" : "@1113");
        Wire(("startbutton", StartGame), ("dropbox", DropBox), ("model", Gunlist), ("list", Setting),
            ("bg_black", SettingBack), ("timeprop", TimeProp), ("luckydial", LuckyDial), ("dospeed", SppedUp),
            ("buygun", BuyGun), ("shop", ShopClick), ("ChoseLevelbutton", Chosselevel), ("taskbutton", OpenTask),
            ("littleModel", Fire));
        SettingbuttonAni();
        Wire(("choosebutton", ChooseGun), ("adButton", Adbutton), ("getbutton", GetOnClick),
            ("doubletipsbutton", DoubleOnClick), ("costbutton", CostDiamondOmClick), ("freebutton", FreeOnclick),
            ("returnMain", ReturnMainOnClick), ("upGunbutton", UpGunButtonClick), ("noupGunButton", LowGunButtClick));
        CulMoreCheaper();
        Buygunspeed();
        Wire(("sighButton", SighClick), ("taskButton", TaskClick), ("setButton", SetClick));
    }

    public static void TimeProp() => TimeTool.Create();

    public static void LuckyDial() => Turntable.Create();

    public static void SppedUp() => TimeSpeed.Create();

    public static void ShopClick() => Shop.Create();

    public static void OpenTask() => Task.Create();

    private static void Wire(params (string Node, Action Handler)[] buttons)
    {
        foreach ((string node, Action handler) in buttons)
            Find(node).AddButtonClicked(handler);
    }

    private static Label? Label(Node? node) => node?.Get<Label>() ?? node?.GetBelow<Label>(includeInactive: true);
}
