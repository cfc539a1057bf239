/*
 * Checks the gunner's rig, meshes and postures against one another by measurement, with no picture
 * to compare. Bounding boxes of the built meshes are set against joints, width, height and ground
 * level, and colours are judged by the area they cover. Hands are tested through the grip point
 * and pointing direction that the rig works out from a pose. The small helpers at the end supply
 * the tolerance, the containment test and the colour measure that the tests share.
 */
using Vexmoor.Content.Levels;

namespace Vexmoor.Tests.Content.Levels;

public sealed class GunnerModelTests
{
    private static readonly Outfit First = Outfits.Of(1);

    [Fact]
    public void Each_joint_lies_inside_the_part_it_hangs_from_and_the_part_that_hangs_from_it()
    {
        // A bone with no parent hangs from nothing, so it is left out, which is also why the
        // parent's name can be taken as present below.
        foreach (Bone bone in GunnerRig.Bones.Where(bone => bone.Parent is not null))
        {
            Bone parent = GunnerRig.Find(bone.Parent!);
            // Each mesh is built around its own joint, so moving its box by that joint, with no
            // rotation, puts parent, child and joint in one common space.
            Bounds parentBounds = Grown(GunnerMeshes.Build(First, GunnerSide.Ally, parent.Part).Bounds)
                .Transform(Matrix4x4.CreateTranslation(parent.Joint));
            Bounds ownBounds = Grown(GunnerMeshes.Build(First, GunnerSide.Ally, bone.Part).Bounds)
                .Transform(Matrix4x4.CreateTranslation(bone.Joint));
            Assert.True(Contains(parentBounds, bone.Joint), $"{bone.Name}'s joint is outside {parent.Name}.");
            Assert.True(Contains(ownBounds, bone.Joint), $"{bone.Name}'s joint is outside its own mesh.");
        }
    }

    [Fact]
    public void A_standing_gunner_is_about_a_target_wide_and_stands_on_its_feet()
    {
        IReadOnlyDictionary<string, Matrix4x4> placed = GunnerRig.Place(Postures.Of(Posture.Unarmed));
        // The boxes are joined bone by bone, each moved by its own bone's matrix, so one misplaced
        // limb widens or lifts the whole and breaks a range below.
        Bounds whole = GunnerRig.Bones.Aggregate(Bounds.Nothing, (all, bone) =>
            all.Including(GunnerMeshes.Build(First, GunnerSide.Enemy, bone.Part).Bounds.Transform(placed[bone.Name])));
        Assert.InRange(whole.Size.X, GunnerRig.Width - 0.1f, GunnerRig.Width + 0.1f);
        Assert.InRange(whole.Max.Y, GunnerRig.Height - 0.1f, GunnerRig.Height + 0.1f);
        Assert.InRange(whole.Min.Y, -0.02f, 0.02f);
    }

