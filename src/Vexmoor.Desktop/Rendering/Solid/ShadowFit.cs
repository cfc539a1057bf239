namespace Vexmoor.Desktop;

/// <summary>How the sun's shadow map lies over the world this frame; depth in the map per world unit.</summary>
internal readonly record struct ShadowFrame(Matrix4x4 ToClip, Matrix4x4 ToMap, float TexelSize, float DepthPerUnit)
{
    /// <summary>Sends every point to one spot outside the map.</summary>
    public static readonly ShadowFrame Unshadowed =
        new(Matrix4x4.Identity, Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(-1, -1, 0), 0, 0);
}

/// <summary>
/// Fits the sun's view to what the camera sees of the scene: the part of the camera's view within
/// <see cref="Reach"/>, cut down to the scene's own bounds, so that a ground running far past the view does not
/// spread the map's texels thin.
/// </summary>
internal static class ShadowFit
{
    /// <summary>How far ahead of the camera shadows are drawn, in world units.</summary>
    public const float Reach = 30;

    /// <summary>From depth of 0 to 1, as the stage's projections give it, to GL's -1 to 1.</summary>
    public static readonly Matrix4x4 ToGlDepth = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    public static ShadowFrame Fit(Camera camera, float aspect, Vector3 sunTravels, Bounds scene, int mapSize)
    {
        Matrix4x4 toLight = SunView(sunTravels);
        Bounds seen = Bounds.Nothing;
        Span<Vector3> corners = stackalloc Vector3[8];
        ViewCorners(camera, aspect, corners);
        foreach (Vector3 corner in corners)
            seen = seen.Including(Vector3.Transform(corner, toLight));
        Bounds all = scene.Transform(toLight);

        Bounds fitted = seen.Intersect(all);
        if (fitted.IsEmpty)
            fitted = all;

        // Whole texels, so that the edges of shadows keep still while the camera moves along.
        float texel = Math.Max(fitted.Size.X, fitted.Size.Y) / mapSize;
        if (!(texel > 0))
            texel = 1f / mapSize;
        Vector2 low = new Vector2(MathF.Floor(fitted.Min.X / texel), MathF.Floor(fitted.Min.Y / texel)) * texel;
        Vector2 high = low + new Vector2(mapSize * texel);

        // Everything between the sun and the view casts into it, so depth runs over the whole scene.
        Matrix4x4 projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            low.X, high.X, low.Y, high.Y, all.Min.Z - 1, all.Max.Z + 1);
        Matrix4x4 toClip = toLight * projection;
        return new ShadowFrame(toClip * ToGlDepth, toClip * ClipToMap, texel, 1 / (all.Size.Z + 2));
    }

    /// <summary>Looks along the sunlight, given at length 1, with y as near up as it can be.</summary>
    public static Matrix4x4 SunView(Vector3 travels)
    {
        Vector3 forward = travels;
        Vector3 up = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Vector3 right = Vector3.Normalize(Vector3.Cross(up, forward));
        up = Vector3.Cross(forward, right);
        return new Matrix4x4(
            right.X, up.X, forward.X, 0,
            right.Y, up.Y, forward.Y, 0,
            right.Z, up.Z, forward.Z, 0,
            0, 0, 0, 1);
    }

    /// <summary>The corners of what the camera sees from its near plane out to <see cref="Reach"/>.</summary>
    private static void ViewCorners(Camera camera, float aspect, Span<Vector3> corners)
    {
        float far = Math.Min(camera.Far, Reach);
        Vector3 position = camera.Node.Position;
        Quaternion rotation = camera.Node.Rotation;
        for (int i = 0; i < 8; i++)
        {
            float depth = i < 4 ? camera.Near : far;
            float half = camera.IsOrthographic
                ? camera.OrthographicSize
                : depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
            var seen = new Vector3((i & 1) == 0 ? -half * aspect : half * aspect, (i & 2) == 0 ? -half : half, depth);
            corners[i] = position + Vector3.Transform(seen, rotation);
        }
    }
}
