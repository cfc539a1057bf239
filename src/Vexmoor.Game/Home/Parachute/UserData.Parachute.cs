namespace Vexmoor.Game;

public static partial class UserData
{
    public const int GetRewardDiamond = 3;
    public const int ParachuteStartLevel = 5;

    /// <summary>The seconds for which the parachute stays away.</summary>
    public const int ParachuteShowGapTime = 60;

    /// <summary>The seconds for which it stays on screen.</summary>
    public const int ParachuteStayTime = 30;

    public static bool IsParachuteStart { get; private set; }

    public static bool IsParachuteShowing { get; private set; }

    public static float ParachuteUpdateTime { get; private set; }

    public static float ParachuteCheakTime { get; private set; }

    public static Action? ParachuteShow { get; set; }

    public static Action? ParachuteClose { get; set; }

    public static void InitParachute()
    {
    }

    public static void ParachuteUpdate()
    {
    }
}
