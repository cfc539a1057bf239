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
}

/// <summary>Shows an unlit line through points of the world, with round ends and bends.</summary>
public sealed class LineView : Visual
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>The width of a soft halo in the line's colour; none unless it is more than the line's own.</summary>
    public float GlowWidth { get; set; }
}
