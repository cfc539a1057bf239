namespace Vexmoor.Game;

/// <summary>One creator per key of the caller's choosing.</summary>
public sealed class StreamingGameObjectCreatorCenter<KeyClass>(Node? backupLayer) : IDisposable
    where KeyClass : notnull
{
    private Node? _backupLayer = backupLayer;
    private Map<KeyClass, StreamingGameObjectCreator>? _creators = new();

    /// <summary>Null after disposal.</summary>
    public StreamingGameObjectCreator? FindOrAddCreator(KeyClass key)
    {
        if (_creators is null)
            return null;

        if (_creators.GetDataByKey(key) is not { } creator)
            _creators.AddData(key, creator = new StreamingGameObjectCreator(_backupLayer));
        return creator;
    }

    public StreamingGameObjectCreator? FindCreator(KeyClass key) => _creators?.GetDataByKey(key);

    /// <summary>Disposes every creator, and so destroys their copies.</summary>
    public void Clear()
    {
        for (int i = 0; i < (_creators?.Count ?? 0); i++)
            _creators!.GetDataByIndex(i)?.Dispose();

        _creators?.Clear();
    }

    /// <summary>Only forgets the creators: whoever still holds one keeps its copies.</summary>
    public void Dispose()
    {
        _creators?.Clear();
        (_creators, _backupLayer) = (null, null);
    }
}

/// <summary>Reaches the pool of a creator that it is given.</summary>
public sealed class StreamingGameObjectHolder : IDisposable
{
    private StreamingGameObjectCreator? _creator;

    public GameObjectHolder? Takeout() => _creator?.Takeout();

    public void Giveback(GameObjectHolder? holder) => _creator?.Giveback(holder);

    public void Dispose()
    {
        _creator?.Dispose();
        _creator = null;
    }
}

/// <summary>A creator's template has been set.</summary>
public sealed class StreamingGameObjectCreatorAssembleMsg() : Msg(ClassKey.GetType<StreamingGameObjectCreatorAssembleMsg>());
