namespace Vexmoor.Game;

/// <summary>
/// A worker that waits for a bundle of the cache to be read and, when it serves a named template, for that template
/// to load. Cleared, it stops listening, so a late message never reaches the load it serves next.
/// </summary>
public abstract class BundleStreamingAsyncer(string cacheableName) : ResLoadCorer(cacheableName)
{
    private bool _isRunning;
    private bool _isOver;
    private string _name = "";
    private AssetBundleObject? _bundle;
    private AssetBundleGameObjectTemplate? _template;

    protected string TemplateName => _name;

    public override void Run()
    {
        if (_isRunning || _isOver)
            return;

        _isRunning = true;
        if (ResourceModule.TakeoutAssetBundle(Url) is not { } bundle)
            return;

        if (bundle.GameObjectTemplate is not null)
        {
            OnBundleOpen(bundle);
            return;
        }

        _bundle = bundle;
        bundle.AddMsgListener<AssetBundleObjectLoadCompleteMsg>(OnBundleLoaded);
    }

    public override void Clear()
    {
        _bundle?.RemoveMsgListener<AssetBundleObjectLoadCompleteMsg>(OnBundleLoaded);
        _template?.RemoveMsgListener<AssetBundleGameObjectTemplateLoadCompleteMsg>(OnTemplateLoaded);
        (_bundle, _template, _name) = (null, null, "");
        _isRunning = _isOver = false;
        base.Clear();
    }

    protected void AssembleName(string name) => _name = name;

    /// <summary>A bundle worker delivers the bundle; the others go on to their template.</summary>
    protected virtual void OnBundleOpen(AssetBundleObject bundle)
    {
        if (bundle.GameObjectTemplate?.AsyncLoad(_name) is not { } template)
            return;

        if (template.IsLoaded)
        {
            Finish(template);
            return;
        }

        _template = template;
        template.AddMsgListener<AssetBundleGameObjectTemplateLoadCompleteMsg>(OnTemplateLoaded);
    }

    protected virtual void OnTemplateOpen(AssetBundleGameObjectTemplate template)
    {
    }

    protected void MarkOver() => (_isRunning, _isOver) = (false, true);

    private void OnBundleLoaded(AssetBundleObjectLoadCompleteMsg msg)
    {
        if (!_isRunning || msg.AssetBundle != _bundle || _bundle is null)
            return;

        _bundle.RemoveMsgListener<AssetBundleObjectLoadCompleteMsg>(OnBundleLoaded);
        AssetBundleObject bundle = _bundle;
        _bundle = null;
        OnBundleOpen(bundle);
    }

    private void OnTemplateLoaded(AssetBundleGameObjectTemplateLoadCompleteMsg msg)
    {
        if (!_isRunning || msg.Template != _template || _template is null)
            return;

        _template.RemoveMsgListener<AssetBundleGameObjectTemplateLoadCompleteMsg>(OnTemplateLoaded);
        AssetBundleGameObjectTemplate template = _template;
        _template = null;
        Finish(template);
    }

    private void Finish(AssetBundleGameObjectTemplate template)
    {
        MarkOver();
        OnTemplateOpen(template);
    }
}
