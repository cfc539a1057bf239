namespace Vexmoor.Game;

/// <summary>The title screen.</summary>
public sealed class LoginUI() : UIable(
    ClassKey.GetType<LoginUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
{
    public const string NAME = "Login";
    public const string URL = "UI/Prefab/Login";
}

/// <summary>Level selection by chapter.</summary>
public sealed class LevelSelectUI() : UIable(
    ClassKey.GetType<LevelSelectUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
{
    public const string NAME = "LevelSelectUI";
    public const string URL = "UI/Prefab/LevelSelect_1.0.8";
}

/// <summary>The in-level screen.</summary>
public sealed class MainUI() : UIable(
    ClassKey.GetType<MainUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
{
    public const string NAME = "MainUI";
    public const string URL = "UI/Prefab/Main";
}

/// <summary>The old result screen; the result popup takes its place, so nothing opens it.</summary>
public sealed class SettlementUI() : UIable(
    ClassKey.GetType<SettlementUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
{
    public const string NAME = "Settlement";
    public const string URL = "UI/Prefab/Settlement";
}

/// <summary>The result screen, as far as the home screen asks of it before the level screens are in.</summary>
public static class GameResult
{
    public static bool IsVisible() => false;

    public static void ShowTop()
    {
    }
}

/// <summary>The scene's switch between the home look and the level look, before the levels are in.</summary>
public static class GameSceneControl
{
    public static void OpenLevel()
    {
    }
}
