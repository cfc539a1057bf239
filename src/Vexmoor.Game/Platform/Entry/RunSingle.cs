namespace Vexmoor.Game;

/// <summary>
/// The one live component of its kind in the world that runs now. One left behind by an earlier run that was
/// dropped without an ending counts as none, as a destroyed one does.
/// </summary>
public struct RunSingle<T>
    where T : Component
{
    private T? _component;
    private World? _world;

    public readonly T? Live => _world == World.Current ? _component.IfExists() : null;

    public void Set(T? component) => (_component, _world) = (component, component is null ? null : World.Current);
}
