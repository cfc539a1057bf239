namespace Vexmoor.Game;

/// <summary>The one curve behind a gun's damage and an enemy's hit points: each step is a fifth above the last.</summary>
internal static class Damage
{
    public static int AtStep(int step) => step == 1 ? 20 : AtStep(step - 1) * 6 / 5;
}
