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

    /// <summary>Puts the screen back as at the start of a run.</summary>
    public void Reset()
    {
    }
}

/// <summary>The old result screen; the result popup takes its place, so nothing opens it.</summary>
public sealed class SettlementUI() : UIable(
    ClassKey.GetType<SettlementUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
{
    public const string NAME = "Settlement";
    public const string URL = "UI/Prefab/Settlement";
}

/// <summary>
/// The result screen, until it is built: it only records that it was asked for, which is all the level flow needs.
/// </summary>
public static class GameResult
{
    /// <summary>How many times a result was asked for since the game started.</summary>
    public static int Created { get; private set; }

    public static bool Shown { get; private set; }

    public static bool IsVisible() => Shown;

    public static void ShowTop()
    {
    }

    public static void Create()
    {
        Created++;
        Shown = true;
    }

    public static void Close() => Shown = false;
}
