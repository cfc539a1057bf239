using Vexmoor.Content;
using Vexmoor.Game;
using Vexmoor.Tests.Game.Data;

namespace Vexmoor.Tests.Game.Home;

/// <summary>
/// The game scene with the game's content, past its loading cover, with the timed state started as the grid starts
/// it and a grid that makes 25 coins a tick.
/// </summary>
public abstract class HomeSideTest : WorldTest
{
    protected HomeSideTest()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue() })
    {
        UserDataManager.BaseGoldGrow = () => new BigDecimal("25");
        UserData.maxgunkey.SetValue("1003", isAction: false);
    }

    public override void Dispose()
    {
        OfflineReward.Inst?.Node.DestroyNow();
        UserDataManager.BaseGoldGrow = () => new BigDecimal(0);
        base.Dispose();
    }

    /// <summary>Opens the game as a start does, and waits for the loading cover to go.</summary>
    protected void Open()
    {
        Scene.Load(GameContent.FirstScene);
        Frames();
        UserData.Init();
        EconomyTicker.Start();
        Seconds(5);
    }

    protected static Node Popup(string name) => Scene.Require(name);
}
