using Vexmoor.Game;

namespace Vexmoor.Tools.Play.Child;

// The level steps, played through the finger as a player would: a drag to turn, a tap to fire.
internal sealed partial class Stagehand
{
    /// <summary>Low on the field, clear of the in-level screen's buttons and bars.</summary>
    private static readonly Vector2 FieldPoint = new(Canvas.Width / 2, Canvas.Height * 0.4f);

    private void Level(Step step)
    {
        if (GamePlayModule.GetGamePlayManager() is not { IsPlaying: true })
            throw new StepFailure($"a level for \"{step.Verb}\"", NoLevel);

        switch (step.Verb)
        {
            case "turn": TurnSteps((int)step.Number(0)); break;
            case "fire": FireOnce(); break;
            default: Solve(); break;
        }
    }

    /// <summary>A drag whose snapped yaw turns everyone by this many steps of 1.25 degrees.</summary>
    private void TurnSteps(int steps)
    {
        float dx = steps * InputController.SnapAngle * Canvas.Width / InputController.Speed;
        Drag(FieldPoint, FieldPoint + new Vector2(dx, 0));
        Frames(1);
    }

    private void FireOnce()
    {
        Tap(FieldPoint);
        Frames(1);
    }

    private void Solve()
    {
        int level = GamePlayModule.CurrentLevel;
        string steps = SolutionOf(level)
            ?? throw new StepFailure($"a stored solution of level {level}", "none");
        string[] words = steps.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length && _run is not null; i++)
        {
            switch (words[i])
            {
                case "turn": TurnSteps(int.Parse(words[++i], Written.Culture)); break;
                case "fire": FireOnce(); break;
                case "wait": Seconds(double.Parse(words[++i], Written.Culture)); break;
                default: throw new StepFailure("turn, fire or wait in the solution", words[i]);
            }
        }
    }

    /// <summary>The first way to win that the level file notes.</summary>
    private static string? SolutionOf(int level)
    {
        if (StreamingAssets.Read(LevelFiles.PathOf(level)) is not { } file || Bundle.Open(file)?.ReadText(LevelFiles.TextAsset) is not { } text)
            return null;
        return LevelText.ReadMeta(text, withIcon: false).Value?.Find(LevelSource.Solution);
    }
}
