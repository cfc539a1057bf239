namespace Vexmoor.Game;

/// <summary>
/// Rotations in a level's source form: yaw about y, then pitch about x, then roll about z, in degrees, as
/// <see cref="Quaternion.CreateFromYawPitchRoll"/> composes them.
/// </summary>
public static class SourceAngles
{
    /// <summary>How near the rounded angles must come back to the rotation to stand for it.</summary>
    private const float Near = 1e-6f;

    public static Quaternion Rotation(float yaw, float pitch, float roll) =>
        Quaternion.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));

    /// <summary>The angles, to a thousandth of a degree, when they give back the rotation.</summary>
    public static bool TryAngles(Quaternion q, out float yaw, out float pitch, out float roll)
    {
        yaw = Degrees(MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)));
        pitch = Degrees(MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)));
        roll = Degrees(MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));
        Quaternion back = Rotation(yaw, pitch, roll);
        if (Quaternion.Dot(back, q) < 0)
            back = Quaternion.Negate(back);
        return Close(back.X, q.X) && Close(back.Y, q.Y) && Close(back.Z, q.Z) && Close(back.W, q.W);
    }

    private static bool Close(float a, float b) => MathF.Abs(a - b) <= Near;

    private static float Radians(float degrees) => degrees * MathF.PI / 180;

    /// <summary>Rounded, with -180 turned to 180 and -0 to 0, so that one rotation has one text.</summary>
    private static float Degrees(float radians)
    {
        float degrees = MathF.Round(radians * 180 / MathF.PI, 3);
        return degrees is -180 ? 180 : degrees + 0f;
    }
}
