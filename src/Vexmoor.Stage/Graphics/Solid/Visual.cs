namespace Vexmoor.Stage;

/// <summary>Something in the solid part of the scene that cameras see while it is awake.</summary>
public abstract class Visual : Component
{
    private protected Visual()
    {
    }

    /// <summary>Multiplies its colours. With an alpha below 1 it is translucent.</summary>
    public Color Color { get; set; } = Color.White;
}

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView : Visual
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Matt;
}

/// <summary>Shows a picture, unlit, among the solids: in its node's x and y, to be read from -z.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the node's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies on the node, as fractions from its lower left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>It takes the camera's rotation in place of its node's.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>It adds its light to what is behind it.</summary>
    public bool Glows { get; set; }

    /// <summary>No solid hides it. Such pictures cover one another in the order of their nodes.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>
    /// Drawn this many world units nearer the eye than its node, at the same place and size on the screen: so a mark
    /// on a surface stands clear of the solid that it marks, yet whatever stands before that solid still hides it.
    /// </summary>
    public float Nearer { get; set; }
}

/// <summary>Shows an unlit line through points of the world, with round ends and bends.</summary>
public sealed class LineView : Visual
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>The width of a soft halo in the line's colour; none unless it is more than the line's own.</summary>
    public float GlowWidth { get; set; }

    /// <summary>A stripe down the middle, as if the line were a lit tube; none unless it is wider than 0.</summary>
    public float CoreWidth { get; set; }

    public Color CoreColor { get; set; } = Color.White;

    /// <summary>Broken into dashes this long, in world units, counted from its first point; unbroken when 0.</summary>
    public float Dash { get; set; }

    /// <summary>The space between two dashes, from the end of one round end to the start of the next.</summary>
    public float Gap { get; set; }
}
