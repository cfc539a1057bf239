/*
 * Checks how lines and sprites are drawn among solids: what hides them, how lines bend, glow and
 * break into dashes, and how a sprite can be lifted off a surface. The constructor sets a camera
 * at z = -6 looking towards larger z, with a grey wall across the view. Tests add lines and
 * pictures in pure colours, run frames, then count or sample pixels of a photograph. The wall is
 * unlit, so its colour is even and exact comparisons hold.
 */
namespace Vexmoor.Tests.Desktop.Rendering.Solid;

public sealed class PictureTests : SolidTest
{
    private static readonly Color Red = Color.Hex(0xff0000), Green = Color.Hex(0x00ff00);
    private static readonly Color Blue = Color.Hex(0x0000ff), Magenta = Color.Hex(0xff00ff);
    private static readonly Color Yellow = Color.Hex(0xffff00);

    private readonly Camera _camera;

    public PictureTests()
    {
        _camera = Diorama.AddCamera(new Vector3(0, 0, -6), 0);
        // 0.2 thick and placed at z = 1, so the face towards the camera is at z = 0.9; what lies
        // at z = 3 is behind it and at z = -1 before it.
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
        // Only pixels of exactly this colour count, so zero means that no part of the line came
        // through at full strength.
        Assert.Equal(0, Count(photograph, color => color == Red));
        Assert.True(Count(photograph, color => color == Green) > 100);
        Assert.Equal(0, Count(photograph, color => color == Blue));
        Assert.True(Count(photograph, color => color == Magenta) > 100);
    }

    [Fact]
    public void A_line_bends_through_its_points_with_round_ends_and_a_halo_that_adds_light()
    {
        LineView line = Line(Red, z: -1);
        // Replaces the straight line with a V whose bend is at the origin; its centre line passes
        // through (-0.5, 0.5).
        line.Points = [new(-1, 1, -1), new(0, 0, -1), new(1, 1, -1)];
        line.GlowWidth = 0.6f;
        Frames();

        PixelSprite photograph = _camera.Photograph(Width, Height);
        Assert.Equal(Red, At(photograph, _camera, new Vector3(0, 0, -1)));
        Assert.Equal(Red, At(photograph, _camera, new Vector3(-0.5f, 0.5f, -1)));
        // At 45 degrees to both arms, this point is about 0.14 from the line, beyond its half
        // width of 0.1, so only the halo reaches it.
        Color halo = At(photograph, _camera, new Vector3(0, 0.2f, -1)), wall = At(photograph, _camera, new(0, 2, 1));
        // Red rises while green stays as it was: the glow is added to the wall. Blending red over
        // the grey would have lowered green.
        Assert.True(halo.R > wall.R + 0.05f && Math.Abs(halo.G - wall.G) < 0.02f, $"halo {halo}, wall {wall}");

        // The round end reaches past the last point by half the width, but not further.
        Assert.Equal(Red, At(photograph, _camera, new Vector3(1.06f, 1, -1)));
        // About 0.21 from the last point in both directions together, so outside the end's radius
        // of 0.1.
        Assert.NotEqual(Red, At(photograph, _camera, new Vector3(1.15f, 1.15f, -1)));
    }

    [Fact]
    public void A_broken_line_leaves_gaps_and_its_core_runs_down_the_middle_of_each_dash()
    {
        LineView line = Line(Red, z: -1);
        // The middle point lies on the straight between the others, so it tests whether the dash
        // pattern carries on over a joint without starting anew.
        line.Points = [new(-1, 0.5f, -1), new(0, 0.5f, -1), new(1, 0.5f, -1)];
        (line.Dash, line.Gap, line.CoreWidth, line.CoreColor) = (0.3f, 0.2f, 0.08f, Green);
        Frames();

        // From x = -1 the dashes cover -1 to -0.7, -0.5 to -0.2, 0 to 0.3, their round ends included, across the bend.
        PixelSprite photograph = _camera.Photograph(Width, Height);
        // The middle of the dash from -0.5 to -0.2, where the core shows.
        Assert.Equal(Green, At(photograph, _camera, new Vector3(-0.35f, 0.5f, -1)));
        // 0.07 off the middle is beyond the core's half width of 0.04 but within the line's 0.1,
        // so the line's own colour shows.
        Assert.Equal(Red, At(photograph, _camera, new Vector3(-0.35f, 0.57f, -1)));
        // 0.03 before the end of the dash: the core has stopped here, and the line's colour closes
        // round it.
        Assert.Equal(Red, At(photograph, _camera, new Vector3(-0.23f, 0.5f, -1)));
        Assert.Equal(Green, At(photograph, _camera, new Vector3(0.15f, 0.5f, -1)));
        // The middle of the gap from -0.2 to 0, which has to show the bare wall.
        Color gap = At(photograph, _camera, new Vector3(-0.1f, 0.5f, -1)), wall = At(photograph, _camera, new(0, 2, 1));
        Assert.Equal(wall, gap);
    }

    [Fact]
    public void A_picture_drawn_nearer_the_eye_clears_the_solid_it_marks_but_not_one_before_it()
    {
        Mesh block = new MeshBuilder().Box(2, 2, 0.2f, Color.Hex(0x808080)).Build();
        // The block reaches from z = 0.2 to 0.4 and from y = 0.5 to 2.5. A picture at z = 1 lifted
        // by 0.3 comes to about 0.7: before the wall's face at 0.9, yet still behind the block.
        Diorama.Mesh(block, new Vector3(0, 1.5f, 0.3f), Material.Matt with { IsUnlit = true });
        Picture(Blue, new Vector3(-1, -1, 1), onTop: false).Nearer = 0.3f;
        Picture(Magenta, new Vector3(1, -1, 1), onTop: true);
        Picture(Yellow, new Vector3(0, 1.2f, 1), onTop: false).Nearer = 0.3f;
        // Without the lift, a mark on the wall's face is swallowed by it.
        Picture(Yellow, new Vector3(1.6f, 1.2f, 1), onTop: false);
        Frames();

        PixelSprite photograph = _camera.Photograph(Width, Height);
        Assert.Equal(Blue, At(photograph, _camera, new Vector3(-1, -1, 1)));
        // Covers both yellow pictures: the lifted one is hidden by the block, the other by the
        // wall.
        Assert.Equal(0, Count(photograph, color => color == Yellow));

        // Where it is drawn and how large it looks are those of its node: just as the one on top at the same depth.
        int blue = Count(photograph, color => color == Blue), magenta = Count(photograph, color => color == Magenta);
        // The lift may change which surface wins but not the size; 5 percent leaves room for
        // pixels at the edges.
        Assert.InRange(blue, magenta * 0.95, magenta * 1.05);
    }

    private static LineView Line(Color color, float z)
    {
        LineView line = Scene.Add(new Node("line")).Add<LineView>();
        (line.Points, line.Color, line.Width) = ([new(-2, 0.5f, z), new(2, 0.5f, z)], color, 0.2f);
        return line;
    }

    /// <summary>
    /// A white sprite tinted with the colour gives pixels of exactly that colour, which the counts
    /// rely on.
    /// </summary>
    private static SpriteView Picture(Color color, Vector3 at, bool onTop)
    {
        Node node = Scene.Add(new Node("picture"));
        node.LocalPosition = at;
        SpriteView sprite = node.Add<SpriteView>();
        (sprite.Sprite, sprite.Color, sprite.IsOnTop, sprite.FacesCamera) = (Sprite.White, color, onTop, true);
        return sprite;
    }
}
