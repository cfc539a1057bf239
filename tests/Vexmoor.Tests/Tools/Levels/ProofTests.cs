using Vexmoor.Game;
using Vexmoor.Tools.Levels;
using Vexmoor.Tools.Levels.Proof;

namespace Vexmoor.Tests.Tools.Levels;

/// <summary>
/// Small levels proved on one proving ground, as a worker proves them: a good one passes, and each fault that the
/// check must catch is caught on a copy changed to have it.
/// </summary>
public sealed class ProofTests : IClassFixture<ProofTests.Ground>
{
    /// <summary>One enemy, unarmed, in the open, to the right of the ally.</summary>
    public const string Good = "idea Turn and shoot\ngun 1001\nfloor 0 0 2.25 size 8 1 21.5\nally 0 0 -6\n"
        + "enemy 2.2 0 1.5 yaw 180 arms none\nsolution turn 15 fire\n";

    private readonly Ground _ground;

    public ProofTests(Ground ground) => _ground = ground;

    [Fact]
    public void A_good_level_is_proved_with_its_window_and_share_of_winning_poses()
    {
        LevelReport report = _ground.Prove(2, Good);

        Assert.Empty(report.Faults);
        Assert.InRange(report.Window, 3, 8);
        Assert.InRange(report.WinShare, 3.0 / 288, 8.0 / 288);
        Assert.Equal(0, report.Unseen);
        Assert.Equal(0, report.Bounces);
    }

    /// <summary>The ally's line runs along z = 0, just behind an unarmed enemy whose middle stands that much nearer.</summary>
    private static string Behind(float gap) =>
        "idea Turn and shoot\ngun 1001\nfloor 0 0 2.25 size 8 1 21.5\nally -4 0 -0.28 yaw 90\n"
        + $"enemy 0 0 {(-gap).ToString(System.Globalization.CultureInfo.InvariantCulture)} yaw 180 arms none\nsolution turn 1 fire\n";

    /// <summary>
    /// A line just clear of a gunner, or just into him, tells the truth; a body drawn wider or narrower than the hull
    /// that stops shots, as a figure drawn out of true would be, is caught both ways.
    /// </summary>
    [Theory]
    [InlineData(0.42f, 1, "")]
    [InlineData(0.25f, 1, "")]
    [InlineData(0.42f, 1.4f, "the ally at -4 -0.28's line runs 0.06 into the enemy at 0 -0.42 and on")]
    [InlineData(0.25f, 0.5f, "the ally at -4 -0.28's line stops 0.17 short of the enemy at 0 -0.25")]
    public void A_line_just_behind_a_gunner_hits_him_only_where_it_is_seen_to_cross_him(float gap, float drawn, string untrue)
    {
        _ground.Write(2, Behind(gap));
        _ground.Proving.Start(2, "1001", GunShape.OneLine);
        Node figure = _ground.Proving.Cast.Single(gunner => !gunner.IsFriendly()).Node.Find("Figure")!;
        figure.LocalScale = new Vector3(drawn, 1, drawn);
        _ground.Proving.Frames(2);

        Assert.Equal(untrue, string.Join("; ", Sightlines.Untrue(ProvingGround.Manager.GetGunners())));
    }

    /// <summary>An exposed charge whose blast sets off a second behind a wall, which downs the enemy.</summary>
    private const string Fuse = "idea Fuse\ngun 1001\nfloor 0 0 2.25 size 8 1 21.5\nally 0 0 -6\nwall 2.2 0 1.5 size 0.25 0.833 1\ncharge 2.2 1 1.5\n"
        + "wall 2.2 0 2.6 size 2 1.5 0.5\ncharge 2.2 0 3.4\nenemy 2.2 0 5 yaw 180 arms none\nsolution turn 15 fire\n";

