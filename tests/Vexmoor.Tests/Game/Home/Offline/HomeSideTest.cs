using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home;

/// <summary>
/// The game scene with the game's content, past its loading cover, on a save whose grid holds one first gun, which
/// makes 20 coins a tick, and whose best gun made is the third.
/// </summary>
public abstract class HomeSideTest : WorldTest
{
    protected const string Tick = "20";

    protected HomeSideTest()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue(), Native = new VideoNative() })
    {
        UserDataManager.IsGunFirstInit.SetValue(1, isAction: false);
        UserDataManager.BugFixed.SetValue(1, isAction: false);
        UserData.HelpStep.SetValue(UserData.MaxHelpStep, isAction: false);
        Sql.SetValue(UserDataManager.CellKey(0), "1001");
        UserData.maxgunkey.SetValue("1003", isAction: false);
    }

    public override void Dispose()
    {
        OfflineReward.Inst?.Node.DestroyNow();
        base.Dispose();
    }

    /// <summary>Opens the game as a start does, and waits for the loading cover to go.</summary>
    protected void Open()
    {
        Scene.Load(GameContent.FirstScene);
        Frames();
        Seconds(5);
    }

    /// <summary>Saves a grid of these guns from the first cell on, before the game opens.</summary>
    protected static void SaveGrid(params string[] keys)
    {
        for (int i = 0; i < UserDataManager.CellCount; i++)
            Sql.SetValue(UserDataManager.CellKey(i), i < keys.Length ? keys[i] : "");
    }

    /// <summary>Boxes every gun, so that the grid pays no more, and empties the purse, so that what follows is counted alone.</summary>
    protected static void StopGrid()
    {
        foreach (Car car in UserDataManager.Inst!.carlist)
            car.earnings = false;
        UserData.gold.SetValue("0", isAction: true);
    }

    protected static Node Popup(string name) => Scene.Require(name);
}
