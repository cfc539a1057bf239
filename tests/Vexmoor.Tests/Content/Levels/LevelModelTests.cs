/*
 * Sweeps the level models in the content catalogue for broken geometry, then holds props, ground,
 * materials and scenery to the measures the playing field depends on. The general sweep takes its
 * paths from the catalogue itself, while the other tests name their models or walk the scenery
 * frames. All of them read one catalogue, built once for the class, and judge sizes by mesh
 * bounds. Scenery is placed by yaw and position before it is compared with the field.
 */
using Vexmoor.Content;
using Vexmoor.Content.Levels;

namespace Vexmoor.Tests.Content.Levels;

public sealed class LevelModelTests
{
    private static readonly Catalogue Catalogue = GameContent.CreateCatalogue();

    /// <summary>
    /// Materials live under the same root but are not meshes, so their folder is left out. Any
    /// other path added there joins the sweep by itself and must hold a mesh.
    /// </summary>
    public static TheoryData<string> Paths =>
    [
        .. Catalogue.Paths.Where(path => path.StartsWith(LevelModels.Root + "/", StringComparison.Ordinal)
            && !path.Contains("/Materials/", StringComparison.Ordinal)),
    ];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_model_has_outward_triangles_within_sane_bounds(string path)
    {
        Mesh mesh = Assert.IsType<Mesh>(Catalogue.Find<Mesh>(path));
        // Thirty-six indices are 12 triangles, as many as a plain box needs.
        Assert.True(mesh.Indices.Length >= 36 && mesh.Indices.Length % 3 == 0, $"\"{path}\" has too few triangles.");
        // One NaN or infinite coordinate makes the whole length non-finite, so a single check
        // covers all three.
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Position.Length())));

        Vector3 size = mesh.Bounds.Size;
        bool isWide = path.EndsWith("/Ground", StringComparison.Ordinal) || path.Contains("/Merged/", StringComparison.Ordinal);
        // The limit goes by path: 200 for grounds and merged meshes, 14 for scenery, 6 for the
        // rest. A ground that lies in the scenery folder still gets 200, because that case is
        // tried first.
        float largest = isWide ? 200 : path.Contains("/Scenery/", StringComparison.Ordinal) ? 14 : 6;
        Assert.True(size.X > 0.02f && size.Y > 0.005f && size.Z > 0.02f, $"\"{path}\" is flat: {size}.");
        Assert.True(Math.Max(size.X, Math.Max(size.Y, size.Z)) <= largest, $"\"{path}\" is huge: {size}.");

        // Corners run clockwise seen from outside, so each face's normal agrees with its winding.
        ReadOnlySpan<int> indices = mesh.Indices;
        int agreeing = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[indices[i]], b = mesh.Vertices[indices[i + 1]], c = mesh.Vertices[indices[i + 2]];
            Vector3 winding = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Only the sign matters, so the three normals are summed and not averaged. A triangle
            // with no area gives zero and counts as not agreeing.
            if (Vector3.Dot(winding, a.Normal + b.Normal + c.Normal) > 0)
                agreeing++;
        }

        // The triangle count is taken first, then 98 percent of it: with 12 triangles the bar is
        // 11.76, so all 12 must agree, while 100 triangles may have one astray.
        Assert.True(agreeing > indices.Length / 3 * 0.98, $"\"{path}\" has triangles facing inward.");
    }

    [Fact]
    public void Props_stand_on_the_ground_at_their_stated_sizes_in_every_chapter()
    {
        (string Name, Vector3 Size, float Slack, bool Themed)[] expected =
        [
            ("Crate", new(1, 1, 1), 0.02f, true),
            ("Wall", new(3, 1.18f, 0.66f), 0.03f, true),
            ("FloorSlab", new(1, 0.2f, 1), 0.001f, true),
            ("Charge", new(0.7f, 0.8f, 0.7f), 0.1f, false),
            ("Mirror", new(2.05f, 1.96f, 1.05f), 0.02f, false),
            ("WallBlock", new(0.98f, 0.98f, 0.98f), 0.01f, false),
        ];
        foreach ((string name, Vector3 size, float slack, bool themed) in expected)
        {
            // Themed props are measured in each chapter's style; the others are measured once,
            // through chapter 1.
            foreach (int chapter in themed ? Enumerable.Range(1, PropStyles.All.Count) : [1])
            {
                Bounds bounds = Catalogue.Find<Mesh>(LevelModels.PropPath(name, chapter))!.Bounds;
                // The slack bounds the distance between the two size vectors, so errors on the
                // three axes share it.
                Assert.True(Vector3.Distance(bounds.Size, size) <= slack, $"{name} of chapter {chapter} is {bounds.Size}, not {size}.");
                // The slab hangs below ground level: 0.2 high with its foot at -0.2, its top comes
                // out at about 0, where the other props stand.
                float foot = name == "FloorSlab" ? -0.2f : 0;
                Assert.InRange(bounds.Min.Y, foot - 0.01f, foot + 0.01f);
            }
        }
    }

    [Fact]
    public void The_ground_runs_far_past_the_field_on_every_side()
    {
        Bounds ground = Catalogue.Find<Mesh>(LevelModels.SceneryPath("WestWorld", "Ground"))!.Bounds;
        Assert.True(ground.Min.X < -40 && ground.Max.X > 40 && ground.Min.Z < -40 && ground.Max.Z > 60, $"{ground}");
        Assert.InRange(ground.Max.Y, -0.02f, 0.02f);
    }

    [Fact]
    public void Mirrors_and_shields_are_glossy_and_the_ground_casts_no_shadow()
    {
        Assert.True(Catalogue.Find<Material>($"{LevelModels.Root}/Materials/Glass")!.Gloss > 0.5f);
        Assert.False(Catalogue.Find<Material>($"{LevelModels.Root}/Materials/Ground")!.CastsShadow);
    }

    [Fact]
    public void Each_theme_frames_the_field_with_its_own_pieces_and_leaves_the_field_clear()
    {
        // Offenders are gathered and reported together, so one run shows every piece that has to
        // move.
        List<string> intruders = [];
        foreach ((string theme, IReadOnlyList<Placement> frame) in SceneryFrame.ByTheme)
        {
            // Each theme needs a ground, which is then skipped below because it is meant to lie
            // under the field.
            Assert.Contains(frame, placement => placement.Piece == "Ground");
            foreach (Placement placement in frame.Where(placement => placement.Piece != "Ground"))
            {
                Mesh mesh = Assert.IsType<Mesh>(Catalogue.Find<Mesh>(LevelModels.SceneryPath(theme, placement.Piece)));
                // The turn comes first, about the piece's own origin, and then the move. In the
                // other order a piece at (10, 0, 0) with a yaw of 90 would swing round to (0, 0,
                // -10).
                Bounds placed = mesh.Bounds.Transform(
                    Matrix4x4.CreateRotationY(float.DegreesToRadians(placement.Yaw)) * Matrix4x4.CreateTranslation(placement.At));
                (Vector2 min, Vector2 max) = SceneryFrame.Field;
                // The field is flat, so its Y is the world's Z. A box is clear when it lies wholly
                // beyond at least one side; merely touching the edge counts as standing in the
                // field.
                bool clear = placed.Max.X < min.X || placed.Min.X > max.X || placed.Max.Z < min.Y || placed.Min.Z > max.Y;
                if (!clear)
                    intruders.Add($"{theme}'s {placement.Piece} at {placement.At} reaches {placed.Min.X:0.00}..{placed.Max.X:0.00}");
            }
        }

        Assert.True(intruders.Count == 0, "Scenery stands in the field: " + string.Join("; ", intruders));
    }
}
