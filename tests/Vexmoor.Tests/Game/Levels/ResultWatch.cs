using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>Notes every result screen that stands for a frame, so a test can count the results a run opened.</summary>
public sealed class ResultWatch : Component
{
    private readonly HashSet<GameResult> _seen = [];

    public int Opened
    {
        get
        {
            Look();
            return _seen.Count;
        }
    }

    protected override void OnStep() => Look();

    protected override void OnLateStep() => Look();

    private void Look()
    {
        foreach (GameResult result in Scene.FindAll<GameResult>())
            _seen.Add(result);
    }
}
