/*
 * Checks the scene as it stands after start-up: the order of the UI layers, screens registered but
 * not loaded, and the toast drawn over other content.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class GameSceneTests : GameSceneTest
{
    [Fact]
    public void StartUpLaysOutTheLayersAndRegistersTheScreensUnloaded()
    {
        // The order matters as well as the names, since layers are siblings under one root.
        Assert.Equal(["Backup", "Bottom", "UI", "Top", "SystemTop"], ChildNames(UIRoot));
        Assert.Equal("UIPool", Assert.Single(UIRoot.Require("Backup").Children).Name);
        Assert.Equal(EnumUIState.UNLOAD, UIModule.GetUI<TipsUI>()?.State);
        Assert.NotNull(GameUIModule.Advance);
    }

    [Fact]
    public void TheToastDrawsAbovePopupsPutStraightOnTheCanvas()
    {
        Node popup = Scene.Require("Canvas").AddChild(GameScenes.Stretched("Popup"));
        popup.Add<Image>().Sprite = Sprite.White;
        GameUIModule.Advance!.Tips.CommonTips("hello");
        Frames(3);

        List<Node> order = Canvas.InDrawingOrder();
        Node text = UIRoot.Require("Top/Tips/Root/Text");
        // A later place in the list is drawn on top.
        Assert.True(order.IndexOf(text) > order.IndexOf(popup));
    }
}
