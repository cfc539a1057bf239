namespace Vexmoor.Stage;

/// <summary>Draws the canvas, from the back to the front. Areas and points are in the brush's space, y up.</summary>
public interface IPainter
{
    /// <summary>The source is in fractions of the sprite from its lower left; beyond 0 and 1 the sprite repeats.</summary>
    void DrawSprite(in Brush brush, Sprite sprite, Area target, Area source, Color tint);

    /// <summary>One character from its origin on the baseline, thickened all round by <paramref name="swell"/>.</summary>
    void DrawGlyph(in Brush brush, char character, Vector2 origin, float size, float swell, Color color);

    void DrawView(in Brush brush, Camera camera, Area target, Color tint);
}

/// <summary>What a node hands down to all that is drawn on it and below it.</summary>
public struct Brush
{
    /// <summary>From the node's own space to the screen.</summary>
    public Matrix3x2 Place;

    /// <summary>The part of the screen outside which nothing shows.</summary>
    public Area Clip;

    public float Opacity;

    /// <summary>A factor on the colour: 1 leaves it as it is.</summary>
    public float Brightness;

    /// <summary>How much of the colour is drained, from 0 to 1.</summary>
    public float Grey;

    /// <summary>Adds light to what is behind, instead of covering it.</summary>
    public bool Glows;
}

/// <summary>A component that draws on the canvas.</summary>
public interface IPaintable
{
    void Paint(IPainter painter, in Brush brush);
}

/// <summary>A component that changes how its whole branch is drawn.</summary>
public interface IRestyler
{
    void Restyle(ref Brush brush);
}
