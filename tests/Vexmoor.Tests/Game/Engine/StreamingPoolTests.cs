/*
 * Checks how streamed game objects are loaded once, shared through a creator, and copied from its
 * pool. A fixture packs one panel into a bundle, and PanelLoader loads it under the key "panel"
 * into the static Centre. Start runs a loader and records who was answered; frames must then pass
 * before the creator can hand out copies. Copies given back are parked under the _backup node.
 */
using Vexmoor.Game;
using Vexmoor.Tests.Game.Fixtures;
using Vexmoor.Tests.Game.UI;

namespace Vexmoor.Tests.Game.Engine;

public sealed class StreamingPoolTests : GameSceneTest
{
    private readonly StreamingFixture _streaming;
    private readonly Node _backup = new("Parked");

    public StreamingPoolTests()
    {
        _streaming = new StreamingFixture(Machine);
        _streaming.Pack("ui/panels.bundle", ("Panel", "panel.xml"));
        Centre = new StreamingGameObjectCreatorCenter<string>(_backup);
    }

    /// <summary>
    /// Static because pooled PanelLoader objects and the static Start method both reach it without
    /// a test instance. The constructor replaces it for each test.
    /// </summary>
    private static StreamingGameObjectCreatorCenter<string>? Centre { get; set; }

    public override void Dispose()
    {
        _streaming.Dispose();
        base.Dispose();
    }

    [Fact]
    public void LoadersAskingForOneCreatorAreAllAnsweredTheWaitingOnesFirst()
    {
        List<string> answered = [];
        Start(null, "first", answered);
        Start(Centre!.FindCreator("panel"), "waiting", answered);
        Frames(4);

        Assert.Equal(["waiting", "first"], answered);
        StreamingGameObjectCreator creator = Centre.FindCreator("panel")!;
        Assert.True(creator.State);
        Assert.Equal("hello", creator.Takeout()?.GameObject?.Require<Label>("Root/Text").Text);
        // No frame runs between this start and the check, so a creator that is already loaded must
        // answer within Run.
        Start(creator, "late", answered);
        Assert.Equal("late", answered[^1]);
    }

    [Fact]
    public void AGivenBackCopyIsParkedAndHandedOutAgainBeforeANewOne()
    {
        StreamingGameObjectCreator creator = Assembled();
        GameObjectHolder first = creator.Takeout()!;
        GameObjectHolder second = creator.Takeout()!;
        creator.Giveback(first);
        // A repeated return must not queue the holder twice. Otherwise the second Takeout below
        // would give the same holder again instead of a new one with ID 3, after the two made
        // above.
        creator.Giveback(first);

        Assert.Same(_backup, first.GameObject!.Parent);
        Assert.Same(first, creator.Takeout());
        Assert.Equal(3, creator.Takeout()!.ID);
        Assert.NotSame(second, first);
    }

    [Fact]
    public void APoolWithoutATemplateHandsOutNothing() =>
        Assert.Null(new StreamingGameObjectPool(_backup).Takeout());

    [Fact]
    public void ClearingTheCentreDestroysTheCopiesWhileDisposingItOnlyForgetsThem()
    {
        StreamingGameObjectCreator creator = Assembled();
        Node kept = creator.Takeout()!.GameObject!;
        // Dispose drops the centre's hold on the copies but leaves their nodes alive, so a new
        // centre is set up for the Clear half of the test.
        Centre!.Dispose();
        Assert.False(kept.IsDestroyed);

        Centre = new StreamingGameObjectCreatorCenter<string>(_backup);
        Node copy = Assembled().Takeout()!.GameObject!;
        Centre.Clear();
        // The destruction is checked after a frame has passed.
        Frames();
        Assert.True(copy.IsDestroyed);
        Assert.Null(Centre.FindCreator("panel"));
    }

    private StreamingGameObjectCreator Assembled()
    {
        Start(null, "", []);
        // Gives the load time to finish; the creator is fetched from the centre afterwards.
        Frames(4);
        return Centre!.FindCreator("panel")!;
    }

    private static void Start(StreamingGameObjectCreator? creator, string who, List<string> answered)
    {
        PanelLoader loader = LoadObjectPool.Takeout<PanelLoader>()!;
        // The loader comes from a pool, so its creator, key, bundle and entry are set before it
        // runs. A null creator leaves it to DoFindOrAddCreator to supply one by key.
        loader.Assemble(creator, "panel", "ui/panels.bundle", "Panel");
        loader.AddMsgListener<LoadOverMsg>(msg =>
        {
            Assert.IsType<StreamingGameObjectCreator>(msg.Content);
            answered.Add(who);
        });
        loader.Run();
    }

    private sealed class PanelLoader() : TStreamingGameObjectLoader<string>(ClassKey.GetType<PanelLoader>())
    {
        protected override StreamingGameObjectCreator? DoFindOrAddCreator(string key) => Centre?.FindOrAddCreator(key);
    }
}
