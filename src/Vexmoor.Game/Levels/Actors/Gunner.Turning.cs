namespace Vexmoor.Game;

// Turning with the drag, and the winner's pose.
public sealed partial class Gunner
{
    /// <summary>Where the winner stands to cheer, facing the camera.</summary>
    public static readonly Vector3 WinSpot = new(0, 0, -6.04f);

    /// <summary>The step that <see cref="ClampRotation"/> snaps the yaw to.</summary>
    private const float _snapAngle = 11.25f;

    private Vector3 lastdir;

    /// <summary>The yaw now is where the next drag turns from.</summary>
    public void RecordRotation() => lastdir = Vector3.Zero;

    /// <summary>Given the offset since the press, turns by how much it changed since the last call.</summary>
    public void Rotate(Vector3 dir)
    {
        Vector3 change = dir - lastdir;
        lastdir = dir;
        if (change != Vector3.Zero)
            Node.LocalAngles += change;
    }

    /// <summary>Snaps the yaw to the nearest step, a half to the even one; pitch and roll stay.</summary>
    public void ClampRotation()
    {
        Vector3 angles = Node.LocalAngles;
        float steps = MathF.Round(angles.Y / _snapAngle, MidpointRounding.ToEven);
        Node.LocalAngles = angles with { Y = steps * _snapAngle };
    }

    /// <summary>Ends a turn that is being eased to, where it has got to.</summary>
    public void EndRotate() => Tween.StopAll(Node);

    /// <summary>Steps onto the winner's spot unless already near it, and turns to face the camera.</summary>
    public void TurnBack()
    {
        Vector3 at = Node.LocalPosition;
        if (at.Z >= WinSpot.Z || MathF.Abs(at.X) > 1)
            Node.LocalPosition = WinSpot;
        Node.LocalAngles = new Vector3(0, 180, 0);
        DisableGuns();
    }

    public void ShowWin()
    {
        LevelSound.Play("Common:cheer", 1.1f, 1);
        foreach (Node holder in _gunHolders)
            holder.IsActive = false;
        _figure?.Act(GunnerAct.Win);
    }

    /// <summary>Out of the winner's cheer, back to standing.</summary>
    public void InitAnimation()
    {
        if (!_gotKilled)
            _figure?.Act(GunnerAct.Idle);
    }
}
