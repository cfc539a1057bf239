/*
 * Checks LoaderBox, which runs a group of loaders at most two at a time and reports progress after
 * each one. The constructor registers three small text resources and records the box's messages in
 * _heard as text, so a test can compare their order and numbers. Progress is the number finished
 * divided by the number added.
 */
using Vexmoor.Game;
using Vexmoor.Tests.Game.UI;

namespace Vexmoor.Tests.Game.Engine;

public sealed class LoaderBoxTests : GameSceneTest
{
    private readonly LoaderBox _box = new();
    private readonly List<string> _heard = [];

    public LoaderBoxTests()
    {
        Catalogue.Add("Test/One", () => "one");
        Catalogue.Add("Test/Two", () => "two");
        Catalogue.Add("Test/Three", () => "three");
        _box.AddMsgListener<LoadBoxProgressMsg>(msg => _heard.Add($"{msg.Progress:0.00} {msg.Descript}"));
        _box.AddMsgListener<LoadBoxOverMsg>(_ => _heard.Add("over"));
    }

    [Fact]
    public void TwoLoadersRunAtOnceAndTheThirdWhenOneHasFinished()
    {
        _box.AddLoader(Text("Test/One"));
        _box.AddLoader(Text("Test/Two"));
        _box.AddLoader(Text("Test/Three"));
        _box.Run();
        Frames(1);
        // Only two of the three have finished after one frame, because the third had to wait for a
        // free place.
        Assert.Equal(["0.33 Test/One", "0.67 Test/Two"], _heard);
        Frames(3);

        Assert.Equal(["0.33 Test/One", "0.67 Test/Two", "1.00 Test/Three", "over"], _heard);
    }

    [Fact]
    public void AnEmptyBoxIsOverInsideRunAndRefusesWhatComesAfter()
    {
        _box.Run();
        Assert.Equal(["over"], _heard);

        // A box that is over takes no more loaders, so neither progress nor a second end is
        // reported.
        _box.AddLoader(Text("Test/One"));
        _box.Run();
        Frames(3);
        Assert.Equal(["over"], _heard);
    }

    [Fact]
    public void ALoaderThatNeverEndsHoldsItsPlaceAndDisposalGivesItBack()
    {
        // Nothing completes a loader of the User type here, so it occupies one of the two places
        // for good.
        ByteLoader stuck = LoadModule.Load<ByteLoader>("Test/One", "", EnumLoadType.User)!;
        _box.AddLoader(stuck);
        _box.AddLoader(Text("Test/Two"));
        _box.Run();
        Frames(3);
        // One of two loaders is done, so progress stops at 0.50 and the end is never reported.
        Assert.Equal(["0.50 Test/Two"], _heard);

        _box.Dispose();
        // Disposing the box also resets the unfinished loader, which shows in its cleared type and
        // address.
        Assert.Equal((EnumLoadType.Unkowned, ""), (stuck.Type, stuck.Url));
    }

    [Fact]
    public void AScreenLoadsThroughTheBoxLikeAnyOtherLoader()
    {
        UILoader screen = LoadObjectPool.Takeout<UILoader>()!;
        screen.Assemble(UIModule.GetUI<LogUI>()!);
        _box.AddLoader(screen);
        _box.AddLoader(Text("Test/One"));
        _box.Run();
        Frames(3);

        // Progress follows the order of finishing, not of adding: the screen went in first but
        // takes longer.
        Assert.Equal(["0.50 Test/One", "1.00 UIs/Common/Log/Log", "over"], _heard);
        // Loading leaves the screen closed; opening it is a separate step.
        Assert.Equal(EnumUIState.CLOSE, UIModule.GetUI<LogUI>()!.State);
    }

    private static ByteLoader Text(string url) => LoadModule.Load<ByteLoader>(url, "", EnumLoadType.Resource)!;
}
