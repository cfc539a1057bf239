namespace Vexmoor.Tests.Stage;

public sealed class MeshTests
{
    public static TheoryData<string, float> Solids => new()
    {
        { "box", 0.4f * 0.3f * 0.8f },
        // Cut along all twelve edges, less where three cuts meet at a corner.
        { "bevelled box", 0.4f * 0.3f * 0.8f - 4 * (0.4f + 0.3f + 0.8f) * 0.05f * 0.05f / 2 + 8 * 0.05f * 0.05f * 0.05f / 3 },
        { "beam", 0.4f * 0.3f * 0.8f - 4 * 0.05f * 0.05f / 2 * 0.8f },
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_piece_is_closed_with_its_faces_turned_out(string name, float volume)
    {
        var builder = new MeshBuilder();
        _ = name switch
        {
            "box" => builder.Box(0.4f, 0.3f, 0.8f, Color.White),
            "bevelled box" => builder.Box(0.4f, 0.3f, 0.8f, Color.White, 0.05f),
            _ => builder.Beam(0.4f, 0.3f, 0.8f, Color.White, 0.05f),
        };
        Mesh mesh = builder.Build();

        // Each edge of a closed solid is walked once each way, by the two triangles that meet there.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        float enclosed = 0;
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = Corner(mesh, indices[i]), b = Corner(mesh, indices[i + 1]), c = Corner(mesh, indices[i + 2]);
            foreach ((Vector3 from, Vector3 to) in new[] { (a, b), (b, c), (c, a) })
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
            enclosed += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }

        Assert.All(edges, edge => Assert.Equal(1, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
        Assert.Equal(volume, enclosed, 0.001f);
    }

    [Fact]
    public void A_beam_is_bevelled_along_its_length_alone()
    {
        Mesh beam = new MeshBuilder().Beam(0.4f, 0.3f, 0.8f, Color.White, 0.05f).Build();
        Mesh box = new MeshBuilder().Box(0.4f, 0.3f, 0.8f, Color.White, 0.05f).Build();

        // Its ends are the cut rectangle itself, at the full length.
        Assert.Equal(0.8f, beam.Bounds.Size.Z, 0.0001f);
        Assert.Contains(beam.Vertices.ToArray(), v => Vector3.Distance(v.Position, new Vector3(0.2f, 0.1f, 0.4f)) < 1e-4f);
        Assert.True(beam.Indices.Length < box.Indices.Length / 2);
    }

    // Rounded, since the corners of neighbouring faces are worked out apart.
    private static Vector3 Corner(Mesh mesh, int index)
    {
        Vector3 p = mesh.Vertices[index].Position;
        return new Vector3(MathF.Round(p.X, 4), MathF.Round(p.Y, 4), MathF.Round(p.Z, 4));
    }
}
