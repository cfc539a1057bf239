namespace Vexmoor.Stage;

/// <summary>Keeps the created components in their order of creation, which is the order of all their callbacks.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _components = [];
    private readonly List<SceneElement> _doomed = [];

    public int Count => _components.Count;

    public void Enrol(Component component) => _components.Add(component);

    public void Doom(SceneElement element) => _doomed.Add(element);

    public void StartNewcomers()
    {
        // A start may wake a component that the walk has already passed.
        for (bool startedAny = true; startedAny;)
        {
            startedAny = false;
            for (int i = 0; i < _components.Count; i++)
            {
                if (_components[i] is not { IsAwake: true, IsStarted: false } newcomer)
                    continue;

                newcomer.IsStarted = startedAny = true;
                Guard.Run(newcomer, static component => component.OnStarted());
            }
        }
    }

    public void ForEachRunning(Action<Component> callback)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsAwake: true, IsStarted: true } component)
                Guard.Run(component, callback);
        }
    }

    public void ForEachAwake(Action<Component> callback)
    {
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i].IsAwake)
                Guard.Run(_components[i], callback);
        }
    }

    public void DestroyDoomed()
    {
        // The list may grow: what a dying component dooms goes in the same frame.
        for (int i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();

        _doomed.Clear();
        _components.RemoveAll(static component => component.IsDestroyed);
    }
}
