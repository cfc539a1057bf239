namespace Vexmoor.Stage;

/// <summary>Something drawn in a node's rectangle.</summary>
public abstract class Graphic : Component, IPaintable
{
    // Outlines and shadows reach a little beyond the rectangle.
    private static readonly Insets Overhang = new(-24);

    public Color Color { get; set; } = Color.White;

    /// <summary>For fades. It multiplies the colour's alpha, so a translucent backdrop fades in to translucent.</summary>
    public float Opacity { get; set; } = 1;

    public bool Glows { get; set; }

    public ScreenRect Rect => Node.RequireRect();

    public void Paint(IPainter painter, in Brush brush)
    {
        Area bounds = Rect.Bounds;
        if (Color.A * Opacity > 0 && !bounds.Shrink(Overhang).Transform(brush.Place).Intersect(brush.Clip).IsEmpty)
            Draw(painter, brush with { Opacity = brush.Opacity * Opacity, Glows = Glows }, bounds);
    }

    protected abstract void Draw(IPainter painter, in Brush brush, Area bounds);
}

/// <summary>Shows what an offscreen camera sees.</summary>
public sealed class CameraView : Graphic
{
    public Camera? Camera { get; set; }

    protected override void Draw(IPainter painter, in Brush brush, Area bounds)
    {
        if (Camera is { IsAwake: true })
            painter.DrawView(brush, Camera, bounds, Color);
    }
}
