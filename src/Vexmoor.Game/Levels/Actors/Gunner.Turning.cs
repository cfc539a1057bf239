namespace Vexmoor.Game;

// Turning with the drag, and the winner's pose.
public sealed partial class Gunner
{
    /// <summary>Where the winner stands to cheer, facing the camera.</summary>
    public static readonly Vector3 WinSpot = new(0, 0, -6.04f);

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
}
