namespace Vexmoor.Game;

// STANDING IN: the home screen's top bar, the way back home, the flying currency and the level input, as far as the
// level screens ask for them, until the parts that own them arrive. The whole file goes when they do.

/// <summary>The home screen, as the level screens see it: only whether its top bar is shown.</summary>
public static class Home
{
    public static bool IsTopVisible { get; private set; }

    public static void SetTopVisible(bool visible) => IsTopVisible = visible;
}

/// <summary>Credits coins and diamonds and flies them to the top bar.</summary>
public static class CurrencyEffect
{
    public static BigDecimal CoinsShown { get; private set; } = new("0");

    public static int DiamondsShown { get; private set; }

    public static void ShowCoin(BigDecimal amount) => CoinsShown = CoinsShown + amount;

    public static void ShowDiamond(int amount) => DiamondsShown += amount;

    public static void Forget() => (CoinsShown, DiamondsShown) = (new BigDecimal("0"), 0);
}

/// <summary>The level's touch input: while it cannot fire, the level ignores every touch.</summary>
public static class InputController
{
    public static bool CanFire { get; set; } = true;
}

public static partial class API
{
    /// <summary>Leaves a level for the home screen: the result goes, and so does every level screen.</summary>
    public static void BackToHome()
    {
        GameResult.Close();
        GameStateModule.ChangeState<NullState>();
    }
}

public static partial class Common
{
    /// <summary>The sound effects the level screens started, newest last, until the sound module plays them.</summary>
    public static List<string> SoundsPlayed { get; } = [];

    public static void PlaySoundEffect(string clip) => SoundsPlayed.Add(clip);
}

/// <summary>The native layer's notification permission and the touch feedback, as the level screens ask for them.</summary>
public static class LevelNative
{
    public const string RegisterNotificationKey = "RegisterNotification";

    /// <summary>Asks for the notification permission once per installation.</summary>
    public static void RegisterNotificationOnce()
    {
        if (Sql.GetInt(RegisterNotificationKey, 0) != 0)
            return;

        Native.Layer?.Do(140, "");
        Sql.SetValue(RegisterNotificationKey, 1);
    }

    public static void Impact()
    {
        if (GameData.GetEnableImpact())
            Native.Layer?.Do(150, "2");
    }
}
