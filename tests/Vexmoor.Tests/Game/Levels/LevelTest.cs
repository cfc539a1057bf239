using Vexmoor.Content.Levels;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>
/// The game scene with the real templates, models and sounds, and a folder of level files written by the test from
/// their source form. Levels start through the play state, as the home screen's button starts them.
/// </summary>
public abstract class LevelTest : WorldTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("levels").FullName;

    protected LevelTest()
        : base(host => host with { Speakers = new HeardSpeakers() })
    {
        Machine.StreamingFolder = _folder;

        // A chapter card of an earlier test may have been cut off while it held the input.
        InputController.CanFire = true;
        Vexmoor.Content.Sounds.Clips.Register(Catalogue);
        Vexmoor.Content.Guns.Register(Catalogue);
        LevelModels.Register(Catalogue);
        LevelActors.Register(Catalogue);
        TerrainTextures.Register(Catalogue);
        Catalogue full = Vexmoor.Content.GameContent.CreateCatalogue();
        Catalogue.Add(GameResult.URL, () => full.Find<object>(GameResult.URL)!);
        GameScenes.Register(Catalogue);
        Scene.Load(GameScenes.GameScene);
        Frames(2);
        Scene.Require("Loading").DestroyNow();
        _results = Scene.Add(new Node("results")).Add<ResultWatch>();
        GameStateModule.AddMsgListener<GameStateEnterMsg>(msg => Entered.Add(msg.EnterStateName));
        UIModule.AddMsgListener<UIOpenMsg>(msg =>
        {
            if (msg.UI is TipsUI toast)
                Tips.Add(toast.GetTipsContent());
        });
    }

    private readonly ResultWatch _results;

    /// <summary>How many result screens have opened so far.</summary>
    protected int ResultsOpened => _results.Opened;

    /// <summary>The states entered, by name, in order.</summary>
    protected List<string> Entered { get; } = [];

    /// <summary>The tips shown, in order.</summary>
    protected List<string> Tips { get; } = [];

    /// <summary>The clips played so far, by name, in order.</summary>
    protected List<string> Heard => ((HeardSpeakers)World.Host.Speakers!).Heard;

    protected static GamePlayManager Manager =>
        GamePlayModule.GetGamePlayManager() ?? throw new InvalidOperationException("No level flow.");

    /// <summary>The centre of the screen, where taps and drags begin.</summary>
    protected static Vector2 Middle => new(Canvas.Width / 2, Canvas.Height / 2);

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Writes level N from its source form, changed as given.</summary>
    protected void Write(int level, string source, Func<LevelData, LevelData>? change = null)
    {
        LevelSourceRead read = LevelSource.Parse(source);
        if (read.level is not { } parsed)
            throw new InvalidOperationException(string.Join("; ", read.errors));

        byte[] file = LevelFiles.Pack(LevelText.Write(change?.Invoke(parsed.data) ?? parsed.data, parsed.meta));
        string path = Path.Join(_folder, LevelFiles.PathOf(level));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file);
    }

    /// <summary>Starts level N and lets it load.</summary>
    protected void Play(int level)
    {
        GamePlayModule.CurrentLevel = level;
        GameStateModule.ChangeState<PlayState>();
        Frames(3);
    }

    protected void Fire() => Tap(Middle);

    /// <summary>A drag that turns everyone by this many steps of 1.25 degrees.</summary>
    protected void Turn(int steps) =>
        Drag(Middle, Middle + new Vector2(steps * InputController.SnapAngle * Canvas.Width / InputController.Speed, 0));

    protected static Gunner Find(string name) =>
        LevelStage.Root.Require(name).Get<Gunner>() ?? throw new InvalidOperationException($"{name} is no gunner.");

    private sealed class HeardSpeakers : ISpeakers
    {
        public List<string> Heard { get; } = [];

        public void Play(Playback playback) => Heard.Add(playback.Clip.Name);
    }
}