    /// <summary>
    /// Chapters count from 1, so a new outfit in the list is tested without any change here.
    /// </summary>
    public static TheoryData<int> Chapters => [.. Enumerable.Range(1, Outfits.All.Count)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Allies_and_enemies_differ_in_shirt_colour_and_in_the_outline_of_the_hat(int chapter)
    {
        Outfit outfit = Outfits.Of(chapter);
        Assert.Equal(chapter, outfit.Chapter);
        Mesh allyHat = GunnerMeshes.Build(outfit, GunnerSide.Ally, GunnerPart.Hat);
        Mesh enemyHat = GunnerMeshes.Build(outfit, GunnerSide.Enemy, GunnerPart.Hat);
        // The outline must differ as well as the colour: an enemy hat 0.5 wide needs an ally hat
        // wider than 0.6.
        Assert.True(allyHat.Bounds.Size.X > enemyHat.Bounds.Size.X * 1.2f, $"The hats are the same width: {enemyHat.Bounds.Size}.");
        Assert.True(
            Brightness(Commonest(allyHat)) > Brightness(Commonest(enemyHat)) + 0.4f, "The ally's hat is not the light one.");

        // A hat sits on the head: it may not drop over the eyes, nor tower over the gunner.
        Assert.InRange(enemyHat.Bounds.Min.Y, -0.08f, 0.02f);
        Assert.InRange(enemyHat.Bounds.Max.Y, 0.1f, 0.5f);

        // Taking the colour with the largest area keeps small trimmings on the torso from deciding
        // what colour the shirt is.
        Color allyShirt = Commonest(GunnerMeshes.Build(outfit, GunnerSide.Ally, GunnerPart.Torso));
        Color enemyShirt = Commonest(GunnerMeshes.Build(outfit, GunnerSide.Enemy, GunnerPart.Torso));
        Assert.True(allyShirt.B > allyShirt.R + 0.3f, $"The ally's shirt {allyShirt} is not blue.");
        Assert.True(enemyShirt.R > enemyShirt.B + 0.3f, $"The enemy's shirt {enemyShirt} is not red.");
    }

    /// <summary>
    /// The three numbers are the direction of the left hand. They are compared only for postures
    /// with two guns, so in the first three rows they have no effect.
    /// </summary>
    [Theory]
    [InlineData(Posture.Pistol, 0, 0, 1)]
    [InlineData(Posture.Rifle, 0, 0, 1)]
    [InlineData(Posture.MachineGun, 0, 0, 1)]
    [InlineData(Posture.DualGuns180, 0, 0, -1)]
    [InlineData(Posture.DualMachineGuns180, 0, 0, -1)]
    [InlineData(Posture.DualGuns90, 1, 0, 0)]
    [InlineData(Posture.DualMachineGuns90, 1, 0, 0)]
    public void Every_posture_holds_the_first_gun_at_one_place_and_the_second_where_it_says(
        Posture posture, float x, float y, float z)
    {
        Pose pose = Postures.Of(posture);
        (Vector3 grip, Vector3 right) = GunnerRig.Hand(pose, "Right");
        (Vector3 pistolGrip, _) = GunnerRig.Hand(Postures.Of(Posture.Pistol), "Right");
        // The pistol's grip is the reference for every posture, so changing the right arm of one
        // pose alone fails here.
        Assert.True(Vector3.Distance(grip, pistolGrip) < 0.001f, $"The first gun is held at {grip}, not {pistolGrip}.");
        Assert.True(Vector3.Dot(right, Vector3.UnitZ) > 0.999f, $"The right hand points {right}.");
        Assert.InRange(grip.Y, 1.3f, 1.6f);

        (_, Vector3 kicked) = GunnerRig.Hand(Postures.Recoiled(posture), "Right");
        // Only the direction is compared, not the grip: a hand that pointed level before must tip
        // up by about 6 degrees or more.
        Assert.True(kicked.Y > right.Y + 0.1f, "The recoil does not lift the gun.");
        (Vector3 leftGrip, Vector3 left) = GunnerRig.Hand(pose, "Left");
        if (Postures.GunsOf(posture) == 2)
        {
            Assert.True(Vector3.Dot(left, new Vector3(x, y, z)) > 0.99f, $"The left hand points {left}.");
            Assert.InRange(leftGrip.Y, grip.Y - 0.05f, grip.Y + 0.05f);
        }
    }

    /// <summary>
    /// The margin of 0.01 on each side lets a joint that lies exactly on a face, or just off it by
    /// rounding, count as inside.
    /// </summary>
    private static Bounds Grown(Bounds bounds) => new(bounds.Min - new Vector3(0.01f), bounds.Max + new Vector3(0.01f));

    private static bool Contains(Bounds bounds, Vector3 point) =>
        Vector3.GreaterThanOrEqualAll(point, bounds.Min) && Vector3.LessThanOrEqualAll(point, bounds.Max);

    /// <summary>The colour that covers most of the surface.</summary>
    private static Color Commonest(Mesh mesh)
    {
        Dictionary<Color, float> areas = [];
        // Three indices make a triangle, which is counted wholly under its first corner's colour.
        // The cross product's length is twice the area, so legs of 1 and 2 at a right angle add 2;
        // the doubling is the same for all and leaves the ranking alone.
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]];
            (Vector3 b, Vector3 c) = (mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position);
            areas[a.Color] = areas.GetValueOrDefault(a.Color) + Vector3.Cross(b - a.Position, c - a.Position).Length();
        }

        // A mesh without triangles leaves nothing to choose from, and the call throws instead of
        // giving a colour.
        return areas.MaxBy(pair => pair.Value).Key;
    }

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;
}
