using System.Xml;

namespace Vexmoor.Game;

/// <summary>
/// One XML configuration file of the streaming assets, read once into rows. A load that brings no document, or one
/// that does not parse, leaves the config loaded with no rows.
/// </summary>
public abstract class BaseConfig : IDisposable
{
    private bool _isLoaded;
    private string _url;
    private string _name;

    protected BaseConfig(string url, string name) => (_url, _name) = (url.ToLowerInvariant(), name.ToLowerInvariant());

    public bool IsLoaded => _isLoaded;

    public string Url => _url;

    public string Name => _name;

    /// <summary>Null once loaded, so a second package makes no loader for it.</summary>
    public XmlLoader? CreateLoader()
    {
        if (_isLoaded || LoadModule.Load<XmlLoader>(_url, _name, EnumLoadType.StreamingAsset) is not { } loader)
            return null;

        loader.AddMsgListener<LoadOverMsg>(DoLoadComplete);
        return loader;
    }

    public void DoLoadComplete(LoadOverMsg msg)
    {
        msg.Loader?.RemoveMsgListener<LoadOverMsg>(DoLoadComplete);
        _isLoaded = true;
        OnLoadComplete(msg.Content as XmlDocument);
    }

    public virtual void Dispose()
    {
        (_url, _name) = ("", "");
        GC.SuppressFinalize(this);
    }

    /// <summary>Given null after a failed load.</summary>
    protected abstract void OnLoadComplete(XmlDocument? document);

    /// <summary>Every element named "Data", anywhere, in document order.</summary>
    protected static IEnumerable<XmlElement> Rows(XmlDocument? document) =>
        document?.GetElementsByTagName("Data").OfType<XmlElement>() ?? [];
}

/// <summary>A config of rows under a key; of two rows with one key the first stays.</summary>
public abstract class KeyedConfig<TRow> : BaseConfig
    where TRow : class
{
    private readonly Map<string, TRow> _datas = new();

    protected KeyedConfig(string url, string name)
        : base(url, name)
    {
    }

    public int RowCount => _datas.Count;

    public TRow? RowByKey(string key) => _datas.GetDataByKey(key);

    public TRow? RowByIndex(int index) => _datas.GetDataByIndex(index);

    public override void Dispose()
    {
        _datas.Clear();
        base.Dispose();
    }

    protected override void OnLoadComplete(XmlDocument? document)
    {
        foreach (XmlElement row in Rows(document))
        {
            (string key, TRow data) = Read(row);
            _datas.AddData(key, data);
        }
    }

    protected abstract (string Key, TRow Row) Read(XmlElement row);
}
