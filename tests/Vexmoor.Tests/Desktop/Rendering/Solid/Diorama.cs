/*
 * Builds a small scene that rendering tests share. The three meshes are made once and reused, so
 * several views can draw the same one. Build puts in the sun, seven mesh views and a camera
 * through Mesh and AddCamera, which other tests also call directly to lay out scenes of their own.
 * Nodes go to the static Scene, so a world has to be running first.
 */
namespace Vexmoor.Tests.Desktop.Rendering.Solid;

/// <summary>A small lit scene: sand, crates and posts under a sun about 50 degrees up, seen from above and behind.
/// </summary>
internal static class Diorama
{
    public static readonly Color Sand = Color.Hex(0xf0c98a);

    /// <summary>
    /// One unit thick and lowered by half of that, so its top lies at y = 0: a crate 1 high stands
    /// on it at y = 0.5 and a post 1.6 high at y = 0.8.
    /// </summary>
    public static Mesh Ground { get; } = new MeshBuilder().Box(60, 1, 80, Sand).At(0, -0.5f, 0).Build();

    public static Mesh Crate { get; } = new MeshBuilder().Box(1, 1, 1, Color.Hex(0xc98d52), bevel: 0.04f).Build();

    public static Mesh Post { get; } = new MeshBuilder().Cylinder(0.35f, 1.6f, Color.Hex(0x58a84a), bevel: 0.05f)
        .Build();

    /// <summary>
    /// SteadyFrameTests counts on the seven mesh views added here when it checks for 50 in all, so
    /// a change in their number has to be made there too.
    /// </summary>
    public static Camera Build()
    {
        Node light = Scene.Add(new Node("sun"));
        light.Add<SceneLight>().Light = Light.Day with { Direction = new Vector3(0.45f, -1.15f, 0.55f) };

        Mesh(Ground, new Vector3(0, 0, 0), Material.Matt with { CastsShadow = false });
        Mesh(Crate, new Vector3(-1.5f, 0.5f, 3), Material.Matt);
        Mesh(Crate, new Vector3(-0.45f, 0.5f, 3), Material.Matt with { Tint = Color.Hex(0xd8d8d8) });
        Mesh(Crate, new Vector3(0.6f, 0.5f, 3), Material.Matt with { Gloss = 0.6f });
        Mesh(Post, new Vector3(2.5f, 0.8f, 6), Material.Matt);
        Mesh(Post, new Vector3(-3, 0.8f, 1), Material.Matt);
        Mesh(Crate, new Vector3(-2.2f, 0.5f, 7), Material.Matt).Node.LocalAngles = new Vector3(0, 30, 0);
        return AddCamera(new Vector3(0, 7.5f, -6), 42);
    }

    public static Camera AddCamera(Vector3 at, float pitch)
    {
        Node node = Scene.Add(new Node("camera"));
        node.LocalPosition = at;
        node.LocalAngles = new Vector3(pitch, 0, 0);
        Camera camera = node.Add<Camera>();
        camera.Background = Color.Hex(0x9fd3f0);
        return camera;
    }

    /// <summary>
    /// Returns the view, so a caller can turn its node or swap its material afterwards.
    /// </summary>
    public static MeshView Mesh(Mesh mesh, Vector3 at, Material material)
    {
        Node node = Scene.Add(new Node("mesh"));
        node.LocalPosition = at;
        MeshView view = node.Add<MeshView>();
        (view.Mesh, view.Material) = (mesh, material);
        return view;
    }
}
