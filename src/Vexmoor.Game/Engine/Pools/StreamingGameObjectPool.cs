namespace Vexmoor.Game;

/// <summary>
/// Copies of one streamed template, recycled: a copy given back is parked far off-screen under the backup layer,
/// still active, and handed out again before any new copy is made.
/// </summary>
public sealed class StreamingGameObjectPool(Node? backupLayer) : IDisposable
{
    private static readonly Vector3 Parking = new(200000, 200000, 0);

    private IGameObjectResource? _resource;
    private Node? _backupLayer = backupLayer;
    private List<GameObjectHolder?>? _freeList = [];
    private List<GameObjectHolder?>? _usingList = [];

    public bool State => _resource is not null;

    public void SetResource(IGameObjectResource? resource) => _resource = resource;

    public GameObjectHolder? Takeout()
    {
        if (_freeList is null || _usingList is null || _resource is null)
            return null;

        GameObjectHolder? holder;
        if (_freeList.Count > 0)
        {
            holder = _freeList[0];
            _freeList.RemoveAt(0);
        }
        else
        {
            holder = _resource.Takeout();
        }

        _usingList.Add(holder);
        return holder;
    }

    public void Giveback(GameObjectHolder? holder)
    {
        if (holder is null || _usingList is null || _freeList is null || !_usingList.Remove(holder))
            return;

        _freeList.Add(holder);
        if (holder.GameObject is { } copy)
        {
            copy.LocalPosition = Parking;
            GameObjectTransformExtensionMethods.SetParent(copy, _backupLayer);
        }
    }

    /// <summary>Destroys every copy, handed out or parked, and forgets the template.</summary>
    public void Clear()
    {
        _resource = null;
        foreach (List<GameObjectHolder?> list in new[] { _usingList, _freeList }.OfType<List<GameObjectHolder?>>())
        {
            foreach (GameObjectHolder? holder in list)
                holder?.Dispose();
            list.Clear();
        }
    }

    public void Dispose()
    {
        Clear();
        (_usingList, _freeList, _backupLayer) = (null, null, null);
    }
}

/// <summary>The pool of one template, assembled once by a streaming object loader.</summary>
public sealed class StreamingGameObjectCreator : MsgDispatcher
{
    private StreamingGameObjectPool? _gameObjectPool;

    public StreamingGameObjectCreator(Node? backupLayer)
        : base(ClassKey.GetType<StreamingGameObjectCreator>()) => _gameObjectPool = new StreamingGameObjectPool(backupLayer);

    /// <summary>A template has been set.</summary>
    public bool State { get; private set; }

    public void SetResource(IGameObjectResource? resource)
    {
        _gameObjectPool?.SetResource(resource);
        State = true;
    }

    public GameObjectHolder? Takeout() => _gameObjectPool?.Takeout();

    public void Giveback(GameObjectHolder? holder) => _gameObjectPool?.Giveback(holder);

    public override void Dispose()
    {
        _gameObjectPool?.Dispose();
        _gameObjectPool = null;
        State = false;
        base.Dispose();
    }
}
