namespace Vexmoor.Content.Levels;

/// <summary>
/// Now and then a star of light flashes on a mirror's top corner, turned to the camera, so that even a mirror seen
/// edge on says "glass". Mirrors flash out of step, each by where it stands.
/// </summary>
public sealed class MirrorGlint : Component
{
    private const float Period = 2.8f;
    private const float Flash = 0.45f;
    private const float Reach = 0.32f;

    private static readonly Color Light = Color.Hex(0xf4fdff);

    private LineView? _star;
    private float _time;

    protected override void OnCreated() =>
        _star = Node.Add(new LineView { Color = Light, Width = 0.035f, GlowWidth = 0.16f });

    protected override void OnStarted()
    {
        Vector3 at = Node.Position;
        _time = MathF.Abs(at.X * 1.7f + at.Z * 0.9f) % Period;
    }

    protected override void OnStep()
    {
        if (_star is null)
            return;

        _time = (_time + Time.Delta) % Period;
        _star.Points.Clear();
        if (_time > Flash || LevelStage.Camera.Node is not { } camera)
            return;

        float size = Reach * MathF.Sin(MathF.PI * _time / Flash);
        Vector3 centre = Node.Position + (camera.Position - Node.Position) * 0.02f;
        Vector3 up = Vector3.Transform(Vector3.UnitY, camera.Rotation), right = Vector3.Transform(Vector3.UnitX, camera.Rotation);
        foreach (Vector3 way in (ReadOnlySpan<Vector3>)[up, right, -up, -right])
        {
            _star.Points.Add(centre);
            _star.Points.Add(centre + way * size);
        }
    }
}
