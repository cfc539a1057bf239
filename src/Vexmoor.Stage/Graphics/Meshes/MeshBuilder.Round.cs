namespace Vexmoor.Stage;

// The round pieces stand upright, around the y axis.
public sealed partial class MeshBuilder
{
    private const int UsualSides = 12;

    public MeshBuilder Cylinder(float radius, float height, Color color, int sides = UsualSides, float bevel = 0)
    {
        float top = height / 2;
        Vector2[] profile = bevel > 0
            ?
            [
                new(0, -top), new(radius - bevel, -top), new(radius, bevel - top),
                new(radius, top - bevel), new(radius - bevel, top), new(0, top),
            ]
            : [new(0, -top), new(radius, -top), new(radius, top), new(0, top)];
        return Lathe(profile, color, sides);
    }

    /// <summary>A cylinder's side alone, open at both ends: a band round a piece that closes it.</summary>
    public MeshBuilder Band(float radius, float height, Color color, int sides = UsualSides) =>
        Lathe([new(radius, -height / 2), new(radius, height / 2)], color, sides);

    /// <summary>A cone with its tip up, cut off if the top has a radius.</summary>
    public MeshBuilder Cone(float radius, float height, Color color, int sides = UsualSides, float topRadius = 0) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], color, sides);

    public MeshBuilder Sphere(float radius, Color color, int sides = UsualSides) =>
        Capsule(radius, 2 * radius, color, sides);

    /// <summary>The height is from tip to tip.</summary>
    public MeshBuilder Capsule(float radius, float height, Color color, int sides = UsualSides)
    {
        int steps = Math.Max((sides + 2) / 4, 1);
        var waist = new Vector2(0, Math.Max(height / 2 - radius, 0));
        Vector2[] dome = [.. Enumerable.Range(0, steps + 1).Select(i => waist + OnCircle(0.25f * i / steps) * radius)];
        return Lathe([.. Enumerable.Reverse(dome).Select(point => point with { Y = -point.Y }), .. dome], color, sides);
    }

    /// <summary>A ring that lies flat. The radius reaches the middle of its tube.</summary>
    public MeshBuilder Ring(float radius, float tubeRadius, Color color, int sides = UsualSides, int tubeSides = 6)
    {
        Vector2[] tube = [.. Enumerable.Range(0, tubeSides + 1).Select(i => OnCircle((float)i / tubeSides) * tubeRadius)];
        return Lathe([.. tube.Select(point => point + new Vector2(radius, 0))], color, sides);
    }

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = UsualSides) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides)
            .Turn(90, 0, 0)
            .Turn(Angles.Facing(to - from))
            .At((from + to) / 2);

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up. An end stays open unless its radius is 0.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = UsualSides)
    {
        BeginPiece();
        for (int side = 0; side < sides; side++)
        {
            // Half a side round, so that faces rather than edges look along the axes.
            Vector2 from = OnCircle((side + 0.5f) / sides);
            Vector2 to = OnCircle(((side + 1) % sides + 0.5f) / sides);
            for (int i = 1; i < profile.Length; i++)
            {
                (Vector2 low, Vector2 high) = (profile[i - 1], profile[i]);
                AddFace(color, Spin(low, from), Spin(high, from), Spin(high, to), Spin(low, to));
            }
        }

        return this;
    }

    private static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    private static Vector3 Spin(Vector2 point, Vector2 heading) => new(point.X * heading.X, point.Y, point.X * heading.Y);
}
