namespace Vexmoor.Content.Levels;

/// <summary>The big toy head with its face, which looks along +z: allies smile, enemies scowl under a moustache.</summary>
internal static class GunnerFace
{
    private const float Size = 0.5f;

    /// <summary>
    /// An eye, a dark pill a few pixels long, its round ends drawn as cones: the curve they stand for lies under
    /// half a pixel outside them at the closest view.
    /// </summary>
    private static readonly Vector2[] Eye = [new(0, -0.05f), new(0.035f, -0.015f), new(0.035f, 0.015f), new(0, 0.05f)];

    public static Mesh Head(Dress dress, GunnerSide side)
    {
        float front = Size * 0.46f, middle = Size / 2 - 0.02f;
        MeshBuilder skin = new MeshBuilder().Box(Size, Size - 0.04f, Size * 0.92f, LevelColors.Skin, 0.14f);
        var builder = new MeshBuilder().Add(skin).Smooth(60).At(0, middle, 0);

        foreach (float x in (ReadOnlySpan<float>)[-0.1f, 0.1f])
        {
            builder.Lathe(Eye, LevelColors.Ink, 6).Smooth(GunnerMeshes.AllRound).Scale(1, 1, 0.5f).At(x, middle + 0.03f, front);
            builder.Sphere(0.012f, Color.White, 4).Smooth(GunnerMeshes.AllRound).At(x + 0.012f, middle + 0.055f, front + 0.018f);
            builder.Sphere(0.04f, LevelColors.Cheek, 4).Smooth(GunnerMeshes.AllRound).Scale(1, 0.6f, 0.3f).At(x * 1.6f, middle - 0.06f, front - 0.01f);

            // Brows: level over a friendly face, knitted down towards the nose over an angry one.
            float tilt = side == GunnerSide.Ally ? 0 : 22 * Math.Sign(x);
            builder.Box(0.1f, 0.025f, 0.03f, dress.Hair.Darker(0.25f))
                .Turn(0, 0, tilt).At(x, middle + 0.11f, front + 0.005f);
        }

        // Hair shows under the hat at the back and sides, so the head is not bald from behind.
        Color hair = dress.Hair;
        builder.Box(Size + 0.03f, Size * 0.62f, Size * 0.5f, hair, 0.07f).Smooth(60).At(0, Size * 0.6f, -Size * 0.26f);
        builder.Box(0.06f, 0.16f, 0.14f, hair).At(Size / 2, Size * 0.52f, Size * 0.06f).Mirror();
        builder.Sphere(0.035f, LevelColors.Skin.Darker(0.08f), 4).Smooth(GunnerMeshes.AllRound).At(0, middle - 0.02f, front + 0.02f);
        builder.Sphere(0.06f, LevelColors.Skin.Darker(0.05f), 4).Smooth(GunnerMeshes.AllRound).Scale(0.4f, 1, 1).At(-Size / 2, middle, 0).Mirror();
        if (side == GunnerSide.Ally)
        {
            // A smile is a short arc of dark beads.
            for (int i = -2; i <= 2; i++)
                builder.Sphere(0.016f, LevelColors.Ink, 4).Smooth(GunnerMeshes.AllRound).At(i * 0.022f, middle - 0.1f + 0.006f * i * i, front);
        }
        else
        {
            builder.Box(0.1f, 0.018f, 0.02f, LevelColors.Ink).At(0, middle - 0.12f, front);
        }

        if (dress.Moustache)
        {
            builder.Extrude(
                    [new(0, 0.02f), new(0.1f, 0.03f), new(0.13f, -0.04f), new(0.07f, -0.015f), new(0, -0.03f)],
                    0.04f, dress.HatColor)
                .At(0, middle - 0.07f, front + 0.01f).Mirror();
        }

        // The head casts as its bare skin: the face and hair are finer than the sun's map shows.
        return builder.Build().WithShadow(new MeshBuilder().Add(skin).At(0, middle, 0).Build());
    }
}
