/*
 * Exercises the screen registry: looking screens up by type, registering them, listing the open
 * ones, ordering them in a layer and tearing everything down. The constructor supplies bare
 * layouts for the two screens that the tests open, and the nested screen is deliberately never
 * registered. Opening is followed by a frame step before results are read, since a screen is not
 * open until its layout has arrived.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class RegistryTests : GameSceneTest
{
    public RegistryTests()
    {
        Catalogue.AddLayout(MainUI.URL, () => GameScenes.Stretched("main"));
        Catalogue.AddLayout(LevelSelectUI.URL, () => GameScenes.Stretched("select"));
    }

    [Fact]
    public void AnUnregisteredScreenIsNotFoundAndOpeningItDoesNothing()
    {
        UIModule.Open<GlobalAnchorUI>();

        Assert.Null(UIModule.GetUI<GlobalAnchorUI>());
        Assert.NotNull(UIModule.GetUI<MainUI>());
    }

    /// <summary>
    /// Registering a type again must not replace the instance, or references that callers already
    /// hold would point at a screen the registry no longer knows.
    /// </summary>
    [Fact]
    public void ASecondRegistrationKeepsTheFirstScreen()
    {
        MainUI first = UIModule.GetUI<MainUI>()!;
        UIRegister.DoCreateUI<MainUI>(false);

        Assert.Same(first, UIModule.GetUI<MainUI>());
    }

    [Fact]
    public void TheOpenScreensOfAGroupAreListedInOpeningOrderOnceEach()
    {
        UIModule.Open<LevelSelectUI>();
        UIModule.Open<MainUI>();
        Frames();
        GameUIModule.Advance!.Tips.CommonTips("hi");
        Frames();
        List<UIable> open = [];
        // MainUI is passed as the screen to leave out, so the result holds only the level select
        // screen and then the toast opened after it.
        UIModule.GetOpenUIs("UI", open, UIModule.GetUI<MainUI>());

        Assert.Equal([typeof(LevelSelectUI), typeof(TipsUI)], open.Select(ui => ui.GetType()));
    }

    /// <summary>
    /// Later siblings draw on top, so child order under the layer node is the drawing order. A
    /// frame passes between the two openings so that the first is attached before the second
    /// begins.
    /// </summary>
    [Fact]
    public void ScreensOfOneLayerDrawInOpeningOrder()
    {
        UIModule.Open<MainUI>();
        Frames();
        UIModule.Open<LevelSelectUI>();
        Frames();

        Assert.Equal(["MainUI", "LevelSelectUI"], ChildNames(UIRoot.Require("UI")));
    }

    /// <summary>
    /// Closing runs from the newest screen to the oldest: MainUI opened first and is reported last.
    /// The close messages still reach module listeners during the teardown, and lookups give null
    /// afterwards.
    /// </summary>
    [Fact]
    public void DestroyingAllClosesEachOpenScreenFirstAndEndsTheRegistry()
    {
        List<string> closed = [];
        UIModule.AddMsgListener<UICloseMsg>(msg => closed.Add(msg.UI.GetUIName()));
        UIModule.Open<MainUI>();
        UIModule.Open<LevelSelectUI>();
        Frames();
        UIRegister.Destory();

        Assert.Equal(["LevelSelectUI", "MainUI"], closed);
        Assert.Null(UIModule.GetUI<MainUI>());
    }

    /// <summary>
    /// Adding an object to the Root layer does not parent it there, so the stray node stays without
    /// a parent. Adding a second node named like the Top layer leaves the first one in place.
    /// </summary>
    [Fact]
    public void TheRootIsNamedForLookupsOnlyAndALayerNameIsHeldOnce()
    {
        Node stray = Node.OnCanvas("stray");
        UIModule.AddGameObject(EnumUILayer.Root, stray);
        Node twin = UIRoot.AddChild(GameScenes.Stretched(EnumGameUILayer.Top));
        UIModule.AddLayer(twin);

        Assert.Same(UIRoot, UIModule.GetLayer(EnumUILayer.Root));
        Assert.Null(stray.Parent);
        Assert.NotSame(twin, UIModule.GetLayer(EnumGameUILayer.Top));
    }

    private sealed class GlobalAnchorUI() : UIable(
        ClassKey.GetType<GlobalAnchorUI>(), "GlobalAnchor", "UIs/Common/GlobalAnchor/GlobalAnchor", "UI",
        EnumGameUILayer.Bottom, EnumLoadType.Resource);
}
