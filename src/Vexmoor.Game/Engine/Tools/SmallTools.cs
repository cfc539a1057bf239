namespace Vexmoor.Game;

/// <summary>A part that a <see cref="ComponentManager"/> holds.</summary>
public interface IComponent : IDisposable
{
    void Initialize();

    void Uninitialize();
}

/// <summary>Parts by type key, one of each.</summary>
public sealed class ComponentManager() : MsgDispatcher(ClassKey.GetType<ComponentManager>())
{
    private Dictionary<string, IComponent>? _components = [];

    public T? AddComponent<T>()
        where T : class, IComponent, new()
    {
        if (_components is null || _components.ContainsKey(ClassKey.GetType<T>()))
            return null;

        var component = new T();
        _components[ClassKey.GetType<T>()] = component;
        return component;
    }

    public T? GetAddComponent<T>()
        where T : class, IComponent => _components?.GetValueOrDefault(ClassKey.GetType<T>()) as T;

    public void DoInitialize()
    {
        foreach (IComponent component in _components?.Values ?? Enumerable.Empty<IComponent>())
            component.Initialize();
    }

    public void DoUninitialize()
    {
        foreach (IComponent component in _components?.Values ?? Enumerable.Empty<IComponent>())
            component.Uninitialize();
    }

    public override void Dispose()
    {
        foreach (IComponent component in _components?.Values ?? Enumerable.Empty<IComponent>())
            component.Dispose();

        _components = null;
        base.Dispose();
    }
}

/// <summary>Marks for a profiler; the desktop build has none, so they cost nothing.</summary>
public static class GameProfiler
{
    public static void BeginSample(string name)
    {
    }

    public static void EndSample()
    {
    }
}

/// <summary>Calls its handler once per press of one key, however long it is held.</summary>
public sealed class KeyboardClicker(KeyboardClicker.ClickHandler clickHandler, KeyName code) : IDisposable
{
    private bool _isClicking;
    private ClickHandler? _clickHandler = clickHandler;
    private KeyName _code = code;

    public delegate void ClickHandler();

    /// <summary>Called by its owner once a frame.</summary>
    public void Update()
    {
        if (!_isClicking && Keys.WasPressed(_code))
        {
            _isClicking = true;
            _clickHandler?.Invoke();
        }

        if (_isClicking && Keys.WasReleased(_code))
            _isClicking = false;
    }

    public void Dispose()
    {
        _code = KeyName.Menu;
        _clickHandler = null;
    }
}

/// <summary>Tells the player that something went wrong, whatever the code.</summary>
public static class ErrorCodeTips
{
    public static void Run(int code) => GameUIModule.Advance?.Tips.TextTips("默认");
}

/// <summary>Start-up settings by name; the first value under a name stays.</summary>
public sealed class StartupConfig : IDisposable
{
    private Map<string, string>? _datas = new();

    public int Count => _datas?.Count ?? 0;

    public void Add(string name, string value) => _datas?.AddData(name.Trim(), value.Trim());

    /// <summary>
    /// Gives a lower-case name a new value, as written, and moves it to the end; a name added with capitals is not
    /// found.
    /// </summary>
    public void Set(string name, string value)
    {
        string key = name.ToLowerInvariant();
        if (_datas is null || !_datas.HasData(key))
            return;

        _datas.RemoveData(key);
        _datas.AddData(key, value);
    }

    public string? Get(string name) => _datas is null ? "" : _datas.GetDataByKey(name);

    public void Dispose()
    {
        _datas?.Dispose();
        _datas = null;
    }
}
