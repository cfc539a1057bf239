/*
 * Config tables are loaded from packed bundles in a temporary streaming folder and read through
 * their static accessors. StreamingFixture writes the bundles, a loader made by the config or by
 * the package reads them, and Frames lets that work finish before anything is checked. Because the
 * rows are static, the configs must be disposed after use. The cases cover lookups, repeated and
 * failed loads, and compressed bundles.
 */
using System.IO.Compression;
using System.Threading;
using Vexmoor.Game;
using Vexmoor.Tests.Game.Fixtures;
using Vexmoor.Tests.Game.UI;

namespace Vexmoor.Tests.Game.Data;

public sealed class ConfigTests : GameSceneTest
{
    private readonly StreamingFixture _streaming;
    /// <summary>
    /// A field initializer runs before the base constructor, so the module exists before the scene
    /// is set up. The streaming fixture needs Machine and therefore waits for the constructor body.
    /// </summary>
    private readonly ConfigModule _configs = new();

    public ConfigTests() => _streaming = new StreamingFixture(Machine);

    public override void Dispose()
    {
        // The module and the fixture go before the base class ends the machine they use.
        _configs.Dispose();
        _streaming.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ABoxOfTheConfigPackageLoadsTheCommonValuesOnceAndTheFirstRowOfAKeyStays()
    {
        _streaming.Pack("configs/common.config", ("Common", "common.xml"));
        Assert.Equal(1, LoadAll());

        Assert.Equal(4, CommonConfig.Count);
        // The same key answers in four types.
        Assert.Equal((2.5f, 3, "fast", true), (CommonConfig.GetFloat("speed"), CommonConfig.GetInt("speed"),
            CommonConfig.Getstring("speed"), CommonConfig.GetBoolean("speed")));
        Assert.Equal(3, CommonConfig.GetInt("lives"));
        // A row of unknown type is kept and can be found, but reads as 0.
        Assert.Equal((EnumCommonData.Unkowned, 0), (CommonConfig.GetDataByKey("ratio")?.Type, CommonConfig.GetInt("ratio")));
        Assert.Equal("first without a key", CommonConfig.Getstring(""));
        // With four rows the indexes run from 0 to 3; one past either end gives null, not an
        // exception.
        Assert.Null(CommonConfig.GetDataByIndex(4));
        Assert.Null(CommonConfig.GetDataByIndex(-1));
        Assert.Equal(0, CommonConfig.GetInt("absent"));
        // The config is loaded by now, so the package has no loader left to run.
        Assert.Equal(0, LoadAll());
    }

    /// <summary>
    /// The null case packs nothing, so the bundle is missing. In all three cases the config must
    /// still end as loaded, with no rows.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("hostile.xml")]
    [InlineData("panel.xml")]
    public void AFailedOrRefusedLoadLeavesTheConfigLoadedWithNoRows(string? fixture)
    {
        if (fixture is not null)
            _streaming.Pack("configs/common.config", ("Common", fixture));
        LoadAll();

        Assert.True(ConfigModule.GetConfig(0)!.IsLoaded);
        Assert.Equal(0, CommonConfig.Count);
    }

    [Fact]
    public void TheOtherConfigsReadTheirRowsByTheirOwnKeys()
    {
        // The same XML goes into all five bundles, so each config has to pick out its own rows.
        _streaming.Pack("configs/sound.config", ("Sound", "media.xml"));
        _streaming.Pack("configs/music.config", ("Music", "media.xml"));
        _streaming.Pack("configs/commoneffect.config", ("CommonEffect", "media.xml"));
        _streaming.Pack("configs/backgroundpicture.config", ("BackgroundPicture", "media.xml"));
        _streaming.Pack("configs/commonimage.config", ("CommonImage", "media.xml"));
        BaseConfig[] configs =
            [new SoundConfig(), new MusicConfig(), new CommonEffectConfig(), new BackgroundConfig(), new CommonImageConfig()];
        foreach (BaseConfig config in configs)
            config.CreateLoader()!.Run();
        Frames(4);

        // The lookup uses the ID "click", while ResName keeps its own capital.
        Assert.Equal((2, "Click"), (SoundConfig.Count, SoundConfig.GetDataByID("click")?.ResName));
        Assert.Equal(0.8f, MusicConfig.GetDataByIndex(1)?.Volume);
        Assert.Null(MusicConfig.GetDataByIndex(2));
        Assert.Equal(40, CommonEffectConfig.GetEffectByName("click")?.FrameTime);
        Assert.Equal("Boom", BackgroundConfig.GetDataByState("Level")?.ResName);
        Assert.Equal((3, "sounds/other.bundle"), (CommonImageConfig.Count, CommonImageConfig.GetResUrl(1)));
        Assert.Null(CommonImageConfig.GetResUrl(3));
        // Disposing empties the static rows, which would otherwise stay for later tests.
        foreach (BaseConfig config in configs)
            config.Dispose();
        Assert.Equal(0, SoundConfig.Count);
    }

    [Fact]
    public void ACompressedConfigBundleIsUnpackedBeforeItIsRead()
    {
        var packed = new MemoryStream();
        // The gzip stream must be closed before ToArray, since its last bytes are written on
        // closing.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Bundle.Pack(("Common", StreamingFixture.Read("common.xml"))));
        Directory.CreateDirectory(Path.Join(Machine.StreamingFolder, "configs"));
        _streaming.Write("configs/common.config", packed.ToArray());
        LoadDefine.IsCompression = true;
        ConfigModule.GetConfig(0)!.CreateLoader()!.Run();
        // The loop ends once the config is loaded or after 500 rounds. If it runs out, the check
        // for 3 below fails, because an absent key reads as 0.
        for (int i = 0; i < 500 && !ConfigModule.GetConfig(0)!.IsLoaded; i++)
        {
            Thread.Sleep(1);
            Frames();
        }

        // The flag is static, so it is reset before the assertion, whose failure would otherwise
        // leave it on.
        LoadDefine.IsCompression = false;
        Assert.Equal(3, CommonConfig.GetInt("lives"));
    }

    /// <summary>Runs a box of the config package to its end and says how many loaders it ran.</summary>
    private int LoadAll()
    {
        using var box = new LoaderBox();
        int finished = 0;
        bool over = false;
        // One progress message is counted per finished loader. The listeners must be in place
        // before Run.
        box.AddMsgListener<LoadBoxProgressMsg>(_ => finished++);
        box.AddMsgListener<LoadBoxOverMsg>(_ => over = true);
        box.AddLoadPackage<ConfigLoaderPackage>();
        box.Run();
        Frames(4);
        Assert.True(over);
        return finished;
    }
}
