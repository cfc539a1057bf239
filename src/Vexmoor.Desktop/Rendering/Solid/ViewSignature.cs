/*
 * Folds the camera's settings, then the meshes, sprites and lines it sees, into one running 64-bit
 * value that can be compared with the one kept from the last drawing. Order counts, so reordering
 * a scene list changes the result as a moved node does. Meshes and sprites enter by object
 * identity, which gives the number meaning only within one run of the process. Whatever else comes
 * to affect the picture must be added here too, or a stale picture would stay up.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>
/// All that an offscreen camera's picture is made of this frame, folded into one number: while it stays the same the
/// picture drawn before still stands, and the gun resting on the home screen's stand costs nothing to show.
/// </summary>
internal static class ViewSignature
{
    public static long Of(SolidScene scene, Camera camera, int width, int height)
    {
        var sum = new Fold();
        sum.Add(width, height);
        sum.Add(camera.Node.WorldMatrix);
        // A perspective camera gives -1 in place of its orthographic size, so changing that unused
        // size forces no redraw.
        sum.Add(camera.FieldOfView, camera.IsOrthographic ? camera.OrthographicSize : -1, camera.Near, camera.Far);
        sum.Add(camera.Background);
        sum.Add(scene.LightFor(camera).GetHashCode(), (int)camera.Layers);
        // The span reads entries in place without copying them; the list must not grow or shrink
        // during the loop.
        foreach (ref MeshEntry entry in CollectionsMarshal.AsSpan(scene.Meshes))
        {
            if (!camera.Sees(entry.View.Node))
                continue;
            sum.Add(RuntimeHelpers.GetHashCode(entry.Mesh), entry.View.Material.GetHashCode());
            sum.Add(entry.Model);
            sum.Add(entry.View.Color);
        }

        foreach (SpriteView sprite in scene.Sprites)
        {
            if (!camera.Sees(sprite.Node))
                continue;
            // The three flags take a bit each: glowing and on top without facing the camera gives
            // 2 | 4 = 6.
            sum.Add(RuntimeHelpers.GetHashCode(sprite.Sprite), (sprite.FacesCamera ? 1 : 0) | (sprite.Glows ? 2 : 0) | (sprite.IsOnTop ? 4 : 0));
            sum.Add(sprite.Node.WorldMatrix);
            sum.Add(sprite.Color);
            sum.Add(sprite.Size.X, sprite.Size.Y, sprite.Pivot.X, sprite.Pivot.Y);
            sum.Add(sprite.Nearer, 0, 0, 0);
        }

        foreach (LineView line in scene.Lines)
        {
            if (!camera.Sees(line.Node))
                continue;
            // The count goes in before the points, marking where this line's points end and the
            // next line's values begin.
            sum.Add(line.Points.Count, 0);
            sum.Add(line.Color);
            sum.Add(line.Width, line.GlowWidth, line.CoreWidth, line.Dash);
            sum.Add(line.CoreColor);
            sum.Add(line.Gap, 0, 0, 0);
            foreach (Vector3 point in line.Points)
                sum.Add(point.X, point.Y, point.Z, 0);
        }

        return sum.Value;
    }

    /// <summary>An order-sensitive 64-bit fold of the bits it is given.</summary>
    private struct Fold
    {
        private ulong _value;

        public readonly long Value => (long)_value;

        /// <summary>
        /// Going through uint stops a negative b from sign-extending over a's half: (1, -1) becomes
        /// 0x00000001FFFFFFFF.
        /// </summary>
        public void Add(int a, int b) => Mix(((ulong)(uint)a << 32) | (uint)b);

        /// <summary>
        /// Compares bits, not values: 0 and -0 differ, which costs only a redraw.
        /// </summary>
        public void Add(float a, float b, float c, float d)
        {
            Add(BitConverter.SingleToInt32Bits(a), BitConverter.SingleToInt32Bits(b));
            Add(BitConverter.SingleToInt32Bits(c), BitConverter.SingleToInt32Bits(d));
        }

        public void Add(Color color) => Add(color.R, color.G, color.B, color.A);

        public void Add(in Matrix4x4 m)
        {
            Add(m.M11, m.M12, m.M13, m.M14);
            Add(m.M21, m.M22, m.M23, m.M24);
            Add(m.M31, m.M32, m.M33, m.M34);
            Add(m.M41, m.M42, m.M43, m.M44);
        }

        private void Mix(ulong bits)
        {
            // Multiplying carries changes only towards higher bits; the shift brings them back
            // down. Both multipliers are odd, so each step is reversible and different running
            // values stay different after equal input.
            _value = (_value ^ bits) * 0x100000001b3UL;
            _value ^= _value >> 29;
            _value *= 0xbf58476d1ce4e5b9UL;
        }
    }
}
