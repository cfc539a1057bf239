namespace Vexmoor.Game;

/// <summary>What the level screens ask of the native layer: the one-time notification permission and a tap's feel.</summary>
public static class LevelNative
{
    public const string RegisterNotificationKey = "RegisterNotification";

    /// <summary>Asks for the notification permission once per installation; whether it asked now.</summary>
    public static bool RegisterNotificationOnce()
    {
        if (Sql.GetInt(RegisterNotificationKey, 0) != 0)
            return false;

        KQUtils.RegisterNotification();
        Sql.SetValue(RegisterNotificationKey, 1);
        return true;
    }

    public static void Impact()
    {
        if (GameData.GetEnableImpact())
            KQUtils.PlayUIImpactFeedback(2);
    }
}
