/*
 * Checks the text form of levels in both directions: Parse turns a source into level data and
 * notes, and Write turns them back. Canonical is the fixed example, and its exact layout matters
 * because one test compares the written text with it character by character. Other tests start
 * from level data, write it, and read it again through the Read helper, which fails with the
 * parser's errors. Rotations may pass through angles in the text, so those tests compare them by
 * closeness.
 */
using CsCheck;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Files;

public sealed class LevelSourceTests
{
    /// <summary>Every kind of line and setting, in the form the writer gives.</summary>
    private const string Canonical = """
        idea Bank shot
        gun 1004
        meta author "the level team"

        ally 0 0 -6.04
        enemy 2 0 8 yaw 180 arms dual90 shield posture kneel
        enemy -2.5 0 8.25 yaw -90 variant 17
        wall 0 0 2 size 4 2 0.3
        mirror -3 0 3 yaw 45 pitch -10 roll 5 name "LE mirror"
        crate 1 0 5 scale 1.5 color 0.5 0.25 1
        charge 2 0 6 id 40
        logs -2 1 7 yaw 90 asleep
        object Levels/Scenery/Rock 4 0 9 rotation 0.1 0.2 0.3 0.9273618 variant 2
        snap hinge 40

        solution turn 12 fire
        solution turn -4 wait 2.5 fire fire

        """;

    [Fact]
    public void Reads_a_source_into_level_data_and_notes()
    {
        ParsedLevel level = Read(Canonical);
        // Objects keep the order of their lines, counted from zero: the first enemy is 1 and the
        // charge is 6.
        LevelObject enemy = level.data.objects[1], charge = level.data.objects[6];

        Assert.Equal(["Bank shot"], level.meta.All("idea"));
        Assert.Equal("1004", level.meta.Find("gun"));
        Assert.Equal(["turn 12 fire", "turn -4 wait 2.5 fire fire"], level.meta.All("solution"));
        Assert.Equal(("Levels/Gunners/Enemy", "Enemy", 2), (enemy.resourcePath, enemy.objectName, enemy.UID));
        Assert.Equal(new Vector3(2, 0, 8), enemy.position);
        // The settings dual90, shield and kneel add up to one number, 15.
        Assert.Equal(3 + 4 + 8, enemy.variationIndex);
        // A yaw of 180 degrees turns the forward direction from +Z to -Z.
        Assert.Equal(-1, Vector3.Transform(Vector3.UnitZ, enemy.rotation).Z, 5);
        Assert.Equal((40, "Charge"), (charge.UID, charge.objectName));
        // An object without an id gets its place in the list, counted from one. The rock is ninth
        // and gets 9, whatever id the charge before it states.
        Assert.Equal(9, level.data.objects[8].UID);
        Assert.Equal([new SnapLink("hinge", 40)], level.data.snapLinks);
    }

    [Fact]
    public void Writes_its_level_back_to_the_same_text()
    {
        ParsedLevel level = Read(Canonical);

        // Holds only while Canonical keeps the writer's own order, spacing and number format.
        Assert.Equal(Canonical, LevelSource.Write(level.data, level.meta).Value);
    }

    [Fact]
    public void Keeps_a_level_through_its_file_text()
    {
        ParsedLevel level = Read(Canonical);
        string text = LevelText.Write(level.data, level.meta);

        Assert.Equal(level.data, LevelText.ReadData(text).Value);
        Assert.Equal(level.meta, LevelText.ReadMeta(text).Value);
    }

    /// <summary>
    /// The terrain is taken out of the version 3 level because a source cannot hold one. The odd
    /// turn leans on all axes, so a yaw alone cannot express it.
    /// </summary>
    public static TheoryData<string, LevelData> EditorFiles => new()
    {
        { "version 3 without terrain", LevelFixtures.ThirdData() with { terrain = null } },
        { "version 1", LevelFixtures.FirstData() },
        { "odd turns", new LevelData(3, null,
            [new(7, "Levels/Props/Mirror", "Mirror", Vector3.Zero, Quaternion.Normalize(new(0.3f, -0.1f, 0.7f, 0.2f)),
                Vector3.One, false, null, 0)], []) },
    };

