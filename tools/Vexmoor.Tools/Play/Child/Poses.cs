using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Vexmoor.Tools.Play.Child;

/// <summary>
/// Where every body of the scene is, bit for bit, as one digest: two runs that agree on it have moved every crate, log
/// and ragdoll part the same way.
/// </summary>
internal static class Poses
{
    public static string Line(string name)
    {
        List<Body> bodies = Scene.FindAll<Body>();
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> bits = stackalloc byte[4];
        foreach (Body body in bodies)
        {
            digest.AppendData(System.Text.Encoding.UTF8.GetBytes(body.Node.Name));
            Vector3 at = body.Node.Position;
            Quaternion turn = body.Node.Rotation;
            foreach (float value in (ReadOnlySpan<float>)[at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W])
            {
                BinaryPrimitives.WriteSingleLittleEndian(bits, value);
                digest.AppendData(bits);
            }
        }

        return $"poses {name} {Convert.ToHexStringLower(digest.GetHashAndReset())[..16]} of {bodies.Count} bodies";
    }
}
