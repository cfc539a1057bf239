using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering.Solid;

public sealed class CasterShapeTests
{
    public static TheoryData<string, bool> Solids => new()
    {
        // A head: round and as large as a grid's few cells, it casts from far fewer faces.
        { "ball", true },
        // A rail and a plate fold away in a coarse grid; they keep enough of their faces to keep their bulk.
        { "rail", false },
        { "plate", false },
        // Scenery is left whole, however many faces it has.
        { "wall", false },
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_caster_keeps_its_bulk_from_fewer_faces_where_it_can(string name, bool fewer)
    {
        var builder = new MeshBuilder();
        _ = name switch
        {
            "ball" => builder.Sphere(0.3f, Color.White, 16),
            "rail" => builder.Box(1.2f, 0.06f, 0.06f, Color.White, 0.01f),
            "plate" => builder.Box(0.6f, 0.04f, 0.6f, Color.White, 0.01f),
            _ => builder.Box(4, 2, 0.4f, Color.White, 0.05f),
        };
        Mesh mesh = builder.Build();

        (Vector3[] wholePositions, int[] wholeIndices) = CasterShape.Merged(mesh, 0);
        (Vector3[] positions, int[] indices) = CasterShape.Of(mesh);

        float volume = CasterShape.Volume(wholePositions, wholeIndices);
        Assert.InRange(CasterShape.Volume(positions, indices), volume * 0.7f, volume * 1.01f);
        if (fewer)
            Assert.True(indices.Length * 2 < wholeIndices.Length, $"{indices.Length / 3} of {wholeIndices.Length / 3} faces");
        else if (name == "wall")
            Assert.Equal(wholeIndices.Length, indices.Length);
        Assert.All(indices, index => Assert.InRange(index, 0, positions.Length - 1));
    }

    [Fact]
    public void A_mesh_with_a_stand_in_casts_the_stand_in()
    {
        Mesh box = new MeshBuilder().Box(0.2f, 0.5f, 0.2f, Color.White).At(0, -0.25f, 0).Build();
        Mesh limb = new MeshBuilder().Capsule(0.1f, 0.5f, Color.White, 8).At(0, -0.25f, 0).Build().WithShadow(box);

        (Vector3[] positions, int[] indices) = CasterShape.Of(limb);

        Assert.Equal(12, indices.Length / 3);
        Assert.Equal(8, positions.Length);
        Assert.Equal(0.02f, CasterShape.Volume(positions, indices), 0.0001f);
        Assert.Equal(limb.Bounds, new MeshBuilder().Capsule(0.1f, 0.5f, Color.White, 8).At(0, -0.25f, 0).Build().Bounds);
    }
}
