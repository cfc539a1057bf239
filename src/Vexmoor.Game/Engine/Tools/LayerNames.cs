/*
 * Holds layer numbers and the strings that name layers, music, sounds and start-up settings, so
 * that callers share one spelling. The classes have no methods and no changing state, and none
 * reads another. What matters is the value: a caller that passes one of these strings to a lookup
 * by name depends on its exact letters and case.
 */
namespace Vexmoor.Game;

public static class EnumCameraLayer
{
    /// <summary>
    /// Being static readonly and not const, these numbers are read at run time and cannot serve as
    /// case labels or attribute arguments.
    /// </summary>
    public static readonly int DEFAULT_LAYER = 0;
    public static readonly int UI_LAYER = 5;
    public static readonly int IGNORE_LAYER = 8;
}

public static class EnumGameSceneLayer
{
    public const string Content = "Content";
}

/// <summary>The screen layers of the game, in drawing order.</summary>
public static class EnumGameUILayer
{
    public const string Bottom = "Bottom";
    public const string UI = "UI";
    public const string Top = "Top";
    public const string SystemTop = "SystemTop";
}

public static class EnumSceneLayer
{
    /// <summary>
    /// Both strings equal those in EnumUILayer, so the text alone does not tell which set of layers
    /// is meant.
    /// </summary>
    public const string Root = "Root";
    public const string Backup = "Backup";
}

/// <summary>The framework's own screen layers: the root, and where closed screens are parked.</summary>
public static class EnumUILayer
{
    public const string Root = "Root";
    public const string Backup = "Backup";
}

public static class EnumNativeLayer
{
    public const string BOTTOM_LAYER = "BottomLayer";
}

public static class EnumSortLayer
{
    /// <summary>
    /// With nameof the string follows the identifier: renaming the constant changes the value that
    /// lookups receive.
    /// </summary>
    public const string BottomLayer = nameof(BottomLayer);
    public const string BottomContent = nameof(BottomContent);
    public const string NormalLayer = nameof(NormalLayer);
    public const string NormalContent = nameof(NormalContent);
    public const string TopLayer = nameof(TopLayer);
    public const string TopContent = nameof(TopContent);
}

public static class EnumGameMusic
{
    /// <summary>
    /// The lower-case text differs from the constant's name, so nameof would give another string.
    /// </summary>
    public const string BattleMusic = "battlemusic";
    public const string LobbyMusic = "lobbymusic";
}

public static class EnumGameSound
{
    public const string GetAward = nameof(GetAward);
}

public static class EnumCommonType
{
    public const string IsForceCloseWindow = nameof(IsForceCloseWindow);
}

public static class EnumCommonStartup
{
    public const string LogLevel = nameof(LogLevel);
    public const string LogType = nameof(LogType);
    public const string IsCompression = nameof(IsCompression);
}

public static class EnumGameStartup
{
    public const string WindowTitle = nameof(WindowTitle);
    public const string IsSingle = nameof(IsSingle);
    public const string QQGameProc = nameof(QQGameProc);
    public const string PlatformID = nameof(PlatformID);
    public const string PlatformKey = nameof(PlatformKey);
    public const string PlatformIP = nameof(PlatformIP);
    public const string PlatformPort = nameof(PlatformPort);
    public const string PlatformFcm = nameof(PlatformFcm);
    public const string PlatformParamData = nameof(PlatformParamData);
    public const string AppID = nameof(AppID);
    public const string AppKey = nameof(AppKey);
    public const string Sig = nameof(Sig);
    public const string ScreenWidth = nameof(ScreenWidth);
    public const string ScreenHeight = nameof(ScreenHeight);
    public const string SingleHeroID = nameof(SingleHeroID);
    /// <summary>
    /// The text is "pf", not the constant's name. It is also the one name here without capitals,
    /// and so the one that StartupConfig.Set could find after lower-casing.
    /// </summary>
    public const string Platform = "pf";
}
