/*
 * Checks the loaders from request to delivery: timing, sharing of one load, reuse of finished
 * loaders, and what happens when content is missing. The path is the same throughout:
 * LoadModule.Load hands out a loader, the test adds a listener for LoadOverMsg, and Run starts the
 * work. A first load needs frames to finish, whereas a cached one delivers inside Run, so the
 * listener has to be added beforehand.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class LoaderTests : GameSceneTest
{
    /// <summary>
    /// This name hides System.IO.Path inside the class, which is why that type is written in full
    /// below.
    /// </summary>
    private const string Path = "Test/Thing";
    private readonly List<GameObjectHolder?> _delivered = [];

    public LoaderTests()
    {
        // The layout's node is named "anything", so a copy called "Thing" must have taken the name
        // asked for.
        Catalogue.AddLayout(Path, () => Node.OnCanvas("anything"));
        Catalogue.Add("Test/Words", () => "some words");
    }

    [Fact]
    public void AFirstLoadEndsOnALaterFrameAndACachedOneInsideRun()
    {
        Start(Path);
        Assert.Empty(_delivered);
        Frames();
        Assert.Single(_delivered);

        // No frame runs after this call, so the second delivery can only have come from inside
        // Run.
        Start(Path);
        Assert.Equal(2, _delivered.Count);
        Assert.Equal("Thing", _delivered[1]?.GameObject?.Name);
    }

    [Fact]
    public void LoadersWaitingOnOneLoadEachGetTheirOwnCopyInOrder()
    {
        // Both loaders start before a frame passes and so wait on the same load. IDs 1 and 2 show
        // the order of delivery, and the copies must be separate nodes.
        Start(Path);
        Start(Path);
        Frames();

        Assert.Equal([1, 2], _delivered.Select(holder => holder!.ID));
        Assert.NotSame(_delivered[0]!.GameObject, _delivered[1]!.GameObject);
    }

    [Fact]
    public void AFinishedLoaderIsClearedAndServesTheNextLoad()
    {
        GameObjectLoader loader = Start(Path);
        Frames();

        // A finished loader goes back to the pool with its fields emptied, so the next Load of
        // that type gets the same object.
        Assert.Equal(("", "", EnumLoadType.Unkowned), (loader.Url, loader.Name, loader.Type));
        Assert.Same(loader, LoadModule.Load<GameObjectLoader>(Path, "Thing", EnumLoadType.Resource));
    }

    /// <summary>
    /// No message arrives for these kinds, not even one with empty content, so a caller must not
    /// wait for an answer.
    /// </summary>
    [Theory]
    [InlineData(EnumLoadType.Unkowned)]
    [InlineData(EnumLoadType.User)]
    public void AKindThatNoWorkerServesNeverCompletes(EnumLoadType type)
    {
        Start(Path, type);
        Frames(3);

        Assert.Empty(_delivered);
    }

    [Fact]
    public void AMissingLayoutGivesHoldersOfNothingAtOnceAfterItsLoad()
    {
        Start("Test/Missing");
        Frames();
        // The failed load is remembered too: this second request is answered without a frame.
        Start("Test/Missing");

        Assert.Equal(2, _delivered.Count);
        Assert.All(_delivered, holder => Assert.Null(holder?.GameObject));
    }

    [Fact]
    public void DisposingAHolderDestroysItsCopyAndIdsAreNotReused()
    {
        Start(Path);
        Frames();
        GameObjectHolder first = _delivered[0]!;
        Node copy = first.GameObject!;
        first.Dispose();
        // Disposing twice must do no harm. The ID falls to 0, and the next holder gets 2, not the
        // freed 1.
        first.Dispose();
        Frames();
        Start(Path);

        Assert.True(copy.IsDestroyed);
        Assert.Equal(0, first.ID);
        Assert.Equal(2, _delivered[1]?.ID);
    }

    [Fact]
    public void ATextLoaderDeliversTheTextOnALaterFrame()
    {
        string? text = null;
        ByteLoader loader = LoadModule.Load<ByteLoader>("Test/Words", "", EnumLoadType.Resource)!;
        // The text arrives as a string in the message's Content; other content would leave the
        // variable null.
        loader.AddMsgListener<LoadOverMsg>(msg => text = msg.Content as string);
        loader.Run();
        Frames(2);

        Assert.Equal("some words", text);
    }

    [Fact]
    public void AnXmlDocumentIsReadOutOfAStreamedBundleByName()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        Machine.StreamingFolder = folder;
        File.WriteAllBytes(System.IO.Path.Join(folder, "configs.zip"), Bundle.Pack(("Common.config", "<Root><Data id=\"3\"/></Root>")));
        List<int> ids = [];
        StartXml("Common.config", ids);
        Frames(3);
        // The bundle has been read by now, so the folder can go before the assertion, which may
        // throw.
        Directory.Delete(folder, recursive: true);

        Assert.Equal([3], ids);
    }

    [Fact]
    public void AnXmlLoaderGivenBackBeforeItsEndLeavesItsWorkerToServeTheNextLoad()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        Machine.StreamingFolder = folder;
        File.WriteAllBytes(System.IO.Path.Join(folder, "configs.zip"), Bundle.Pack(
            ("Common.config", "<Root><Data id=\"3\"/></Root>"), ("Sound.config", "<Root><Data id=\"4\"/></Root>")));
        List<int> ids = [];
        // Given back before any frame runs, so its listener must not hear the result: the list
        // ends with 4 alone, and no 3. The second load proves that the worker was not left busy.
        LoadObjectPool.Giveback(StartXml("Common.config", ids));
        Frames(3);
        StartXml("Sound.config", ids);
        Frames(3);
        Directory.Delete(folder, recursive: true);

        Assert.Equal([4], ids);
    }

    /// <summary>
    /// Opens the named entry of the bundle and notes the id of its Data element, so the list shows
    /// which documents arrived and in what order.
    /// </summary>
    private static XmlLoader StartXml(string name, List<int> ids)
    {
        XmlLoader loader = LoadModule.Load<XmlLoader>("configs.zip", name, EnumLoadType.StreamingAsset)!;
        loader.AddMsgListener<LoadOverMsg>(msg =>
            ids.Add(XmlTool.ReadInt(XmlTool.ReadElement((msg.Content as System.Xml.XmlDocument)?.DocumentElement, "Data"), "id")));
        loader.Run();
        return loader;
    }

    private GameObjectLoader Start(string url, EnumLoadType type = EnumLoadType.Resource)
    {
        GameObjectLoader loader = LoadModule.Load<GameObjectLoader>(url, "Thing", type)!;
        // A message whose content is no holder adds a null, so the number of deliveries stays
        // right.
        loader.AddMsgListener<LoadOverMsg>(msg => _delivered.Add(msg.Content as GameObjectHolder));
        loader.Run();
        return loader;
    }
}
