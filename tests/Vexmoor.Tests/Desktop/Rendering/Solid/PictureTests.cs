namespace Vexmoor.Tests.Desktop.Rendering.Solid;

public sealed class PictureTests : SolidTest
{
    private static readonly Color Red = Color.Hex(0xff0000), Green = Color.Hex(0x00ff00);
    private static readonly Color Blue = Color.Hex(0x0000ff), Magenta = Color.Hex(0xff00ff);

    private readonly Camera _camera;

    public PictureTests()
    {
        _camera = Diorama.AddCamera(new Vector3(0, 0, -6), 0);
        Mesh wall = new MeshBuilder().Box(30, 30, 0.2f, Color.Hex(0x808080)).Build();
        Diorama.Mesh(wall, new Vector3(0, 0, 1), Material.Matt with { IsUnlit = true });
    }

    [Fact]
    public void Lines_and_sprites_are_hidden_behind_solids_unless_they_are_on_top()
    {
        Line(Red, z: 3);
        Line(Green, z: -1);
        Picture(Blue, new Vector3(-1, -1, 3), onTop: false);
        Picture(Magenta, new Vector3(1, -1, 3), onTop: true);
        Frames();

        PixelSprite photograph = _camera.Photograph(Width, Height);
        Assert.Equal(0, Count(photograph, color => color == Red));
        Assert.True(Count(photograph, color => color == Green) > 100);
        Assert.Equal(0, Count(photograph, color => color == Blue));
        Assert.True(Count(photograph, color => color == Magenta) > 100);
    }

    [Fact]
    public void A_line_bends_through_its_points_with_round_ends_and_a_halo_that_adds_light()
    {
        LineView line = Line(Red, z: -1);
        line.Points = [new(-1, 1, -1), new(0, 0, -1), new(1, 1, -1)];
        line.GlowWidth = 0.6f;
        Frames();

        PixelSprite photograph = _camera.Photograph(Width, Height);
        Assert.Equal(Red, At(photograph, _camera, new Vector3(0, 0, -1)));
        Assert.Equal(Red, At(photograph, _camera, new Vector3(-0.5f, 0.5f, -1)));
        Color halo = At(photograph, _camera, new Vector3(0, 0.2f, -1)), wall = At(photograph, _camera, new(0, 2, 1));
        Assert.True(halo.R > wall.R + 0.05f && Math.Abs(halo.G - wall.G) < 0.02f, $"halo {halo}, wall {wall}");

        // The round end reaches past the last point by half the width, but not further.
        Assert.Equal(Red, At(photograph, _camera, new Vector3(1.06f, 1, -1)));
        Assert.NotEqual(Red, At(photograph, _camera, new Vector3(1.15f, 1.15f, -1)));
    }

    private static LineView Line(Color color, float z)
    {
        LineView line = Scene.Add(new Node("line")).Add<LineView>();
        (line.Points, line.Color, line.Width) = ([new(-2, 0.5f, z), new(2, 0.5f, z)], color, 0.2f);
        return line;
    }

    private static void Picture(Color color, Vector3 at, bool onTop)
    {
        Node node = Scene.Add(new Node("picture"));
        node.LocalPosition = at;
        SpriteView sprite = node.Add<SpriteView>();
        (sprite.Sprite, sprite.Color, sprite.IsOnTop, sprite.FacesCamera) = (Sprite.White, color, onTop, true);
    }
}
