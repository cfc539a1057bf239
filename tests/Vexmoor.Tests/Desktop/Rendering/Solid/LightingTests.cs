/*
 * Checks sunlight, shadow and unlit materials by photographing one block on the ground and reading
 * the pixels where chosen world points appear. The constructor sets up the scene and runs frames;
 * each test then takes its own photograph. Results are compared with each other rather than with
 * fixed colours, except for the unlit surface, whose colour is known beforehand.
 */
namespace Vexmoor.Tests.Desktop.Rendering.Solid;

public sealed class LightingTests : SolidTest
{
    /// <summary>
    /// Raised by half its height, so it stands on the ground from y = 0 to y = 2, and its front
    /// face is at z = -1.
    /// </summary>
    private static readonly Mesh Block = new MeshBuilder().Box(2, 2, 2, Color.Hex(0xc0c0c0)).At(0, 1, 0).Build();

    private readonly Camera _camera;
    private readonly MeshView _block;

    public LightingTests()
    {
        // The sun comes from the left and a little behind, so the shadow falls to the right of the block.
        Scene.Add(new Node("sun")).Add<SceneLight>().Light =
            Light.Day with { Direction = new Vector3(1, -1, 0.2f) };
        Diorama.Mesh(Diorama.Ground, Vector3.Zero, Material.Matt with { CastsShadow = false });
        _block = Diorama.Mesh(Block, Vector3.Zero, Material.Matt);
        _camera = Diorama.AddCamera(new Vector3(0, 6, -8), 32);
        Frames();
    }

    [Fact]
    public void The_block_shades_the_ground_where_the_sun_would_fall_and_its_lit_faces_are_brighter()
    {
        PixelSprite photograph = _camera.Photograph(Width, Height);
        float litGround = Brightness(At(photograph, _camera, new Vector3(-2.5f, 0, 0)));
        // Going back towards the sun from (2, 0, 0), each unit to the left rises by one, so the
        // ray meets the block's right side at x = 1, y = 1, well within its height.
        float shadow = Brightness(At(photograph, _camera, new Vector3(2, 0, 0)));
        float top = Brightness(At(photograph, _camera, new Vector3(0, 2, 0)));
        float front = Brightness(At(photograph, _camera, new Vector3(0, 1, -1)));

        Assert.True(shadow < litGround * 0.85f, $"shadow {shadow}, lit ground {litGround}");
        // The sun strikes the top at a cosine of about 0.70 and the front at only 0.14, hence the
        // clear difference.
        Assert.True(top > front * 1.15f, $"top {top}, front {front}");
    }

    [Fact]
    public void The_shadow_meets_the_block_and_the_lit_surfaces_are_even()
    {
        PixelSprite photograph = _camera.Photograph(Width, Height);

        // Too much bias lifts the shadow off its caster; too little speckles lit surfaces with shadow.
        float litGround = Brightness(At(photograph, _camera, new Vector3(-2.5f, 0, 0)));
        // Only 0.1 from the block's side, where a shadow pushed away from its caster would leave a
        // lit strip.
        float atFoot = Brightness(At(photograph, _camera, new Vector3(1.1f, 0, -0.5f)));
        Assert.True(atFoot < litGround * 0.85f, $"at the foot {atFoot}, lit ground {litGround}");
        // These 48 points lie left of the block's side at x = -1, on the side the sun comes from,
        // so none may be darker than the reference.
        for (float x = -2.75f; x <= -1.5f; x += 0.25f)
        {
            for (float z = -1.5f; z <= 2; z += 0.5f)
                Assert.Equal(litGround, Brightness(At(photograph, _camera, new Vector3(x, 0, z))), 0.03f);
        }

        float top = Brightness(At(photograph, _camera, new Vector3(0, 2, 0)));
        for (float x = -0.8f; x <= 0.8f; x += 0.2f)
            Assert.Equal(top, Brightness(At(photograph, _camera, new Vector3(x, 2, 0.5f))), 0.03f);
    }

    [Fact]
    public void An_unlit_surface_shows_its_own_colour_in_the_shade()
    {
        // The constructor has already run frames with the lit material, so more are run after the
        // change and before the photograph.
        _block.Material = Material.Matt with { IsUnlit = true };
        Frames();
        PixelSprite photograph = _camera.Photograph(Width, Height);

        Color front = At(photograph, _camera, new Vector3(0, 1, -1));
        Assert.Equal(0xc0 / 255f, front.G, 0.02f);
    }
}
