namespace Vexmoor.Desktop;

/// <summary>Lays lines and sprites of the world out as quads that face the camera.</summary>
internal static class PictureWriter
{
    /// <summary>Each segment is a quad that runs a radius past both its ends; the shader rounds the ends off, and
    /// the round ends of neighbours make the bends.</summary>
    public static void Line(PictureStream stream, uint white, LineView line, Vector3 eye, Vector3? lookingAlong)
    {
        float radius = line.Width / 2, halo = line.GlowWidth / 2;
        var brush = new Brush { Opacity = 1, Brightness = 1 };
        if (halo > radius)
            Ribbon(stream, white, line, eye, lookingAlong, -halo, CanvasPainter.Pack(line.Color, brush with
            {
                Glows = true,
            }));
        Ribbon(stream, white, line, eye, lookingAlong, radius, CanvasPainter.Pack(line.Color, brush));
    }

    public static void Sprite(PictureStream stream, uint texture, AtlasSlot slot, SpriteView view, Quaternion facing)
    {
        Node node = view.Node;
        Matrix4x4 place = view.FacesCamera
            ? Matrix4x4.CreateScale(node.Scale) * Matrix4x4.CreateFromQuaternion(facing)
                * Matrix4x4.CreateTranslation(node.Position)
            : node.WorldMatrix;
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

    private static void Ribbon(PictureStream stream, uint white, LineView line, Vector3 eye, Vector3? lookingAlong,
        float radius, uint color)
    {
        float reach = MathF.Abs(radius);
        List<Vector3> points = line.Points;
        for (int i = 1; i < points.Count; i++)
        {
            Vector3 from = points[i - 1], to = points[i];
            float length = Vector3.Distance(from, to);
            Vector3 along = length > 1e-5f ? (to - from) / length : Vector3.UnitX;
            Vector3 toEye = lookingAlong is { } forward ? -forward : eye - (from + to) / 2;
            Vector3 side = Vector3.Cross(along, toEye);
            side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : Vector3.UnitY;
            Vector3 start = from - along * reach, end = to + along * reach;
            Span<PictureVertex> corners = stream.Next(white);
            corners[0] = Corner(start - side * reach, color, -reach, -reach, length, radius);
            corners[1] = Corner(end - side * reach, color, length + reach, -reach, length, radius);
            corners[2] = Corner(end + side * reach, color, length + reach, reach, length, radius);
            corners[3] = Corner(start + side * reach, color, -reach, reach, length, radius);
        }
    }

    private static PictureVertex Corner(Vector3 at, uint color, float along, float across, float length, float radius) =>
        new() { Position = at, Color = color, Shape = new Vector4(along, across, length, radius) };
}
