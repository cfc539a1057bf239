namespace Vexmoor.Game;

// STANDING IN: the least of the home screen, the platform and the badges that the shop and the wheel call. Each
// declaration here gives way to the real one; nothing in it is meant to stay.

/// <summary>Standing in for the home screen: no home screen, so every hook does nothing.</summary>
public sealed partial class Home : Component
{
    private static readonly List<Action> GoldchangeCalls = [];

    public static Home? Instance { get => field.IfExists(); private set; }

    public Node cccoin => Node.FindBelow("coin") ?? Node;

    public static void SetBottomVisible(bool able)
    {
    }

    public static bool NoBuy() => false;

    public static void AddGoldchangeCall(Action call) => GoldchangeCalls.Add(call);

    public static void RemoveGoldchangeCall(Action call) => GoldchangeCalls.Remove(call);
}

/// <summary>Standing in for the home buttons' free-upgrade offer.</summary>
public sealed partial class HomeButtonEvent : Component
{
    public static void GunGrow(int index, string key, bool isFromShop)
    {
    }
}

/// <summary>Standing in for the grid: its free cells are read from the save.</summary>
public sealed partial class UserDataManager : Component
{
    public static List<int> itemIndexList { get; } = [];

    /// <summary>Puts the gun into a random free cell, saved at once; nothing when every cell is taken.</summary>
    public static void BoxRange(string sprite, string key, bool showGun)
    {
        itemIndexList.Clear();
        int open = Math.Max(UserData.unlockGrid.GetInt(1), 1);
        foreach (int cell in UserData.unlockGridRank.Take(open))
        {
            if (DataHelp.GetInt("cellIndex" + Invariant.Text(cell)) == 0)
                itemIndexList.Add(cell);
        }

        if (itemIndexList.Count > 0)
            DataHelp.SetInt("cellIndex" + Invariant.Text(Dice.Pick(itemIndexList)), Invariant.Int(key));
    }

    public static BigDecimal GetNowBaseGoldGrow() => new("0");
}

public static partial class UserData
{
    /// <summary>Standing in for the box queue: the box drops at once when it can.</summary>
    public static void AddBoxInFactory(string key) => UserDataManager.BoxRange("box_01", key, showGun: false);
}

/// <summary>Standing in for the currency effect: the amount is credited, without the count-up.</summary>
public static class CurrencyEffect
{
    public static void ShowCoin(BigDecimal amount) => UserData.gold.AddValue(amount, isAction: true);

    public static void ShowDiamond(int amount) => UserData.diamond.AddValue(amount, isAction: true);
}

/// <summary>Standing in for the home screen's pulse.</summary>
public static class MyAnimator
{
    public static void ScaleAnimator(Node node, float scale, float seconds) =>
        node.ScaleTo(scale, seconds / 2).Then(() => node.ScaleTo(1, seconds / 2));
}

/// <summary>Standing in for the advertisements: every video is watched to its end.</summary>
public static class AdsManager
{
    public enum ERewardVideoType
    {
        VideoToTurntable = 6,
        GetGunInShop = 7,
    }

    public static bool ShowRewardAds(ERewardVideoType type, Action<bool> close, Action? open = null, Action? shut = null)
    {
        UserData.todayWatchVideo.AddValue(1, isAction: true);
        close(true);
        return true;
    }
}

/// <summary>Standing in for the partner tracker: events go nowhere.</summary>
public static class OrlenbrookHelper
{
    public static int Level { get; set; }

    public static int VideoLevel { get; set; }

    public static void Track(string name, params object[] args)
    {
    }
}

/// <summary>Standing in for the badge checker.</summary>
public static class TipsCheak
{
    public static void JustCheak()
    {
    }
}

public static partial class API
{
    public static void NotEnoughGold() => GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1081"));

    public static void NotEnoughDiamond() => GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1080"));
}

public static partial class Common
{
    /// <summary>Standing in for the sound facade: plays the key's clip on the scene's first sound source.</summary>
    public static int PlaySoundEffect(string key)
    {
        if (SoundTemplate.Tem(key) is not { } row || Assets.Load<SoundClip>("Audio/" + row.Name) is not { } clip)
            return -1;

        Scene.Find<SoundSource>()?.PlayOver(clip, row.Volume);
        return 0;
    }
}
