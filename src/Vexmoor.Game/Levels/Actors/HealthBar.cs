namespace Vexmoor.Game;

/// <summary>An enemy's health over his head, turned to the camera; hidden for good once he has none.</summary>
public sealed class HealthBar : Component
{
    public static readonly Vector3 Mount = new(0, 2.65f, 0);

    private Gunner? _gunner;

    /// <summary>The fill, scaled along x by the share of health left.</summary>
    public Node? Fill { get; set; }

    protected override void OnStarted() => _gunner = Node.GetAbove<Gunner>();

    protected override void OnLateStep()
    {
        if (_gunner is null)
            return;

        if (_gunner.CurrentHp() <= 0)
        {
            Node.IsActive = false;
            return;
        }

        Node.Rotation = LevelStage.Camera.Node.Rotation;
        Fill?.LocalScale = new Vector3(Math.Clamp(_gunner.CurrentHp() / _gunner.TotalHp(), 0, 1), 1, 1);
    }
}
