namespace Vexmoor.Game;

/// <summary>
/// Wires the rest of the home screen's buttons, once, as the buttons start: levels, side menu, feature screens, the
/// gun list, the level-up claims and the parachute gift. Buying wires its own.
/// </summary>
public sealed partial class HomeButtonEvent
{
    partial void Wire()
    {
        VideoMultiplying = GameData.GetVideoMultiplying();
        Label(Find("doubletipsbuttonText"))?.Text = Common.GetString(VideoMultiplying == 2 ? "@1112" : "@1113");
        WireButtons(("startbutton", StartGame), ("dropbox", DropBox), ("model", Gunlist), ("list", Setting),
            ("bg_black", SettingBack), ("timeprop", TimeProp), ("luckydial", LuckyDial), ("dospeed", SppedUp),
            ("shop", ShopClick), ("ChoseLevelbutton", Chosselevel), ("taskbutton", OpenTask),
            ("littleModel", Fire));
        SettingbuttonAni();
        WireButtons(("choosebutton", ChooseGun), ("adButton", Adbutton), ("getbutton", GetOnClick),
            ("doubletipsbutton", DoubleOnClick), ("costbutton", CostDiamondOmClick), ("freebutton", FreeOnclick),
            ("returnMain", ReturnMainOnClick));
        WireButtons(("sighButton", SighClick), ("taskButton", TaskClick), ("setButton", SetClick));
    }

    public static void TimeProp() => TimeTool.Create();

    public static void LuckyDial() => Turntable.Create();

    public static void SppedUp() => TimeSpeed.Create();

    public static void ShopClick() => Shop.Create();

    public static void OpenTask() => Task.Create();

    private static void WireButtons(params (string Node, Action Handler)[] buttons)
    {
        foreach ((string node, Action handler) in buttons)
            Find(node).AddButtonClicked(handler);
    }

    private static Label? Label(Node? node) => node?.Get<Label>() ?? node?.GetBelow<Label>(includeInactive: true);
}
