namespace Vexmoor.Desktop;

/// <summary>Lays lines and sprites of the world out as quads that face the camera.</summary>
internal static class PictureWriter
{
    /// <summary>Each segment, or each dash of it, is a quad that runs a radius past both its ends; the shader rounds
    /// the ends off, and the round ends of neighbours make the bends. A halo goes under the line, a core over it.</summary>
    public static void Line(PictureStream stream, uint white, LineView line, Vector3 eye, Vector3? lookingAlong)
    {
        float radius = line.Width / 2, halo = line.GlowWidth / 2, core = line.CoreWidth / 2;
        var brush = new Brush { Opacity = 1, Brightness = 1 };
        var ribbon = new Ribbon(stream, white, line, eye, lookingAlong, radius);
        if (halo > radius)
            ribbon.Draw(-halo, CanvasPainter.Pack(line.Color, brush with { Glows = true }));
        ribbon.Draw(radius, CanvasPainter.Pack(line.Color, brush));
        if (core > 0)
            ribbon.Draw(Math.Min(core, radius), CanvasPainter.Pack(line.CoreColor, brush));
    }

    public static void Sprite(PictureStream stream, uint texture, AtlasSlot slot, SpriteView view, Quaternion facing,
        Vector3 eye, Vector3? lookingAlong)
    {
        Node node = view.Node;
        Matrix4x4 place = view.FacesCamera
            ? Matrix4x4.CreateScale(node.Scale) * Matrix4x4.CreateFromQuaternion(facing)
                * Matrix4x4.CreateTranslation(node.Position)
            : node.WorldMatrix;
        if (view.Nearer > 0)
            place *= TowardsEye(node.Position, view.Nearer, eye, lookingAlong);
        var brush = new Brush { Opacity = 1, Brightness = 1, Glows = view.Glows };
        uint color = CanvasPainter.Pack(view.Color, brush);
        Span<PictureVertex> corners = stream.Next(texture);
        ReadOnlySpan<Vector2> fractions = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        for (int i = 0; i < 4; i++)
        {
            Vector2 local = (fractions[i] - view.Pivot) * view.Size;
            Vector2 uv = slot.At(fractions[i]);
            corners[i] = new PictureVertex
            {
                Position = Vector3.Transform(new Vector3(local, 0), place),
                Color = color,
                Shape = new Vector4(uv, 0, 0),
            };
        }
    }

    /// <summary>Moves a picture along the ray from the eye through its node, shrunk so as to cover the same pixels.</summary>
    private static Matrix4x4 TowardsEye(Vector3 at, float nearer, Vector3 eye, Vector3? lookingAlong)
    {
        if (lookingAlong is { } forward)
            return Matrix4x4.CreateTranslation(-forward * nearer);

        float distance = Vector3.Distance(eye, at);
        if (distance < 1e-4f)
            return Matrix4x4.Identity;
        float kept = Math.Max(distance - nearer, distance * 0.1f) / distance;
        return Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateScale(kept) * Matrix4x4.CreateTranslation(eye);
    }

    /// <summary>
    /// A line's pieces: its segments, or where it is broken, its dashes. Every layer of the line is cut at the same
    /// places, so that a halo and a core sit on their dash.
    /// </summary>
    private readonly ref struct Ribbon(PictureStream stream, uint white, LineView line, Vector3 eye,
        Vector3? lookingAlong, float radius)
    {
        public void Draw(float layer, uint color)
        {
            List<Vector3> points = line.Points;
            float period = line.Dash + line.Gap, travelled = 0;
            for (int i = 1; i < points.Count; i++)
            {
                Vector3 from = points[i - 1], to = points[i];
                float length = Vector3.Distance(from, to);
                if (line.Dash <= 0 || period <= 0)
                {
                    Piece(from, to, length, layer, color);
                    continue;
                }

                // Dash k runs from k periods to k periods and a dash along the whole line, its round ends inside.
                Vector3 along = length > 1e-5f ? (to - from) / length : Vector3.UnitX;
                float inset = Math.Min(radius, line.Dash / 2);
                for (int k = (int)MathF.Floor(travelled / period); k * period + inset < travelled + length; k++)
                {
                    float a = Math.Max(k * period + inset, travelled), b = Math.Min(k * period + line.Dash - inset, travelled + length);
                    if (b >= a)
                        Piece(from + along * (a - travelled), from + along * (b - travelled), b - a, layer, color);
                }

                travelled += length;
            }
        }

        private void Piece(Vector3 from, Vector3 to, float length, float layer, uint color)
        {
            float reach = MathF.Abs(layer);
            Vector3 along = length > 1e-5f ? (to - from) / length : Vector3.UnitX;
            Vector3 toEye = lookingAlong is { } forward ? -forward : eye - (from + to) / 2;
            Vector3 side = Vector3.Cross(along, toEye);
            side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : Vector3.UnitY;
            Vector3 start = from - along * reach, end = to + along * reach;
            Span<PictureVertex> corners = stream.Next(white);
            corners[0] = Corner(start - side * reach, color, -reach, -reach, length, layer);
            corners[1] = Corner(end - side * reach, color, length + reach, -reach, length, layer);
            corners[2] = Corner(end + side * reach, color, length + reach, reach, length, layer);
            corners[3] = Corner(start + side * reach, color, -reach, reach, length, layer);
        }
    }

    private static PictureVertex Corner(Vector3 at, uint color, float along, float across, float length, float radius) =>
        new() { Position = at, Color = color, Shape = new Vector4(along, across, length, radius) };
}
