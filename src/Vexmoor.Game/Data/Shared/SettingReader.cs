namespace Vexmoor.Game;

/// <summary>The game's one settings asset.</summary>
public sealed class SettingAsset
{
    /// <summary>Set at start-up from the system's language.</summary>
    public SpokenLanguage Language { get; set; }
}

/// <summary>Reads the <see cref="SettingAsset"/>.</summary>
public sealed class SettingReader : IScriptableObjectReader<SettingReader, SettingAsset>
{
    public const string AssetName = "SettingAsset";

    /// <summary>English when the asset is missing.</summary>
    public static SpokenLanguage Language => ScriptableObject?.Language ?? SpokenLanguage.English;

    protected override string ScriptableObjectAssetNameInResources() => AssetName;
}
