namespace Vexmoor.Game;

/// <summary>What is fixed for all the shooting levels.</summary>
public static class GamePlayConst
{
    /// <summary>
    /// The levels are joined to the merge home screen. Switched off before the game starts, they stand alone behind a
    /// title screen.
    /// </summary>
    public static bool IsCompoundVersion { get; set; } = true;

    /// <summary>The share of a hit that is absorbed, by how many levels the gun lies below the one asked for.</summary>
    public static IReadOnlyList<float> AbsorbFactorArray { get; } = [0, 0.3f, 0.5f, 0.8f, 0.85f, 0.9f, 0.95f];
}
