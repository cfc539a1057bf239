namespace Vexmoor.Game;

// The draw comes first; the disc then turns to the drawn prize's sector, eight whole turns further.
public sealed partial class Turntable
{
    /// <summary>The prize of a draw from 1 to 100: 1 %, 35 %, 30 %, 2 %, 2 % and 30 %.</summary>
    public static RewardType Draw(int number) => number switch
    {
        1 => RewardType.oneday,
        <= 36 => RewardType.gun,
        <= 66 => RewardType.twotimespeed,
        <= 68 => RewardType.diamond20,
        <= 70 => RewardType.fhourgold,
        _ => RewardType.fivegainbuff,
    };

    /// <summary>The disc's angle at which the prize's sector lies under the pointer.</summary>
    public static float SectorAngle(RewardType type) => type switch
    {
        RewardType.oneday => onedayGold,
        RewardType.gun => gun4,
        RewardType.twotimespeed => TwoTimeSpeed,
        RewardType.diamond20 => diamond20,
        RewardType.fhourgold => FhourGold,
        _ => FiveGainBuff,
    };

    public void StartRotate()
    {
        IsSpinning = true;
        mask.IsActive = true;
        (angleVec, angleZ) = (Vector3.Zero, 0);
        table.LocalAngles = Vector3.Zero;
        reward = Draw(Dice.Roll(1, 101));
        endAngle = SectorAngle(reward) - Turns;
        Tween.Over(table, SpinSeconds, progress =>
        {
            angleZ = endAngle * progress;
            AngleUpdate();
        }).Eased(Ease.InOutQuad).Then(AngleFinish);
    }

    public void AngleUpdate()
    {
        angleVec.Z = angleZ;
        table.LocalAngles = angleVec;
    }

    public void AngleFinish()
    {
        mask.IsActive = false;
        IsSpinning = false;
        UserData.TurntablePlayNum++;
        TurntableReward.Create(reward);
    }
}
