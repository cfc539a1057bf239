/*
 * Writes small level files, starts them and inspects the nodes that appear under the level's root.
 * Most tests go through Write and Play, then look nodes up by the name the file gave them. What
 * the source form is not used for, such as terrain and variation numbers, is put in through the
 * change function after parsing. Faulty content is checked from two sides: the message that was
 * logged, and what still stands in the level.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels;

/// <summary>A level file becomes the level's objects one frame after the start.</summary>
public sealed class LoadingTests : LevelTest
{
    /// <summary>
    /// Starts the level by hand rather than through Play, because Play runs three frames at once
    /// and would hide the moment before the objects exist.
    /// </summary>
    [Fact]
    public void ObjectsArePlacedNamedAndDressedAsTheFileSaysAndAMissingTemplateIsSkipped()
    {
        Write(1, """
            ally 0 0 -6
            ally 2 0 -6 arms dual90 posture kneel name Kneeling
            object Levels/Nowhere 0 0 0
            enemy 0 0 6 yaw 180 shield
            enemy 2 0 6 yaw 180 arms none color 1 0 0
            mirror -3 0 2 yaw 45 name "LE mirror"
            """);
        GamePlayModule.CurrentLevel = 1;
        GameStateModule.ChangeState<PlayState>();
        // The state has changed but no frame has run, so no gunner may exist yet.
        Assert.Empty(Manager.GetGunners());
        Frames(2);

        // Two allies and two enemies; the object with the unknown template adds nothing and does
        // not stop the lines after it from loading.
        Assert.Equal(4, Manager.GetGunners().Count);
        // Run is the root's own child and not a line of the file. The others follow in file order,
        // and unnamed ones take their template's name, which is why two are called Enemy.
        Assert.Equal(["Run", "Ally", "Kneeling", "Enemy", "Enemy", "LE mirror"], LevelStage.Root.Children.Select(child => child.Name));
        Assert.Equal(2, Find("Kneeling").GetArmedGuns().Count);
        Assert.True(Find("Enemy").Shield?.Node.IsShown);
        Assert.False(Find("Ally").Shield?.Node.IsShown);
        // Both enemies share a name, so the tinted one is taken by its place: Run is 0, Ally 1,
        // Kneeling 2, the shielded enemy 3 and this one 4.
        Gunner tinted = LevelStage.Root.Children[4].Get<Gunner>()!;
        Assert.False(tinted.IsArmed());
        Assert.All(tinted.Node.Require("Figure").GetAllBelow<MeshView>(), view => Assert.Equal(new Color(1, 0, 0), view.Color));
        Assert.Equal(AimTrace.ReflectTag, LevelStage.Root.Require("LE mirror").Tag);
        Assert.True(Manager.IsPlaying);
    }

    /// <summary>
    /// Both crates start at height 3 with nothing beneath them, so the asleep flag alone accounts
    /// for the difference after one second.
    /// </summary>
    [Fact]
    public void AnObjectSavedAsleepHangsWhereItIsPutWhileTheOthersFall()
    {
        Write(1, """
            ally 0 0 -6
            enemy 0 0 6 yaw 180
            crate -2 3 2 asleep name Sleeper
            crate 2 3 2 name Faller
            """);
        Play(1);
        Seconds(1);

        Assert.Equal(3, LevelStage.Root.Require("Sleeper").Position.Y, 0.01f);
        Assert.True(LevelStage.Root.Require("Faller").Position.Y < 2);
    }

    [Fact]
    public void ATerrainIsGroundThatStopsShotsThoughItIsNotDrawn()
    {
        // Nine heights of 0.5 on a block 2 high put the surface at height 1, which is where the
        // ray cast from above must land and where the gunners are placed.
        var flat = new TerrainBlock(3, new Vector3(20, 2, 20), 3, 3, [.. Enumerable.Repeat(0.5f, 9)], 1, 1, 1, [0], [1]);
        Write(1, """
            ally 0 1 -6 pitch 20
            enemy 0 1 6 yaw 180 arms none
            """, data => data with { terrain = flat });
        Play(1);

        Node ground = LevelStage.Root.Require(LevelGround.NodeName);
        Assert.Null(ground.GetBelow<MeshView>());
        // The ally is pitched by 20 degrees, so its line meets the ground before it can reach the
        // enemy 12 units away.
        Assert.Same(ground, Find("Ally").GetArmedGuns().Single().HitTargets.Single().Node);
        Assert.True(Physics.Raycast(new Vector3(3, 5, 4), -Vector3.UnitY, 10, AimTrace.AimMask, out RayHit hit));
        Assert.Equal(1, hit.Point.Y, 3);
    }

    [Fact]
    public void A_terrain_layer_takes_its_texture_by_index_and_a_missing_or_stray_index_stays_bare_and_is_told()
    {
        // Four layers, one per case: 1 names a texture, -1 means none is configured, and 99 and -7
        // lie outside the table on either side.
        var layered = new TerrainBlock(3, new Vector3(20, 2, 20), 3, 3, new float[9], 1, 1, 1, [1, -1, 99, -7],
            [1, 0, 0, 0]);
        Write(1, "ally 0 0 -6\nenemy 0 0 6 yaw 180 arms none", data => data with { terrain = layered });
        Play(1);

        IReadOnlyList<TerrainLayer?> layers = LevelStage.Root.Require(LevelGround.NodeName).Require<TerrainSurface>().Layers;
        Assert.Equal("Grass", layers[0]?.texture.name);
        // A layer without a usable texture stays in the list as null, so the later layers keep
        // their positions.
        Assert.Equal([false, true, true, true], layers.Select(layer => layer is null));
        List<string> errors = Logged.Take(Severity.Error);
        Assert.Single(errors, line => line.Contains("layer 1", StringComparison.Ordinal) && line.Contains("not configured", StringComparison.Ordinal));
        Assert.Single(errors, line => line.Contains("layer 2", StringComparison.Ordinal) && line.Contains("out of bounds", StringComparison.Ordinal));
        Assert.Single(errors, line => line.Contains("layer 3", StringComparison.Ordinal) && line.Contains("out of bounds", StringComparison.Ordinal));
        Assert.True(Manager.IsPlaying);
    }

    /// <summary>
    /// Calls the reader directly with a config that holds one of the three arrays. That array is
    /// empty but present, so it must not be counted among the missing ones.
    /// </summary>
    [Fact]
    public void Without_its_texture_arrays_a_level_is_not_read_and_the_missing_arrays_are_named()
    {
        Write(1, "ally 0 0 -6\nenemy 0 0 6 yaw 180 arms none");

        Decoded<LevelData> read = LevelFiles.Read(LevelFiles.PathOf(1), new TerrainTextureConfig { TERRAIN_TEXTURES = [] });

        Assert.Null(read.Value);
        string error = Assert.Single(Logged.Take(Severity.Error), line => line.Contains("not read", StringComparison.Ordinal));
        Assert.Contains("TERRAIN_TEXTURE_SIZES, TERRAIN_TEXTURE_OFFSETS missing", error, StringComparison.Ordinal);
        // The check above would still pass if TERRAIN_TEXTURES stood in front of the other two
        // names; the comma looks for exactly that.
        Assert.DoesNotContain("TERRAIN_TEXTURES,", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Color mismatches are warned of in both directions: the wall is given a color its template
    /// cannot take, and the floor's template takes a color its line does not give. The variation is
    /// an error, as 16 is one past the last, 15.
    /// </summary>
    [Fact]
    public void A_color_or_variation_that_the_template_does_not_have_is_told_and_the_object_stays()
    {
        // A template made for this test, registered before the level loads so that the file can
        // name it.
        Catalogue.AddLayout("Levels/Props/TintedFloor", () =>
        {
            var floor = new Node("TintedFloor");
            floor.Add<ColorProperty>();
            return floor;
        });
        Write(1, """
            ally 0 0 -6
            enemy 0 0 6 yaw 180 arms none
            wall 3 0 0 color 0 1 0
            object Levels/Props/TintedFloor 0 0 0
            """, data => data with
        {
            objects = [.. data.objects.Select(placed => placed.objectName == "Enemy" ? placed with { variationIndex = 16 } : placed)],
        });
        Play(1);

        List<string> warnings = Logged.Take(Severity.Warning);
        Assert.Single(warnings, line => line.StartsWith("'Levels/Props/Wall' has no color property", StringComparison.Ordinal));
        Assert.Single(warnings, line => line.StartsWith("'Levels/Props/TintedFloor' has a color property", StringComparison.Ordinal));
        Assert.Contains("'Levels/Gunners/Enemy' has no variation 16: its variations are 0 to 15.", Logged.Take(Severity.Error));
        // All four placed objects stand in file order despite the three complaints.
        Assert.Equal(["Run", "Ally", "Enemy", "Wall", "TintedFloor"], LevelStage.Root.Children.Select(child => child.Name));
    }
}
