namespace Vexmoor.Game;

/// <summary>The base of a reader that loads one data asset at first use and keeps it for the run.</summary>
public abstract class IScriptableObjectReader<READER_T, ASSET_T>
    where READER_T : IScriptableObjectReader<READER_T, ASSET_T>, new()
    where ASSET_T : class
{
    private static readonly READER_T s_reader = new();
    private static ASSET_T? s_asset;

    /// <summary>Null when the asset is missing; the next access tries again.</summary>
    public static ASSET_T? ScriptableObject => s_asset ??= Load(s_reader.ScriptableObjectAssetNameInResources());

    protected abstract string ScriptableObjectAssetNameInResources();

    private static ASSET_T? Load(string name)
    {
        ASSET_T? asset = Assets.Load<ASSET_T>(name);
        if (asset is null)
            Journal.Error("Resources 资源目录中无法找到 配置文件 -> " + name);
        return asset;
    }
}
