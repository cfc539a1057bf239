using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>Where a run stands: the game's judgement so far, and who is down.</summary>
internal readonly record struct Outcome(EnumGameResult Result, int AlliesLost, int EnemiesLeft, int Down)
{
    public bool IsDecided => Result != EnumGameResult.Undefined;

    public bool IsWin => LevelRules.IsWin(Result);

    public bool IsCrown => Result == EnumGameResult.Crown;

    /// <summary>As a fault says what was found instead.</summary>
    public override string ToString() => Result switch
    {
        EnumGameResult.Undefined => $"no decision, {EnemiesLeft} enemies standing",
        EnumGameResult.Failed when AlliesLost > 0 => $"a loss, {AlliesLost} allies down",
        EnumGameResult.Failed => $"a loss, {EnemiesLeft} enemies standing",
        _ => $"a win of {LevelRules.StarsOf(Result)} stars, no crown",
    };
}

/// <summary>A trial that did not come true: what it expected, and what was there instead.</summary>
internal sealed class LevelFault(string expected, string found) : Exception($"expected {expected}, found {found}")
{
    public string Expected => expected;

    public string Found => found;
}