    [Theory]
    [MemberData(nameof(EditorFiles))]
    public void Writes_an_editor_file_as_a_source_that_reads_back_to_it(string name, LevelData data)
    {
        LevelData back = Read(LevelSource.Write(data, LevelMeta.Empty).Value!).data;

        Assert.Equal(data.snapLinks, back.snapLinks);
        // A version 1 level has no sleeping flag or variation and holds null there, while the
        // source reads back as definite values. Both are set equal before the comparison, and
        // rotations are checked on their own.
        Assert.All(data.objects.Zip(back.objects), pair =>
        {
            // A level of the first version has no ids, and is given them.
            Assert.Equal(pair.First with { rotation = default, isRigidbodySleepingStart = false, variationIndex = 0 },
                pair.Second with
                {
                    rotation = default,
                    isRigidbodySleepingStart = false,
                    variationIndex = 0,
                    UID = pair.First.UID == 0 ? 0 : pair.Second.UID,
                });
            // A quaternion and its negative are the same rotation and give a dot product of -1,
            // hence the absolute value.
            Assert.True(Math.Abs(Quaternion.Dot(pair.First.rotation, pair.Second.rotation)) > 0.99999f, name);
        });
    }

    [Fact]
    public void Reads_back_whatever_it_writes()
    {
        // The names and paths include a blank, an empty name and one that starts with the comment
        // sign, which need quoting to survive. Yaw steps of 1.25 degrees run from -178.75 to 180,
        // so no direction comes twice. When tilt[3] is not positive the rotation leans freely, and
        // its fixed 0.5 keeps the length above zero for Normalize.
        Gen<LevelObject> placed =
            from path in Gen.OneOf(Gen.Int[0, LevelKinds.Words.Count - 1].Select(i => LevelKinds.Words[i].Path),
                Gen.Const("Levels/Scenery/Rock"), Gen.Const("Levels/Scenery/Old rock"))
            from name in Gen.OneOf(Gen.Const(LevelKinds.NameOf(path)), Gen.Const("LE one"), Gen.Const(""),
                Gen.Const("#2"))
            from position in Gen.Float[-50, 50].Array[3]
            from yaw in Gen.Int[-143, 144]
            from tilt in Gen.Float[-1, 1].Array[4]
            from scale in Gen.OneOf(Gen.Const(Vector3.One), Gen.Float[0.1f, 4].Select(f => new Vector3(f, f, 2 * f)))
            from color in Gen.Bool
            from variation in Gen.Int[0, 20]
            from asleep in Gen.Bool
            from uid in Gen.Int[0, 3]
            select new LevelObject(uid, path, name, new(position[0], position[1], position[2]),
                tilt[3] > 0 ? SourceAngles.Rotation(yaw * 1.25f, 0, 0)
                    : Quaternion.Normalize(new(tilt[0], tilt[1], tilt[2], 0.5f)),
                scale, asleep, color ? new Vector3(position[2], 0.5f, 1) : null, variation);

        placed.Array[0, 8].Sample(objects =>
        {
            // Ids are unique in a level: give each its own, some by place and some not.
            LevelObject[] level = [.. objects.Select((o, i) => o with { UID = o.UID == 0 ? i + 1 : 100 + i })];
            // With at most eight objects, ids by place end at 8 and the others start at 100, so
            // they cannot clash. The one snap link points at the first object, and an empty level
            // has none.
            var data = new LevelData(3, null, level, [.. level.Take(1).Select(o => new SnapLink("pin", o.UID))]);

            LevelData back = Read(LevelSource.Write(data, LevelMeta.Empty).Value!).data;

            Assert.Equal(data.snapLinks, back.snapLinks);
            // Unlike the editor files, these levels have a definite sleeping flag and variation,
            // so both must come back unchanged.
            Assert.Equal(data.objects.Select(o => o with { rotation = default }),
                back.objects.Select(o => o with { rotation = default }));
            Assert.All(data.objects.Zip(back.objects),
                pair => Assert.True(Math.Abs(Quaternion.Dot(pair.First.rotation, pair.Second.rotation)) > 0.99999f));
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void Refuses_to_write_what_its_form_cannot_hold()
    {
        // The first level has a terrain. The second has a note with a line break, which would
        // split its line in two.
        Assert.False(LevelSource.Write(LevelFixtures.ThirdData(), LevelMeta.Empty).IsLoaded);
        Assert.False(LevelSource.Write(new LevelData(3, null, [], []),
            new LevelMeta(3, [new("idea", "two\nlines")], [])).IsLoaded);
    }

    private static ParsedLevel Read(string source)
    {
        LevelSourceRead read = LevelSource.Parse(source);
        // Joins the parser's errors into the assertion, so a failed round trip shows which line
        // was not understood.
        Assert.True(read.IsRead, string.Join("; ", read.errors));
        return read.level!;
    }
}
