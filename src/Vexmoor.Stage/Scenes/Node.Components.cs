namespace Vexmoor.Stage;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    /// <summary>Walk it by index in a per-frame path: its enumerator allocates.</summary>
    public IReadOnlyList<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        if (_isDying)
        {
            component.DestroyNow();
            return component;
        }

        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that class or interface, if there is one.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the layout is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
                found = _children[i].GetBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every such component on this node and below it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllBelow"/>, appending to a list that the caller reuses.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Node child in _children)
        {
            if (includeInactive || child.IsActive)
                child.CollectBelow(found, includeInactive);
        }
    }

    internal void Forget(Component component) => _components.Remove(component);
}
