namespace Vexmoor.Stage;

/// <summary>
/// Looks along its node's +z at the solid part of the scene. It draws behind the canvas unless it is
/// <see cref="IsOffscreen"/>, in which case a <see cref="CameraView"/> shows what it sees.
/// </summary>
public sealed class Camera : Component
{
    private static readonly Vector2 HalfScreen = new(Canvas.Width / 2, Canvas.Height / 2);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = Canvas.Width / Canvas.Height;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200;

    /// <summary>One bit for each <see cref="Node.Layer"/> that it sees.</summary>
    public uint Layers { get; set; } = uint.MaxValue;

    public Color Background { get; set; } = Color.Clear;

    public bool IsOffscreen { get; set; }

    /// <summary>A light that it sees by in place of the scene's.</summary>
    public Light? Light { get; set; }

    /// <summary>From the world to the camera's own space, whatever the scale of its node.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>From its own space to a picture of that aspect: x and y from -1 to 1, and depth from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect) => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    public bool Sees(Node node) => (Layers >> node.Layer & 1) != 0;

    /// <summary>
    /// Where a point appears, in canvas units from the screen's lower left corner. Its z is how far ahead it lies.
    /// </summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        return new Vector3((seen.AsVector2() / HalfViewAt(seen.Z) + Vector2.One) * HalfScreen, seen.Z);
    }

    /// <summary>The point that appears at that place on the screen and lies that far ahead.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth)
    {
        var seen = new Vector3((screenPoint / HalfScreen - Vector2.One) * HalfViewAt(depth), depth);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    /// <summary>The ray through all that appears at that place on the screen.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector3 nearest = ToWorld(screenPoint, Near);
        return new Ray(nearest, ToWorld(screenPoint, Far) - nearest);
    }

    /// <summary>Draws what the camera sees into a new picture; an empty one when the world has no renderer.</summary>
    public PixelSprite Photograph(int width, int height) =>
        World.Current.Host.Photographer?.Photograph(this, width, height)
        ?? new PixelSprite("photograph", width, height, new byte[width * height * 4]);

    private Vector2 HalfViewAt(float depth) => new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}

/// <summary>A renderer that can draw into memory.</summary>
public interface IPhotographer
{
    PixelSprite Photograph(Camera camera, int width, int height);
}
