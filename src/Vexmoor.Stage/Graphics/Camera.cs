namespace Vexmoor.Stage;

/// <summary>
/// Looks along its node's +z at the solid part of the scene. It draws behind the canvas unless it is
/// <see cref="IsOffscreen"/>, in which case a <see cref="CameraView"/> shows what it sees.
/// </summary>
public sealed class Camera : Component
{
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

    /// <summary>Draws what the camera sees into a new picture; an empty one when the world has no renderer.</summary>
    public PixelSprite Photograph(int width, int height) =>
        World.Current.Host.Photographer?.Photograph(this, width, height)
        ?? new PixelSprite("photograph", width, height, new byte[width * height * 4]);
}

/// <summary>A renderer that can draw into memory.</summary>
public interface IPhotographer
{
    PixelSprite Photograph(Camera camera, int width, int height);
}
