namespace Vexmoor.Game;

// The failure callbacks that the features hand to DataHelp.Cost: a short balance shows the tip that says so.
public static partial class API
{
    public static void NotEnoughGold() => GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1081"));

    public static void NotEnoughDiamond() => GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1080"));
}
