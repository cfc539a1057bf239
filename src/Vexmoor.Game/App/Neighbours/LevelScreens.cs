namespace Vexmoor.Game;

/// <summary>The title screen.</summary>
public sealed class LoginUI() : UIable(
    ClassKey.GetType<LoginUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
{
    public const string NAME = "Login";
    public const string URL = "UI/Prefab/Login";
}

/// <summary>The old result screen; the result popup takes its place, so nothing opens it.</summary>
public sealed class SettlementUI() : UIable(
    ClassKey.GetType<SettlementUI>(), NAME, URL, "UI", EnumGameUILayer.UI, EnumLoadType.Resource)
{
    public const string NAME = "Settlement";
    public const string URL = "UI/Prefab/Settlement";
}
