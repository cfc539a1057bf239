/*
 * Proves one level by playing trials of its stored solution on the proving ground and gathering
 * each broken expectation as text. Prove drives it: the solution's own trials and its one-step
 * neighbours come first through Expect, then the window search, the sweep over the poses, the view
 * checks and the sight lines. These steps share the one ground and the one fault list, and the
 * order matters, since the window search relies on the earlier trials having passed. A failed
 * expectation does not stop the proof, so one report can carry several faults.
 */
using Vexmoor.Game;

namespace Vexmoor.Tools.Levels.Proof;

/// <summary>
/// What the game shows of one level, proved on the proving ground: crowned with its own gun of one line and of
/// three, at 60 and at 30 frames a second, and won with the best gun; fair; a puzzle; and in view.
/// </summary>
internal sealed class LevelProof(ProvingGround ground, int level, string gun, IReadOnlyList<string> solution)
{
    /// <summary>Puzzles begin here: the first levels teach the drag, and may be won from many poses.</summary>
    public const int FirstPuzzle = 4;

    /// <summary>The most that the window is searched for, each way.</summary>
    private const int Farthest = 12;

    /// <summary>
    /// Nothing clears the list, so a second Prove on the same instance would begin with the first
    /// one's faults and, if there were any, skip the window search.
    /// </summary>
    private readonly List<string> _faults = [];

    /// <summary>
    /// The key is KeyBase plus the highest level among the "a" rows, so a higher row added to the
    /// table changes which gun is proved.
    /// </summary>
    public static string BestGun => Invariant.Text(GunTemplate.KeyBase + GunTemplate.RowsOf("a").Max(row => row.Level));

    public LevelReport Prove()
    {
        var own = new Trial(level, gun, solution);
        Expect("the solution crowns with a one-line gun", own with { Shape = GunShape.OneLine }, o => o.IsCrown);
        Expect("the solution crowns with a three-line gun", own with { Shape = GunShape.ThreeLines }, o => o.IsCrown);
        Expect("at 30 frames a second, the solution crowns with a one-line gun",
            own with { Shape = GunShape.OneLine, FrameSeconds = 1 / 30f }, o => o.IsCrown);
        Expect("at 30 frames a second, the solution crowns with a three-line gun",
            own with { Shape = GunShape.ThreeLines, FrameSeconds = 1 / 30f }, o => o.IsCrown);
        Expect($"the solution wins with the best gun, {BestGun}", own with { Gun = BestGun }, o => o.IsWin);
        Expect("a volley with no turn neither wins nor loses an ally",
            new Trial(level, gun, ["fire"]) { After = 3 }, o => !o.IsWin && o.AlliesLost == 0);
        Expect("left alone for 10 s, nobody dies and the solution still crowns",
            own with { Before = 10 }, o => o.IsCrown, alone: true);
        foreach ((int at, int number) in own.Turns().Select((at, i) => (at, i + 1)))
        {
            foreach (int off in (int[])[-1, 1])
                Expect($"turn {number} one step {(off < 0 ? "left" : "right")} crowns", own.Shifted(at, off), o => o.IsCrown);
        }

        // The search takes the solution and both its neighbours as crowning without playing them
        // again, which holds only while no fault has been found. Otherwise the window is 0, which
        // the level's line prints as "?".
        int window = _faults.Count == 0 ? NarrowestWindow(own) : 0;
        (int wins, IReadOnlyList<int> winning) = PoseSweep.Run(ground, level, gun);
        // Multiplying keeps the test in whole numbers: of 288 poses, 28 wins pass (280) and 29
        // fail (290).
        if (level >= FirstPuzzle && wins * 10 > PoseSweep.Poses)
            _faults.Add($"not so: at most one pose in ten wins; {wins} of {PoseSweep.Poses} do, turns {Ranges(winning)}");
        // Keeps a watch for the report to read Bounces from when SolutionWatch.Of throws.
        var watched = new SolutionWatch(0, new HashSet<(string, Vector3)>());
        try
        {
            watched = SolutionWatch.Of(ground, own);
            // Faults is a lazy iterator that runs only as AddRange draws from it, so this must
            // stay inside the try for its LevelFault to be caught.
            _faults.AddRange(InView.Faults(ground, level, gun, watched.Needed));
        }
        catch (LevelFault fault)
        {
            _faults.Add($"not so: in view\n      expected: {fault.Expected}\n      found:    {fault.Found}");
        }

        (int unseen, IReadOnlyList<string> untrue) = Sightlines.Sweep(ground, level, gun);
        if (unseen > 0)
        {
            _faults.Add($"not so: seen as it is, no line crossing a gunner without hitting him or hitting him without crossing him"
                + $"\n      found: {unseen} such lines, as: {string.Join("; ", untrue)}");
        }

        // Comes after the last play, so that exceptions from the sweeps are reported too.
        _faults.AddRange(ground.TakeExceptions().Select(exception => "the game threw: " + exception.Split('\n')[0]));
        return new LevelReport(level, _faults, window, (double)wins / PoseSweep.Poses) { Unseen = unseen, Bounces = watched.Bounces };
    }

    private void Expect(string what, Trial trial, Func<Outcome, bool> holds, bool alone = false)
    {
        try
        {
            Outcome outcome = ground.Play(trial);
            if (alone && ground.DownBeforeSteps > 0)
                _faults.Add($"not so: left alone for 10 s, nobody dies\n      found: {ground.DownBeforeSteps} down");
            if (!holds(outcome))
                _faults.Add($"not so: {what}\n      played: {trial}\n      found:  {outcome}");
        }
        catch (LevelFault fault)
        {
            _faults.Add($"not so: {what}\n      expected: {fault.Expected}\n      found:    {fault.Found}");
        }
    }

    /// <summary>The fewest steps, over the solution's turns, of the run of turns round each that still crowns.</summary>
    private int NarrowestWindow(Trial own)
    {
        int narrowest = int.MaxValue;
        foreach (int at in own.Turns())
        {
            // A step to either side is proved already.
            int width = 3;
            foreach (int side in (int[])[-1, 1])
            {
                // Each side stops at its first miss: if steps 2 and 3 crown on the left and 2
                // fails on the right, the width is 3 + 2 = 5.
                for (int off = 2; off <= Farthest && ground.Play(own.Shifted(at, side * off)).IsCrown; off++)
                    width++;
            }

            narrowest = Math.Min(narrowest, width);
        }

        // A solution without turns never lowers the starting value, and gives 0.
        return narrowest == int.MaxValue ? 0 : narrowest;
    }

    /// <summary>Turns as runs: "3..7, 12".</summary>
    public static string Ranges(IReadOnlyList<int> turns)
    {
        var runs = new List<string>();
        // The loop has no step of its own, as i jumps past each run. The turns must ascend for
        // neighbours to join: 3, 4, 5, 12 gives "3..5, 12".
        for (int i = 0; i < turns.Count;)
        {
            int j = i;
            while (j + 1 < turns.Count && turns[j + 1] == turns[j] + 1)
                j++;
            runs.Add(i == j ? Invariant.Text(turns[i]) : $"{Invariant.Text(turns[i])}..{Invariant.Text(turns[j])}");
            i = j + 1;
        }

        return string.Join(", ", runs);
    }
}
