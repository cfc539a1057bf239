using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>A mesh to draw this frame, where it stands in the world.</summary>
internal struct MeshEntry
{
    public MeshView View;
    public Mesh Mesh;
    public Matrix4x4 Model;
    public Bounds Bounds;
    public int Layer;
}

/// <summary>
/// What the solid part of the scene holds this frame, gathered once into lists that are kept from frame to frame,
/// so that gathering allocates nothing once they have grown.
/// </summary>
internal sealed class SolidScene
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshEntry> Meshes { get; } = [];

    public List<SpriteView> Sprites { get; } = [];

    public List<LineView> Lines { get; } = [];

    public List<SceneLight> Lights { get; } = [];

    /// <summary>Counts the gatherings, so that what is made of one is made once.</summary>
    public int Version { get; private set; }

    public void Gather(IReadOnlyList<Node> roots)
    {
        Cameras.Clear();
        Meshes.Clear();
        Sprites.Clear();
        Lines.Clear();
        Lights.Clear();
        Version++;
        for (int i = 0; i < roots.Count; i++)
            Visit(roots[i]);
        IReadOnlyList<Node> stages = Scene.CanvasStages;
        for (int i = 0; i < stages.Count; i++)
            Visit(stages[i]);

        // Large things first. The software renderer's threads fill the ground and the walls, which have few
        // triangles and many pixels, while the main thread is still sorting the many small triangles of the figures;
        // drawn last, they would be filled after everything else, with the main thread waiting. Nodes showing one
        // mesh end up side by side, to be drawn together.
        CollectionsMarshal.AsSpan(Meshes).Sort(LargestFirst);
    }

    /// <summary>The light the camera sees by: its own, else that of the first scene light on a layer it sees.</summary>
    public Light LightFor(Camera camera)
    {
        if (camera.Light is { } own)
            return own;
        foreach (SceneLight light in Lights)
        {
            if (camera.Sees(light.Node))
                return light.Light;
        }

        return Light.Day;
    }

    // A delegate made once, since sorting by an IComparer would make one each frame.
    private static readonly Comparison<MeshEntry> LargestFirst = static (a, b) =>
    {
        int bySize = b.Mesh.Bounds.Size.LengthSquared().CompareTo(a.Mesh.Bounds.Size.LengthSquared());
        return bySize != 0 ? bySize
            : RuntimeHelpers.GetHashCode(a.Mesh).CompareTo(RuntimeHelpers.GetHashCode(b.Mesh));
    };

    private void Visit(Node node)
    {
        // The canvas is painted apart, and its trees are the largest: nothing solid lives there.
        if (!node.IsShown || node.Rect is not null)
            return;

        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
            Take(components[i]);

        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i]);
    }

    private void Take(Component component)
    {
        if (!component.IsAwake)
            return;
        switch (component)
        {
            case MeshView { Mesh: { } mesh } view when view.Color.A > 0 && view.Material.Tint.A > 0:
                Matrix4x4 model = view.Node.WorldMatrix;
                Meshes.Add(new MeshEntry
                {
                    View = view,
                    Mesh = mesh,
                    Model = model,
                    Bounds = mesh.Bounds.Transform(model),
                    Layer = view.Node.Layer,
                });
                break;
            case SpriteView { Sprite: not null } sprite when sprite.Color.A > 0:
                Sprites.Add(sprite);
                break;
            case LineView line when line.Points.Count > 1 && line.Color.A > 0:
                Lines.Add(line);
                break;
            case Camera camera:
                Cameras.Add(camera);
                break;
            case SceneLight light:
                Lights.Add(light);
                break;
        }
    }
}
