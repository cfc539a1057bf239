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

    public static void SetGunOwn(string key)
    {
        DataHelp.AddInt(OwnGun + key, 1);
        ownGunCallBackList.ForEach(listener => listener(key));
    }
}
