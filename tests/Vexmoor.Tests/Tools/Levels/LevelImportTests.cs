/*
 * Takes a level in the editor's saved form through LevelImport and checks the source text that
 * comes out. EditorText makes the saved form, the import writes level14.txt, and LevelSource.Parse
 * reads that back to be compared with the level LevelText reads from the same saved text. A second
 * import to the same number must then be refused.
 */
using Vexmoor.Game;
using Vexmoor.Tools.Levels;

namespace Vexmoor.Tests.Tools.Levels;

public sealed class LevelImportTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("project").FullName;

    /// <summary>A level as the editor saves it: numbered objects, an unarmed enemy, and the editor's note.</summary>
    private static string EditorText()
    {
        // The enemy's half turn is given in radians and must come out as yaw 180; the 1 that ends
        // its row comes out as arms none.
        LevelObject[] objects =
        [
            new(1, "Levels/Props/Floor", "Floor", new Vector3(0, 0, 2), Quaternion.Identity, new Vector3(8, 1, 21.5f), null, null, null),
            new(2, "Levels/Gunners/Ally", "Ally", new Vector3(0, 0, -6), Quaternion.Identity, Vector3.One, null, null, null),
            new(3, "Levels/Gunners/Enemy", "Enemy", new Vector3(2, 0, 2), Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0), Vector3.One, null, null, 1),
        ];
        var meta = new LevelMeta(LevelData.CurrentVersion, [new("objects", "3")], []);
        return LevelText.Write(new LevelData(LevelData.CurrentVersion, null, objects, []), meta);
    }

    [Fact]
    public void An_editors_level_becomes_a_source_that_builds_to_the_same_level_and_is_never_overwritten()
    {
        string saved = Path.Join(_root, "level.txt");
        File.WriteAllText(saved, EditorText());
        // Made straight from the folder, so this project needs no Vexmoor.slnx, and the test makes
        // no source folder before the import.
        var sources = new LevelSources(_root);
        var output = new StringWriter();

        Assert.Equal(0, LevelImport.Run(sources, saved, 14, output));
        string source = File.ReadAllText(Path.Join(sources.SourceFolder, "level14.txt"));
        LevelData built = LevelText.ReadData(EditorText()).Value!;
        LevelData read = LevelSource.Parse(source).level!.data;
        // Objects are compared in order by path, position and variation; ids, names, rotation and
        // scale are left out.
        Assert.Equal(built.objects.Select(placed => (placed.resourcePath, placed.position, placed.variationIndex)),
            read.objects.Select(placed => (placed.resourcePath, placed.position, placed.variationIndex)));
        Assert.Contains("enemy 2 0 2 yaw 180 arms none", source, StringComparison.Ordinal);

        // level14.txt is there from the first import, so the same call now returns 1.
        Assert.Equal(1, LevelImport.Run(sources, saved, 14, output));
        Assert.Contains("exists", output.ToString(), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
