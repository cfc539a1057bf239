namespace Vexmoor.Game;

/// <summary>A layout's piece that spins where it stands: a degree a frame about its own backward axis.</summary>
public sealed class TestBuilding : Component
{
    private static readonly Quaternion Degree = Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, MathF.PI / 180);

    protected override void OnStep() => Node.LocalRotation *= Degree;
}
