namespace Vexmoor.Game;

// Turning and firing, as the drag input hands them over.
public sealed partial class GamePlayManager
{
    private Vector3 lastpos;
    private Vector3 endpos;

    /// <summary>Each live gunner's yaw now is where the next drag turns from.</summary>
    public void RecordGunnersRotation() => _sides.RecordRotation();

    /// <summary>
    /// Given the drag's snapped yaw since the press, each rotatable gunner stands at its yaw at the press plus half
    /// of it, so a finger held still turns nothing.
    /// </summary>
    public void RotateGunners(Vector3 dir)
    {
        endpos = dir;
        RotateUpdate(endpos * 0.5f);
    }

    /// <summary>Every live gunner that may turn stands at its yaw at the press plus <paramref name="change"/>.</summary>
    private void RotateUpdate(Vector3 change)
    {
        lastpos = change;
        _sides.Rotate(lastpos);
    }

    public void EndRotateGunners() => (lastpos, endpos) = (Vector3.Zero, Vector3.Zero);

    /// <summary>Counts the shot and sends for its judgement; a tap past the allowance is not counted.</summary>
    public void CalculateResultAfterOpenFire()
    {
        if (_operationsCount >= _levelTemplateOperation)
            return;

        _operationsCount++;
        LevelMessages.OperationCount(_operationsCount);
        LevelMessages.TutorialStep(3);
        StartJudgement();
    }

    /// <summary>Everyone fires at once, enemies too, with the player's chosen gun; the levels alone have one shot sound.</summary>
    public void OpenFire()
    {
        int category = GunTemplate.Tem(ChosenGun.Key)?.category ?? 0;
        LevelSound.Play(GamePlayConst.IsCompoundVersion ? LevelRules.ShotSoundOf(category) : "Common:shoot");
        _sides.Fire();
    }

    /// <summary>A rolling log struck a live gunner: the level is judged again, with no shot counted.</summary>
    public void CalculateResultAfterRollingLogHit() => StartJudgement();
}
