namespace Vexmoor.Game;

public static partial class UserData
{
    /// <summary>Followed by a gun's key.</summary>
    public const string OwnGun = "OwnGun_";

    /// <summary>Followed by an achievement's key.</summary>
    public const string AchievementFinish = "AchievementFinish_";

    private static readonly List<Action<string>> ownGunCallBackList = [];

    /// <summary>The listener hears the key of every gun that comes into the player's hands.</summary>
    public static void AddGunOwnCallBack(Action<string> listener) => ownGunCallBackList.Add(listener);

    public static void RemoveGunOwnCallBack(Action<string> listener) => ownGunCallBackList.Remove(listener);

    /// <summary>How many guns of the key have ever come into the player's hands.</summary>
    public static int GetGunOwn(string key) => DataHelp.GetInt(OwnGun + key);

    public static void SetGunOwn(string key)
    {
        DataHelp.AddInt(OwnGun + key, 1);
        foreach (Action<string> listener in ownGunCallBackList.ToArray())
            listener(key);
    }

    public static void SetAchievementFinish(string key) => DataHelp.SetInt(AchievementFinish + key, 1);

    public static bool IsAchievementFinish(string key) => DataHelp.GetIntIsValue(AchievementFinish + key, 1);
}
