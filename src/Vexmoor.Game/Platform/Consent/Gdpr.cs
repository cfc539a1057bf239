namespace Vexmoor.Game;

/// <summary>
/// The consent scene and what the rest of the game asks of the player's consent. The saved flags hold 0 for given
/// and 1 for refused, so a player who was never asked counts as one who gave both.
/// </summary>
public sealed partial class Gdpr : Component
{
    public const string SceneName = "GDPR";
    public const string IsCheakedKey = "IsCheaked";
    public const string IsEUNameKey = "IsEUName";
    public const string UserChooseKey = "UserChoose";
    public const string ANALYTICS = "ANALYTICS";
    public const string ADVERTISING = "ADVERTISING";

    /// <summary>The page, 1 to 4, that the consent scene shows first.</summary>
    public static int pageNum { get; set; } = 1;

    /// <summary>Called when the player leaves the consent scene to play.</summary>
    public static ED_Void? StartGame { get; set; }

    /// <summary>Hears each choice that is reported, by its code and its text.</summary>
    public static Action<int, string>? GDPR_OB { get; set; }

    public static bool IsEu() => Sql.GetInt(IsEUNameKey, 0) == 1;

    public static bool IsUserChoose() => Sql.GetInt(UserChooseKey, 0) == 1;

    /// <summary>Whether the consent saved under the key is given.</summary>
    public static bool GetChoose(string key) => Sql.GetInt(key, 0) == 0;

    /// <summary>Analytics may be reported: the partner tracker sends nothing while this is false.</summary>
    public static bool OBIsOpen() => GetChoose(ANALYTICS);

    public static bool ChartBoostHasCD() => GetChoose(ANALYTICS) && GetChoose(ADVERTISING);

    /// <summary>The consent scene for a player who must be asked, at its first page.</summary>
    public static void ShowOnAppLaunch(ED_Void? startGame, Action<int, string>? consent)
    {
        if (Scene.Name == SceneName)
            return;

        Sql.SetValue(IsEUNameKey, 1);
        Open(1, startGame, consent);
    }

    /// <summary>The consent scene at a page, for a player who comes back to the choices.</summary>
    public static void ChangeToThis(int page, ED_Void? startGame, Action<int, string>? consent)
    {
        if (Scene.Name != SceneName)
            Open(page, startGame, consent);
    }

    private static void Open(int page, ED_Void? startGame, Action<int, string>? consent)
    {
        pageNum = page;
        (StartGame, GDPR_OB) = (startGame, consent);
        Scene.Load(SceneName);
    }
}
