using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home;

/// <summary>The game scene on the real content, opened past its loading cover, with the grid and the home screen.</summary>
public abstract class HomeWorld : WorldTest
{
    /// <summary>A save past the new player's guide, which the guide's own tests open for themselves.</summary>
    protected HomeWorld()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue() }) =>
        UserData.HelpStep.SetValue(UserData.MaxHelpStep, isAction: false);

    protected UserDataManager Grid => UserDataManager.Inst!;

    protected Vexmoor.Game.Home Screen => Vexmoor.Game.Home.Instance!;

    protected void Open(double seconds = 5)
    {
        Scene.Load(GameScenes.GameScene);
        Seconds(seconds);
    }

    protected Node Cell(int index) => Screen.CellNode(index)!;

    protected Node? GunIn(int index) => Cell(index).Children.FirstOrDefault(child => child.Get<ItemDrag>() is not null);

    protected void DragBetween(Node from, Node to) =>
        Drag(from.RequireRect().OnScreen.Centre, to.RequireRect().OnScreen.Centre);
}
