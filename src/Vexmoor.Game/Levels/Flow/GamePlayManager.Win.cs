namespace Vexmoor.Game;

// The show of a won level: the camera comes down while the first armed ally takes the winner's spot and cheers.
public sealed partial class GamePlayManager
{
    private const float CheerAfter = 0.6f;

    public void ShowWin()
    {
        LevelStage.PlayWinMove();
        if (_sides.Allies.FirstOrDefault(ally => ally.Exists() && ally.IsArmed()) is not { } winner)
            return;

        winner.TurnBack();
        Host()?.Run(Cheer(winner));
    }

    private static IEnumerator<Wait> Cheer(Gunner winner)
    {
        yield return Wait.Seconds(CheerAfter);
        if (winner.Exists())
            winner.ShowWin();
    }
}
