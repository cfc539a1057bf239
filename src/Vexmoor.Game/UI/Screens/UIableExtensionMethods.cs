namespace Vexmoor.Game;

/// <summary>Questions about a screen that are safe on a missing one.</summary>
public static class UIableDataExtensionMethods
{
    public static bool IsOpen(this UIable? ui) => ui?.State == EnumUIState.OPEN;

    public static void SetEnable(this UIable? ui, bool state)
    {
        if (ui?.EnableData is { } data)
            data.IsEnable = state;
    }

    public static void SetActive(this UIable? ui, bool state)
    {
        if (ui?.Root.IfExists() is { } root)
            root.IsActive = state;
    }

    public static string GetUIType(this UIable? ui) => ui?.BaseData?.Type ?? "";

    public static string GetUIName(this UIable? ui) => ui?.BaseData?.Name ?? "";
}

/// <summary>Placement and alpha of a screen, safe on a missing one.</summary>
public static class UIableObjectExtensionMethods
{
    public static Vector3 GetPosition(this UIable? ui) => ui?.Root.IfExists()?.LocalPosition ?? Vector3.Zero;

    public static void SetAlpha(this UIable? ui, float alpha)
    {
        if (ui is null || MsgObjectPool.Takeout<UIAlphaMsg>() is not { } msg)
            return;

        msg.Assemble(alpha);
        ui.DispatchMsg(msg);
    }
}
