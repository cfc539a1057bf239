using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>
/// What a volley leaves on the screen: the tracer along each line and its marks where the line bounced and stopped,
/// and the win camera's hold on the winner. None of it may change the play.
/// </summary>
public sealed class ShotEffectTests : LevelTest
{
    public static TheoryData<string, string?, string?> Endings => new()
    {
        // The line bounces once and ends on the enemy, who shows his own hit: a spark, and no dust.
        { "mirror 0 0 2 yaw 45\nwall -3 0 -1 size 1 2 1\nenemy -6 0 2.15 yaw 90 arms none", "Spark", "Hit" },
        { "wall 0 0 3 size 3 2 1\nenemy 6 0 6 arms none", "Dust", null },
        { "enemy 6 0 6 arms none", null, null },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void ATracerRunsTheLinesPathAndMarksWhereItBouncedAndStopped(string field, string? mark, string? hit)
    {
        Write(1, "ally 0 0 -6\n" + field);
        Play(1);
        LineView line = Assert.IsType<Pistol>(Find("Ally").GetArmedGuns().Single()).Line!;
        List<Vector3> path = [.. line.Points];

        Fire();
        Seconds(0.2);
        Node tracer = LevelStage.Root.Require("Tracer");
        List<Vector3> lit = tracer.Get<LineView>()!.Points;
        Assert.Equal(path, lit, (a, b) => Vector3.Distance(a, b) < 1e-3f);

        string[] marks = ["Spark", "Dust", "Hit"];
        Assert.Equal(
            marks.Where(name => name == mark || name == hit).Order(),
            marks.Where(name => LevelStage.Root.Find(name) is not null).Order());
        if (mark is not null)
        {
            Vector3 at = mark == "Spark" ? path[1] : path[^1];
            Assert.Contains(LevelStage.Root.Children, child => child.Name == mark && Vector3.Distance(child.Position, at) < 0.6f);
        }

        Seconds(1);
        Assert.Null(LevelStage.Root.Find("Tracer"));
    }

    [Fact]
    public void TheWinCameraHoldsTheCheeringWinnerWholeAboveTheResultPaper()
    {
        Write(1, """
            ally 0 0 -6
            enemy 0 0 6 yaw 180 arms none
            """);
        Play(1);
        Fire();
        Seconds(5);
        Assert.Equal(SettlementState.NAME, Entered[^1]);

        Node winner = Find("Ally").Node;
        Bounds body = Bounds.Nothing;
        foreach (MeshView view in winner.GetAllBelow<MeshView>())
        {
            if (view.Mesh is { } mesh && view.Node.GetAbove<Gun>() is null && view.Node.GetAbove<HealthBar>() is null)
                body = body.Including(mesh.Bounds.Transform(view.Node.WorldMatrix));
        }

        Area paper = GameResult.Inst!.Node.FindBelow("Top")!.Rect!.OnScreen;
        foreach (Vector3 corner in Corners(body).Select(LevelStage.Camera.ToScreen))
        {
            Assert.InRange(corner.X, 0, Canvas.Width);
            Assert.InRange(corner.Y, paper.Max.Y, Canvas.Height);
        }
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);
}
