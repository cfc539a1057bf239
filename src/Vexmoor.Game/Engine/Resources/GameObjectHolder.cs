namespace Vexmoor.Game;

/// <summary>Something that hands out copies of one object template.</summary>
public interface IGameObjectResource
{
    GameObjectHolder? Takeout();
}

/// <summary>
/// One copy of a cached template, with its id in the entry that made it. Whoever receives it owns it; disposing it
/// destroys the copy and tells the entry.
/// </summary>
public sealed class GameObjectHolder
{
    private int _id;
    private Node? _gameObject;
    private DestoryHandler? _destoryHandler;
    private IGameObjectResource? _resource;

    public GameObjectHolder(int id, string name, Layout? template, DestoryHandler destoryHandler,
        IGameObjectResource resource)
    {
        (_id, _destoryHandler, _resource) = (id, destoryHandler, resource);
        if (template is not null)
        {
            _gameObject = template.Build();
            _gameObject.Name = name;
        }
    }

    public delegate void DestoryHandler(int id);

    public int ID => _id;

    /// <summary>Null when the entry had no template to copy.</summary>
    public Node? GameObject => _gameObject;

    public IGameObjectResource? Resource => _resource;

    public void Dispose()
    {
        _resource = null;
        _destoryHandler?.Invoke(_id);
        _destoryHandler = null;
        if (_gameObject.Exists())
            _gameObject.Destroy();

        _gameObject = null;
        _id = 0;
    }
}
