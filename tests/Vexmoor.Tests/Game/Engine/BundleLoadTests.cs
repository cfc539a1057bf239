/*
 * Loads templates and whole bundles from a streamed bundle file and checks what each loader
 * delivers, and when. Start takes a loader from LoadModule, collects the content of its
 * LoadOverMsg in _delivered and runs it; Frames then drives the engine until the reading is done.
 * The first load of a bundle needs frames, while later ones are answered from the cache inside
 * Run.
 */
using System.IO.Compression;
using System.Threading;
using Vexmoor.Game;
using Vexmoor.Tests.Game.Fixtures;
using Vexmoor.Tests.Game.UI;

namespace Vexmoor.Tests.Game.Engine;

public sealed class BundleLoadTests : GameSceneTest
{
    private readonly StreamingFixture _streaming;
    private readonly List<object?> _delivered = [];

    public BundleLoadTests()
    {
        _streaming = new StreamingFixture(Machine);
        // Broken is packed from a document that yields no object, which the failure test relies
        // on.
        _streaming.Pack("ui/panels.bundle", ("Panel", "panel.xml"), ("Broken", "common.xml"));
    }

    public override void Dispose()
    {
        // The streaming fixture was built on the base class's Machine, so it is released first.
        _streaming.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TwoLoadsOfOneStreamedTemplateEachGetTheirOwnCopyOnceTheBundleIsRead()
    {
        Start<GameObjectLoader>("UI/Panels.bundle", "Panel");
        // The different casing must lead to the same bundle and template as the line above.
        Start<GameObjectLoader>("ui/panels.bundle", "PANEL");
        Assert.Empty(_delivered);
        Frames(3);

        GameObjectHolder[] holders = [.. _delivered.Cast<GameObjectHolder>()];
        // IDs are given out in order of copying, so each load has its own holder and not a shared
        // one.
        Assert.Equal([1, 2], holders.Select(holder => holder.ID));
        Node copy = holders[0].GameObject!;
        Assert.Equal("hello", copy.Require<Label>("Root/Text").Text);
        Assert.NotNull(copy.Require("Root/OKBtn").Get<Button>());
        Assert.NotSame(copy, holders[1].GameObject);
    }

    [Fact]
    public void ALoadedTemplateIsCopiedInsideRunAndBySyncLoadAtOnce()
    {
        Start<GameObjectLoader>("ui/panels.bundle", "Panel");
        Frames(3);
        // No frames follow this load, so its result can only have come from inside Run.
        Start<GameObjectLoader>("ui/panels.bundle", "Panel");

        Assert.Equal(2, _delivered.Count);
        // The third copy gets ID 3, returned directly without a loader or a message.
        Assert.Equal(3, ResourceSyncLoader.Load("ui/panels.bundle", "panel")?.ID);
    }

    [Fact]
    public void TheTemplateAndTheBundleLoadersDeliverWhatTheCacheHolds()
    {
        Start<GameObjectTemplateLoader>("ui/panels.bundle", "Panel");
        Start<AssetBundleLoader>("ui/panels.bundle", "");
        Frames(3);

        var template = Assert.IsType<AssetBundleGameObjectTemplate>(Assert.Single(_delivered, item => item is AssetBundleGameObjectTemplate));
        Assert.True(template.Valid);
        var bundle = Assert.IsType<AssetBundleObject>(Assert.Single(_delivered, item => item is AssetBundleObject));
        // The path in capitals finds the very object that was delivered, so loader and cache share
        // one instance.
        Assert.Same(bundle, ResourceModule.TakeoutAssetBundle("UI/PANELS.BUNDLE"));
        Assert.Contains("Panel", bundle.AssetBundle!.Names);
    }

    /// <summary>
    /// Covers an absent bundle, an absent name and an entry that gives no object. Each still ends
    /// with exactly one message, so a caller has to test GameObject and not wait for an error.
    /// </summary>
    [Theory]
    [InlineData("ui/missing.bundle", "Panel")]
    [InlineData("ui/panels.bundle", "Nothing")]
    [InlineData("ui/panels.bundle", "Broken")]
    public void AMissingBundleOrTemplateEndsWithAHolderOfNothing(string url, string name)
    {
        Start<GameObjectLoader>(url, name);
        Frames(3);

        Assert.Null(Assert.IsType<GameObjectHolder>(Assert.Single(_delivered)).GameObject);
    }

    [Fact]
    public void ACompressedBundleIsUnpackedOnTheWorkerBeforeItOpens()
    {
        var packed = new MemoryStream();
        // The gzip stream must be closed before ToArray, or the last block and the trailer would
        // be missing.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Bundle.Pack(("Panel", StreamingFixture.Read("panel.xml"))));
        _streaming.Write("packed.bundle", packed.ToArray());
        ResourceDefine.IsCompression = true;
        Start<GameObjectLoader>("packed.bundle", "Panel");
        // The worker runs in real time, so frames alone may be over before it finishes; each round
        // sleeps briefly and then gives the main thread one frame to collect the result.
        for (int i = 0; i < 500 && _delivered.Count == 0; i++)
        {
            Thread.Sleep(1);
            Frames();
        }

        // The switch is static and goes back before the assertion, so a failed assertion cannot
        // leave it on for other tests.
        ResourceDefine.IsCompression = false;
        Assert.NotNull(Assert.IsType<GameObjectHolder>(Assert.Single(_delivered)).GameObject);
    }

    [Fact]
    public void AResourcePathKeepsItsCaseWhileABundlePathDoesNot()
    {
        Assert.NotSame(ResourceModule.TakeoutResource("A/b", "b"), ResourceModule.TakeoutResource("A/B", "b"));
        Assert.Same(ResourceModule.TakeoutAssetBundle("A/b"), ResourceModule.TakeoutAssetBundle("A/B"));
    }

    private void Start<T>(string url, string name)
        where T : ResLoader, new()
    {
        T loader = LoadModule.Load<T>(url, name, EnumLoadType.StreamingAsset)!;
        // The listener has to be in place before Run, because a cached template is delivered
        // during that call. Only the content is kept, as messages go back to a pool after
        // dispatch.
        loader.AddMsgListener<LoadOverMsg>(msg => _delivered.Add(msg.Content));
        loader.Run();
    }
}
