namespace Vexmoor.Game;

/// <summary>
/// Reads an XML document out of an asset bundle in the streaming assets folder, over a few frames. A bundle or an
/// entry that cannot be read gives no document; a text that is no XML, an empty one.
/// </summary>
public sealed class XmlLoadSteamingAsyncer() : ResLoadCorer(ClassKey.GetType<XmlLoadSteamingAsyncer>())
{
    private bool _isRunning;
    private bool _isOver;
    private string _name = "";
    private LoadHandler.LoadXmlOverHandle? _overHandler;
    private int _serving;

    public void Assemble(string url, string name, LoadHandler.LoadXmlOverHandle overHandler)
    {
        Assemble(url);
        (_name, _overHandler) = (name, overHandler);
    }

    public override void Run()
    {
        if (_isRunning || _isOver)
            return;

        _isRunning = true;
        LoadCoroutineScript.Start(DoLoading(++_serving));
    }

    public override void Clear()
    {
        // A routine still running for the load before sees the count change and lets its result go.
        _serving++;
        (_overHandler, _name) = (null, "");
        _isRunning = _isOver = false;
        base.Clear();
    }

    private IEnumerator<Wait> DoLoading(int serving)
    {
        string name = _name;
        AssetRequest<byte[]> request = StreamingAssets.ReadLater(Url);
        yield return Wait.Until(() => request.IsDone);

        byte[]? bytes = request.Asset;
        if (LoadDefine.IsCompression && bytes is not null && CompressionModule.ReqUncompression(bytes) is { } uncompressor)
        {
            while (!uncompressor.IsComplete)
                yield return Wait.Frame;
            bytes = uncompressor.UncompressBytes;
        }

        // Cleared meanwhile: marked over, the worker would refuse the next load that it is given.
        if (serving != _serving)
            yield break;

        string? text = Bundle.Open(bytes)?.ReadText(name);
        System.Xml.XmlDocument? document = text is null ? null : XmlTool.stringToXml(text);
        _isRunning = false;
        _isOver = true;
        yield return Wait.Frame;

        if (serving == _serving)
            _overHandler?.Invoke(document);
    }
}
