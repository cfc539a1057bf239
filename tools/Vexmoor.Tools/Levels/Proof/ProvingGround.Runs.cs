using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

// A run from its start to its decision, and what it left standing.
internal sealed partial class ProvingGround
{
    /// <summary>A level that has not loaded by then will not: the game has given it up.</summary>
    private const double LongestLoad = 10;

    /// <summary>The last shot is judged 2 s after it; a little more lets that judgement land.</summary>
    public const double LastJudgement = 2.2;

    private List<Gunner> _cast = [];

    public static GamePlayManager Manager =>
        GamePlayModule.GetGamePlayManager() ?? throw new InvalidOperationException("The game has no level flow.");

    /// <summary>
    /// Starts the level afresh with the gun in the shape given, as the result screen's restart does: the screen
    /// closes, the play state is entered anew, and one frame later the level's objects stand.
    /// </summary>
    public void Start(int level, string gun, GunShape shape)
    {
        GunShapes.Current = shape;
        UserData.GunIndexkey.SetValue(gun, isAction: false);
        GameResult.Close();
        GameStateModule.ChangeState<NullState>();
        GamePlayModule.CurrentLevel = level;
        GameStateModule.ChangeState<PlayState>();
        Home.SetTopVisible(false);
        int most = (int)(LongestLoad / FrameSeconds);
        for (int frame = 0; frame < most && !IsReady(); frame++)
            Frames(1);
        if (!IsReady())
            throw new LevelFault($"level {level} to load and take input", "it did not");
        _cast = [.. Manager.GetGunners()];
    }

    /// <summary>Everyone the level started with, dead or alive.</summary>
    public IReadOnlyList<Gunner> Cast => _cast;

    public Outcome Now() => new(
        Manager.GetGameResult(),
        _cast.Count(gunner => gunner.IsFriendly() && IsDown(gunner)),
        _cast.Count(gunner => !gunner.IsFriendly() && !IsDown(gunner)),
        _cast.Count(IsDown));

    /// <summary>The health that the cast has left, the fallen counting none: it drops with every hit that lands.</summary>
    public float HealthLeft => _cast.Sum(gunner => IsDown(gunner) ? 0 : gunner.CurrentHp());

    /// <summary>
    /// Runs frames until the run is decided, or must go the way it is going, or the time is up. An ally down
    /// decides a loss. A run in which no prop was set off can change no more once its last shot has landed: after
    /// the last of the allowance, the judgement that the game would give 2 s later is given then, by its rules.
    /// </summary>
    public Outcome Settle(double seconds)
    {
        bool isLast = Manager.OperationsCount == Manager.Allowance;
        if (isLast)
            seconds = Math.Max(seconds, LastJudgement);
        int most = (int)Math.Ceiling(seconds / FrameSeconds);
        for (int frame = 0; frame < most; frame++)
        {
            Outcome now = Now();
            if (now.IsDecided || now.AlliesLost > 0)
                return now;
            if (frame >= LandingFrames && PropsSetOff == 0)
                return isLast ? now with { Result = Judged(now) } : now;
            Frames(1);
        }

        return Now();
    }

    /// <summary>Frames after a shot by which its hits have landed and been counted.</summary>
    private const int LandingFrames = 2;

    /// <summary>The props of the level that shots or blasts have set off so far.</summary>
    public int PropsSetOff => LevelStage.Root.GetAllBelow<ShotProp>().Count(prop => prop.IsTriggered);

    private EnumGameResult Judged(Outcome now) => LevelRules.Judge(
        _cast.Count(gunner => gunner.IsFriendly()) - now.AlliesLost, _cast.Count(gunner => gunner.IsFriendly()),
        now.EnemiesLeft, Manager.OperationsCount, Manager.Allowance);

    private static bool IsDown(Gunner gunner) => !gunner.Exists() || gunner.IsMarkedAsDead();

    private static bool IsReady() =>
        InputController.CanFire && GamePlayModule.GetGamePlayManager() is { IsPlaying: true } manager
        && manager.GetGunners().Count > 0;
}
