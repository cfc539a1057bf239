using Vexmoor.Game;
using Vexmoor.Tools.Levels.Proof;

namespace Vexmoor.Tools.Levels;

/// <summary>
/// A level's line in the check: number, verdict, idea, gun, volleys of the solution, the steps of the narrowest
/// winning window round one of its turns, the share of the 288 poses that win, the time it took, and last the lines
/// that do not show what they hit and the most bounces of a line that the solution wins by.
/// </summary>
internal static class LevelLine
{
    public static string Of(LevelSourceRead read, int level, bool isProved, LevelReport report)
    {
        LevelMeta? meta = read.level?.meta;
        string idea = meta?.Find(LevelSource.Idea) ?? "?";
        string gun = meta?.Find(LevelSource.Gun) ?? "?";
        string solution = meta?.Find(LevelSource.Solution) ?? "";
        int volleys = Trial.StepsOf(solution).Count(step => step == "fire");
        string window = report.Window > 0 ? Invariant.Text(report.Window) : "?";
        string share = (report.WinShare * 100).ToString("0.0", Play.Written.Culture) + "%";
        return $"level {level,3}  {(isProved ? "ok" : "FAIL"),-4}  {idea,-18}  gun {gun}  volleys {volleys}  "
            + $"window {window,2}  wins {share,5}  {report.Seconds.ToString("0.0", Play.Written.Culture),4} s  "
            + $"unseen {report.Unseen}  bounces {report.Bounces}";
    }
}
