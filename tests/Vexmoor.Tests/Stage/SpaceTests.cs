/*
 * Pins down the conventions of space that other code relies on: which way angles turn, how canvas
 * points map to world points, and how a stage inside a canvas is measured. The angle tests go
 * through both a node's own directions and the Angles helpers, so the two must agree.
 */
namespace Vexmoor.Tests.Stage;

public sealed class SpaceTests : StageTest
{
    /// <summary>
    /// For example, a pitch of -30 looks up: y is sin 30 = 0.5 and z is cos 30 = 0.866.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 1)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-30, 0, 0, 0, 0.5f, 0.866f)]
    public void Yaw_zero_faces_ahead_along_z_and_a_positive_pitch_looks_down(
        float pitch, float yaw, float roll, float x, float y, float z)
    {
        Node node = Scene.Add(new Node("Node") { LocalAngles = new Vector3(pitch, yaw, roll) });

        Assert.True(Vector3.Distance(new Vector3(x, y, z), node.Forward) < 1e-3f, $"{node.Forward}");
        // A direction holds no roll, so only the facing is compared. The row with pitch 90 covers
        // looking straight down, where forward runs along the up axis.
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Vector3.Transform(Vector3.UnitZ, Angles.Facing(node.Forward))) < 1e-3f);
    }

    [Fact]
    public void Seen_from_behind_x_is_to_the_right_and_y_is_up()
    {
        Node node = Scene.Add(new Node("Node"));
        Assert.Equal((Vector3.UnitX, Vector3.UnitY), (node.Right, node.Up));

        node.LocalAngles = new Vector3(0, 0, 90);
        Assert.True(Vector3.Distance(Vector3.UnitY, node.Right) < 1e-5f, "a positive roll turns anticlockwise");
    }

    /// <summary>
    /// Yaw has to come back in the same turn: -179 read as 181 is the same rotation but would fail
    /// by 360.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-80, 170, -45)]
    [InlineData(0, -179, 0)]
    public void Angles_read_back_from_a_rotation(float pitch, float yaw, float roll)
    {
        var angles = new Vector3(pitch, yaw, roll);
        Vector3 read = Angles.Of(Angles.ToRotation(angles));

        Assert.True(Vector3.Distance(angles, read) < 1e-2f, $"{read}");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_canvas_is_1080_by_1920_with_192_units_to_the_world_unit(float x, float y)
    {
        Node canvas = NewCanvas();
        var point = new Vector2(x, y);

        Assert.Equal(new Vector2(1080, 1920), canvas.RequireRect().OnScreen.Size);
        Assert.Equal(point, Canvas.ToScreen(Canvas.ToWorld(point)));
        // World x is 0 at the canvas's middle: the left edge gives (0 - 540) / 192 = -2.8125.
        Assert.Equal((x - 540) / 192, Canvas.ToWorld(point).X, 5);
    }

    [Fact]
    public void A_stage_among_the_canvas_measures_in_world_units_and_is_drawn_only_while_shown()
    {
        Node panel = Scene.Add(Node.OnCanvas("Panel", 100, 100));
        // Were this scale passed on, the model would stand 2 * 0.005 = 0.01 away; the stage undoes
        // it, and the distance stays 2.
        panel.LocalScale = new Vector3(0.005f);
        Node stage = panel.AddChild(new Node("Stage"));
        stage.Add<CanvasStage>();
        Node model = stage.AddChild(new Node("Model") { LocalPosition = new Vector3(0, 0, 2) });

        Assert.True(MathF.Abs(Vector3.Distance(stage.Position, model.Position) - 2) < 1e-4f);
        Assert.Equal([stage], Scene.CanvasStages);
        panel.IsActive = false;
        Assert.Empty(Scene.CanvasStages);
    }
}
