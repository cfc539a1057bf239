namespace Vexmoor.Stage;

/// <summary>While awake, keeps all input for its own branch: the rest of the game sees no pointer and no keys.</summary>
public sealed class InputLock : Component
{
    internal static bool IsOn => World.Current.Pointer.Locks.Count > 0;

    protected internal override void OnEnabled() => World.Current.Pointer.Locks.Add(Node);

    protected internal override void OnDisabled() => World.Current.Pointer.Locks.Remove(Node);
}