    [Theory]
    [InlineData("size 2 1.5 0.5", true)]
    [InlineData("size 2 0.3 0.5", false)]
    public void A_charge_that_the_solution_needs_may_not_hide_behind_a_wall(string wall, bool isHidden)
    {
        LevelReport report = _ground.Prove(2, Fuse.Replace("size 2 1.5 0.5", wall, StringComparison.Ordinal));

        Assert.False(report.Faults.Any(fault => fault.Contains("crowns", StringComparison.Ordinal)), string.Join("\n", report.Faults));
        Assert.Equal(isHidden, report.Faults.Any(fault => fault.StartsWith("not so: what the solution needs is seen", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_bank_shot_counts_its_bounce()
    {
        // The line meets the mirror square on its slant and turns along x, into one enemy or the other.
        const string Bank = "idea Bank shot\ngun 1001\nfloor 0 0 2.25 size 8 1 21.5\nally 0 0 -6\nmirror -0.28 0 0.28 yaw 45\n"
            + "enemy 3 0 0.28 yaw -90 arms none\nenemy -3 0 0.28 yaw 90 arms none\nsolution fire\n";
        _ground.Write(2, Bank);

        Assert.Equal(1, SolutionWatch.Of(_ground.Proving, new Trial(2, "1001", ["fire"])).Bounces);
    }

    /// <summary>A pile of logs rolls over a row of two.</summary>
    public const string Timber = "idea Timber\ngun 1001\nfloor 0 0 2.25 size 8 1 21.5\nally 0 0 -6\n"
        + "logs -2 0 6 yaw 90 scale 1.5\nenemy 0.5 0 6.3 yaw 180 arms none\nenemy 2.5 0 6.3 yaw 180 arms none\n"
        + "solution turn -8 fire\n";

    /// <summary>Armed enemies with an ally among them, so that many poses lose at once.</summary>
    public const string Crowded = "idea Twin shooters\ngun 1001\nfloor 0 0 2.25 size 8 1 21.5\nally -1.6 0 -5\nally 1.6 0 -5\n"
        + "enemy -0.5 0 4 yaw 90\nenemy 3.2 0 7 yaw 90 arms none\nally 2 0 9 yaw 180 arms none\nsolution turn 7 fire\n";

    [Theory]
    [InlineData(Good)]
    [InlineData(Timber)]
    [InlineData(Crowded)]
    public void The_sweep_wins_from_the_same_poses_when_it_plays_only_those_whose_lines_reach_something(string level)
    {
        _ground.Write(2, level);

        var pruned = PoseSweep.Run(_ground.Proving, 2, "1001");
        var played = PoseSweep.Run(_ground.Proving, 2, "1001", isPruned: false);

        Assert.NotEmpty(played.Winning);
        Assert.Equal(played.Winning, pruned.Winning);
    }

    [Fact]
    public void A_pose_that_wins_only_by_wounding_first_counts_among_the_winning_poses()
    {
        // From level 65 on an enemy takes two hits: the first volley downs nobody, the second wins.
        const string Tough = "idea Turn and shoot\ngun 1011\nfloor 0 0 2.25 size 8 1 21.5\nally 0 0 -6\n"
            + "enemy 2.2 0 1.5 yaw 180 arms none\nsolution turn 15 fire wait 1 fire\n";
        _ground.Write(70, Tough);

        var pruned = PoseSweep.Run(_ground.Proving, 70, "1011");
        var played = PoseSweep.Run(_ground.Proving, 70, "1011", isPruned: false);

        Assert.Contains(15, pruned.Winning);
        Assert.Equal(played.Winning, pruned.Winning);
    }

    [Fact]
    public void Logs_set_rolling_count_for_their_pose_though_they_land_after_the_next_volley()
    {
        LevelReport report = _ground.Prove(2, Timber);

        Assert.Empty(report.Faults);
        Assert.InRange(report.Window, 5, 14);

        // Every turn of the window crowns at its first volley, so each is among the poses that win.
        Assert.True(Math.Round(report.WinShare * 288) >= report.Window, $"{report.WinShare * 288} poses, window {report.Window}");
    }

    [Theory]
    [InlineData("enemy 2.2 0 1.5", "enemy 3.6 0 1.5", "not so: the solution crowns with a one-line gun")]
    [InlineData("turn 15", "turn 16", "not so: turn 1 one step right crowns")]
    [InlineData("enemy 2.2 0 1.5", "enemy -0.28 0 1.5", "not so: a volley with no turn neither wins nor loses an ally")]
    [InlineData("enemy 2.2 0 1.5", "enemy 2.2 0 19", "not so: clear of the top bar")]
    [InlineData("enemy 2.2 0 1.5", "enemy 2.2 0 19", "not so: not hidden by scenery")]
    [InlineData("enemy 2.2 0 1.5", "enemy 6 0 -4", "not so: in view")]
    public void A_level_changed_to_have_a_fault_is_caught(string from, string to, string fault)
    {
        LevelReport report = _ground.Prove(2, Good.Replace(from, to, StringComparison.Ordinal));

        Assert.True(
            report.Faults.Any(found => found.StartsWith(fault, StringComparison.Ordinal)),
            "found only: " + string.Join("\n", report.Faults));
    }

    [Fact]
    public void A_restart_stands_the_level_as_its_first_start_did_whatever_ran_before()
    {
        _ground.Write(2, Good);
        string first = Standing();

        Assert.True(_ground.Proving.Play(new Trial(2, "1001", ["turn 15", "fire"])).IsCrown);
        Assert.Equal(EnumGameResult.Failed, _ground.Proving.Play(new Trial(2, "1001", ["turn -40", "fire", "fire", "fire", "fire"])).Result);

        Assert.Equal(first, Standing());
        Assert.True(_ground.Proving.Play(new Trial(2, "1001", ["turn 15", "fire"]) { FrameSeconds = 1 / 30f }).IsCrown);
    }

    [Fact]
    public void The_search_finds_the_window_round_the_stored_turn_and_its_middle()
    {
        _ground.Write(2, Good);

        List<SolutionSearch.Found> found = new SolutionSearch(_ground.Proving, 2, "1001").Run();

        SolutionSearch.Found best = found[0];
        Assert.Equal(2, best.Steps.Count);
        Assert.Equal("fire", best.Steps[1]);
        int turn = int.Parse(best.Steps[0]["turn ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(turn, 14, 16);
        Assert.InRange(best.Window, 3, 8);
        Assert.All(found.Skip(1), other => Assert.True(other.Window <= best.Window));
    }

    [Fact]
    public void The_gun_takes_the_shape_the_trial_asks_for()
    {
        _ground.Write(2, Good);

        Assert.All(Guns(GunShape.ThreeLines), gun => Assert.IsType<Shotgun>(gun));
        Assert.All(Guns(GunShape.OneLine), gun => Assert.IsType<Pistol>(gun));
        Assert.Equal(1050, int.Parse(LevelProof.BestGun, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Every object of the freshly started level, where it stands and how it is turned, and the cast's health.</summary>
    private string Standing()
    {
        _ground.Proving.Start(2, "1001", GunShape.AsTheTableSays);
        IEnumerable<string> placed = LevelStage.Root.Children.Select(node => $"{node.Name} {node.Position} {node.Rotation}");
        IEnumerable<string> health = _ground.Proving.Cast.Select(gunner => $"{gunner.CurrentHp()} {gunner.IsMarkedAsDead()}");
        return string.Join("\n", placed.Concat(health).Append($"shots {ProvingGround.Manager.OperationsCount}"));
    }

    private List<Gun> Guns(GunShape shape)
    {
        _ground.Proving.Start(2, "1001", shape);
        return [.. _ground.Proving.Cast.SelectMany(gunner => gunner.GetArmedGuns())];
    }

    /// <summary>The game that every test of the class plays on, and the folder its level files come from.</summary>
    public sealed class Ground : IDisposable
    {
        private readonly string _assets = Directory.CreateTempSubdirectory("vexmoor-proof").FullName;

        public Ground() => Proving = new ProvingGround(_assets);

        internal ProvingGround Proving { get; }

        public void Write(int level, string source)
        {
            byte[] file = LevelFiles.Build(source, out IReadOnlyList<LevelSourceError> errors)
                ?? throw new InvalidOperationException(string.Join("; ", errors.Select(error => error.message)));
            string path = Path.Join(_assets, LevelFiles.PathOf(level));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, file);
        }

        internal LevelReport Prove(int level, string source)
        {
            Write(level, source);
            return Worker.Prove(Proving, level);
        }

        public void Dispose()
        {
            Proving.Dispose();
            Directory.Delete(_assets, recursive: true);
        }
    }
}
